namespace Morlund.Lang;

/// <summary>The font family in which a language is written.</summary>
public sealed class FontSet : Asset
{
    public string font = "";
}
