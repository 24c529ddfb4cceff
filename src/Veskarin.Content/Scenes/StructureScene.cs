namespace Veskarin.Content;

/// <summary>
/// The main scene's objects for building: the collision rules, the catalogue, the structure and the grid.
/// </summary>
public static class StructureScene
{
    private const int CellsPerTile = 8;
    private const int PixelsPerCell = 32;

    public static void AddTo(MainScene scene) => scene.Root.Child("Structures").With(new CollisionRules()).With(
        new SceneObject("Catalogue").With(
            new ResourceManager { resources = PartTemplates.All, defaultProperties = PartTuning.Default }),
        new SceneObject("Graph").With(new Graph
        {
            costString = BuildTexts.Cost,
            unitString = BuildTexts.Unit,
            inRangeBuildPointColour = Palette.Mint,
            towerStressMaterials = PartTuning.StressBands,
            jumpStressMaterials = PartTuning.StressBands,
        }),
        new SceneObject("Grid").At(0, 0, 1.2f).With(
            new MeshRenderer(Mesh.Quad(), new Material { Unlit = true, Transparent = true, Order = -1 }),
            new Grid
            {
                size = new Vector2(2048, 1024),
                minorsPerMajor = CellsPerTile,
                gridTexture = Lines(minor: 0.2f, major: 0.4f),
                gridTextureOff = Lines(minor: 0, major: 0.2f),
            }));

    /// <summary>One tile of the grid. Each line is a pixel on either side of its cell's edge.</summary>
    private static Texture Lines(float minor, float major)
    {
        const int size = CellsPerTile * PixelsPerCell;
        return Texture.Generate(size, size, (x, y) => Color.White.WithAlpha(MathF.Max(Line(x), Line(y))));

        float Line(int pixel) => (pixel + 1) % size <= 1 ? major : (pixel + 1) % PixelsPerCell <= 1 ? minor : 0;
    }
}
