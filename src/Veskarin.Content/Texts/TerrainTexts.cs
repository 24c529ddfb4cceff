/*
 * Holds the English names of terrain shapes and weathers under the category "Terrain", which
 * Text.English cuts from the file's name; the property's name is the key, so renaming one leaves a
 * translation line such as "Terrain.Alpine = ..." without a match.
 */
namespace Veskarin.Content;

/// <summary>The names of the mountain's shapes and weathers, and what the terrain tab asks.</summary>
public static class TerrainTexts
{
    public static LanguageKey Alpine { get; } = Text.English("Alpine ridge");
    public static LanguageKey WinterDay { get; } = Text.English("Winter day");
    public static LanguageKey GoldenDusk { get; } = Text.English("Golden dusk");
    public static LanguageKey Night { get; } = Text.English("Starry night");
    public static LanguageKey Summer { get; } = Text.English("Summer");
    public static LanguageKey PinkDawn { get; } = Text.English("Pink dawn");
    public static LanguageKey FirstSnow { get; } = Text.English("First snow");

    public static LanguageKey LockQuestion { get; } =
        Text.English("Make the down slope a copy of the up slope? Its own shape will be lost.");
}
