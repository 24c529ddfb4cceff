namespace Veskarin.Engine.UI;

/// <summary>A part of the interface that arranges its own pieces, and does so only while it is in sight.</summary>
public abstract class Widget : Component
{
    public UiRect Rect => Get<UiRect>();

    /// <summary>Called after its rectangle is placed and before its children are.</summary>
    internal abstract void Present();
}
