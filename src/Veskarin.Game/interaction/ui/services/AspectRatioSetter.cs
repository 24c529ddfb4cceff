namespace Tovrin.UI;

/// <summary>Gives its rectangle the shape of the screen, keeping its width.</summary>
public sealed class AspectRatioSetter : Component
{
    protected override void OnCreate()
    {
        var (rect, screen) = (Get<UiRect>(), Boot.Host.Display.Size);
        rect.Size = rect.Size with { Y = rect.Size.X * screen.Y / screen.X };
    }
}
