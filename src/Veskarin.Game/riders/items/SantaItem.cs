namespace Tovrin;

/// <summary>The festive rider: offered only in season, and saved as an everyday one.</summary>
public sealed class SantaItem : PersonItem
{
    public MapItemType nonChristmasType;

    protected override MapItemType SavedType => nonChristmasType;

    public override bool HideInSidePanel() => hideInSidePanel && !ChristmasTime.isChristmas;
}
