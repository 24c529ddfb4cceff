namespace Tovrin.UI;

/// <summary>Keeps its rectangle over a point of the world.</summary>
public sealed class WorldPinnedScreenUI : Component
{
    public Transform? transformToTrack;

    public override int Order => HookOrder.UIElements;

    protected override void OnLateFrame()
    {
        if (transformToTrack.OrNull() is { } tracked && Camera.Main is { } camera)
            Get<UiRect>().ScreenPosition = camera.WorldToScreen(tracked.DrawPosition).XY;
    }
}
