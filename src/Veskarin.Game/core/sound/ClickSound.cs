namespace Tovrin.SFX;

/// <summary>The menu click alone, for an element that wants no hover sounds.</summary>
public sealed class ClickSound : Component, IClickListener
{
    public void OnClick() => SoundEngineManager.PostEvent("Play_Menu_Click", Owner);
}
