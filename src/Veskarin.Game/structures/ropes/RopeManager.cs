/*
 * Builds one pool of rope links for each of three templates and hands out the one that matches a
 * given template. Rope asks for its pool in its own OnCreate, so the pools must exist by then.
 */
namespace Tovrin;

/// <summary>Holds the pools that every rope takes its segments from.</summary>
public sealed class RopeManager : SingletonA<RopeManager>
{
    private const int PoolSize = 200;

    public Template chairAndDrag = null!;
    public Template gondola = null!;
    public Template builderRope = null!;

    private ComponentPool<RopeLink> chairPool = null!;
    private ComponentPool<RopeLink> gondolaPool = null!;
    private ComponentPool<RopeLink> builderPool = null!;

    public static ComponentPool<RopeLink>? GetPool(Template link) =>
        link == instance.chairAndDrag ? instance.chairPool
        : link == instance.gondola ? instance.gondolaPool
        : link == instance.builderRope ? instance.builderPool
        : null;

    protected override void OnCreate()
    {
        base.OnCreate();
        (chairPool, gondolaPool, builderPool) = (PoolOf(chairAndDrag), PoolOf(gondola), PoolOf(builderRope));
    }

    /// <summary>
    /// Rope takes step positions for world positions, which holds only while this Owner stays
    /// unmoved at the origin.
    /// </summary>
    private ComponentPool<RopeLink> PoolOf(Template segment) => new(PoolSize, segment.Get<RopeLink>(), Owner);
}
