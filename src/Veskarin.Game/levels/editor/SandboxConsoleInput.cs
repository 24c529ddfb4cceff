namespace Tovrin.Sandbox;

/// <summary>
/// The editor's tab for a controller. It removes itself when created, because the virtual cursor lets a controller
/// work the other tabs; whoever asks it for anything gets none.
/// </summary>
public sealed class SandboxConsoleInput : MapEditorMode
{
    public static SandboxConsoleInput? instance
    {
        get
        {
            var tab = Scene.Find<SandboxConsoleInput>().OrNull();
            if (tab is null)
                Log.Error("sandboxConsoleInput script not attached to any gameobject");
            return tab;
        }
    }

    /// <summary>The item under the controller's cursor.</summary>
    public static ObjectInteraction? currentItem { get => Shared.item; set => Shared.item = value; }

    public static ObjectInteraction? ghostOrCurrentItem =>
        currentItem ?? (instance is null ? null : CurrentLevel.items.currentGhost);

    private static Pointed Shared => Boot.Local<Pointed>();

    public override IEnumerator<Wait> FirstInit()
    {
        yield break;
    }

    protected override void OnCreate() => Remove();

    private sealed class Pointed
    {
        public ObjectInteraction? item;
    }
}
