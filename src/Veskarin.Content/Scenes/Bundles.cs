namespace Veskarin.Content;

/// <summary>The content's catalogues, under the names by which the game asks for them.</summary>
public static class Bundles
{
    public const string Main = "mainscene";

    public static List<Catalogue> All =>
    [
        new(Main, () => [MainScene.Template]),

        new("meshsettings", () => [MountainShapes.Alpine]),
        new("stylesettings", () => Weathers.All),

        new("mapitems", () => MapItemCatalogue.Assets),

        new("poses", () => RiderPoses.All),
    ];
}
