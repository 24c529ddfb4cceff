/*
 * Gives access to the open map's terrain, mountains and modes. The instance is built anew on each
 * read, so nothing set on one survives to the next.
 */
namespace Tovrin;

public sealed class MapEditor
{
    public static MapEditor instance => new();
    public static Level? currentMapSave => null;
    public PlayTerrainBlock foreground => PlayTerrainBlock.instance;
    public MountainGenerator backgroundMountains => Scene.Find<MountainGenerator>()!;
    /// <summary>
    /// Looks in the scene first, then in the boot-local table for T, then builds one. A built mode
    /// is not stored, so a later call may build another.
    /// </summary>
    public static T GetMode<T>() where T : class => Scene.Find<T>() ?? Boot.Local<Dictionary<Type, T>>().GetValueOrDefault(typeof(T)) ?? Activator.CreateInstance<T>();
}
