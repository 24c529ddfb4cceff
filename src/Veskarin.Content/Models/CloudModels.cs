namespace Veskarin.Content;

/// <summary>The clouds of the sky, and the sea of them around the mountain's foot.</summary>
public static class CloudModels
{
    private static readonly Vector3 SeaSize = new(1500, 1000, 900);

    /// <summary>A flat-bottomed heap of billows, highest in the middle. Each number gives another.</summary>
    public static Model Cumulus(int variant) => Asset.Named($"Cumulus {variant}", () =>
    {
        var (dice, cloud) = (new Rng(variant), new ModelBuilder("Cumulus"));
        var billows = 4 + variant % 3;
        for (var i = 0; i < billows; i++)
        {
            var across = 2f * i / (billows - 1) - 1;
            var radius = (7.5f - 4 * MathF.Abs(across)) * dice.Range(0.8f, 1.15f);
            cloud.Dome(Color.White, radius, sides: 8)
                .At(across * 2.4f * billows, 0, dice.Range(-2f, 2f))
                .Turned(y: dice.Range(0f, 90f))
                .Scaled(1.15f, 0.75f, 1);
        }

        return cloud.Build();
    });

    /// <summary>
    /// Billows strewn over the valleys, thickest close to the mountain's two faces. They rest on the sea and are only
    /// ever seen from above, so they have no floor.
    /// </summary>
    public static Model Deck => Asset.Once(() =>
    {
        var (dice, deck) = (new Rng(7), new ModelBuilder("Cloud Deck"));
        for (var x = -520f; x < 520; x += dice.Range(4f, 12f))
        {
            var radius = dice.Range(7f, 15f);
            var away = MathF.Pow(dice.Value(), 2.5f);
            deck.Dome(Color.White, radius, sides: 8, floored: false)
                .At(x, 0, dice.Chance(0.7f) ? -36 - 130 * away : 95 + 90 * away)
                .Turned(y: dice.Range(0f, 90f))
                .Scaled(1.3f, 0.52f, 1);
        }

        return deck.Build();
    });

    /// <summary>A slab, not a sheet: the 2D view looks at it edge on, and must see no sky below it.</summary>
    public static Model Sea => Asset.Once(() => new ModelBuilder("Cloud Sea")
        .Box(Color.White, SeaSize.X, SeaSize.Y, SeaSize.Z).At(0, -SeaSize.Y / 2).Build());

    /// <summary>A rim around the sea that thins out into the sky, so that the horizon has no edge.</summary>
    public static Model Shore => Asset.Once(() =>
    {
        const float reach = 700;
        Vector3[] corners = [new(-1, 0, -1), new(-1, 0, 1), new(1, 0, 1), new(1, 0, -1)];
        var mesh = new Mesh(
            "Cloud Shore",
            [.. corners.Select(way => way * SeaSize / 2), .. corners.Select(way => way * SeaSize / 2 + way * reach)],
            [0, 4, 5, 0, 5, 1, 1, 5, 6, 1, 6, 2, 2, 6, 7, 2, 7, 3, 3, 7, 4, 3, 4, 0])
        {
            Colors = [.. corners.Select(_ => Color.White), .. corners.Select(_ => Color.White.WithAlpha(0))],
        };
        return new Model(mesh, [new Material { Transparent = true, Order = -20 }]);
    });
}
