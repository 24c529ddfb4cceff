namespace Tovrin.Lifts;

/// <summary>Puts a loose part of a rope item back where it started whenever it is switched on.</summary>
public sealed class RopeItemComponent : Component
{
    private Vector2 mInitPos;
    private float mInitRot;

    protected override void OnCreate() => (mInitPos, mInitRot) = (Transform.LocalPosition.XY, Transform.LocalEuler.Z);

    protected override void OnEnable() => Owner.At(mInitPos.WithZ(0)).Turned(z: mInitRot);
}
