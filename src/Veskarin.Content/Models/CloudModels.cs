namespace Veskarin.Content;

/// <summary>The clouds of the sky, and the sea of them around the mountain's foot.</summary>
public static class CloudModels
{
    /// <summary>A flat-bottomed heap of billows, highest in the middle. Each number gives another.</summary>
    public static Model Cumulus(int variant) => Asset.Named($"Cumulus {variant}", () =>
    {
        var (dice, cloud) = (new Rng(variant), new ModelBuilder("Cumulus"));
        var billows = 4 + variant % 3;
        for (var i = 0; i < billows; i++)
        {
            var across = 2f * i / (billows - 1) - 1;
            var radius = (7.5f - 4 * MathF.Abs(across)) * dice.Range(0.8f, 1.15f);
            cloud.Dome(Color.White, radius, sides: 10)
                .At(across * 2.4f * billows, 0, dice.Range(-2f, 2f))
                .Turned(y: dice.Range(0f, 90f))
                .Scaled(1.15f, 0.75f, 1);
        }

        return cloud.Build();
    });

    /// <summary>Billows strewn over the valleys, thickest in front of the mountain where they are seen most.</summary>
    public static Model Deck => Asset.Once(() =>
    {
        var (dice, deck) = (new Rng(7), new ModelBuilder("Cloud Deck"));
        for (var x = -620f; x < 620; x += dice.Range(7f, 17f))
        {
            var radius = dice.Range(7f, 15f);
            deck.Dome(Color.White, radius, sides: 8)
                .At(x, 0, -30 - 110 * MathF.Pow(dice.Value(), 2.5f))
                .Turned(y: dice.Range(0f, 90f))
                .Scaled(1.3f, 0.52f, 1);
        }

        return deck.Build();
    });

    /// <summary>A slab, not a sheet: the 2D view looks at it edge on, and must see no sky below it.</summary>
    public static Model Sea => Asset.Once(() =>
        new ModelBuilder("Cloud Sea").Box(Color.White, 8000, 3000, 1200).At(0, -1500, -150).Build());
}
