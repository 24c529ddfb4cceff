/*
 * Builds a house from a handful of measurements, as a body with separate layers for snow and
 * lights, while the window glass is a model of its own that can be lit or dark. RoofEdge and
 * RoofShape set the roof line that the roof, snow, garland and Outline follow, and Panes sets the
 * places that the window frames and the glass share. The front faces -z. Heights count from the
 * ground at y = 0, and the stone base reaches below it.
 */
using static Veskarin.Content.Palette;

namespace Veskarin.Content;

/// <summary>A timber house on a stone base, gable to the front, with a balcony and a chimney.</summary>
public sealed class LodgeModel(string name, float width, float eaves, float ridge, Color walls, Color shutters)
{
    private const float Depth = 5.5f;
    private const float Overhang = 0.8f;
    private const float RoofThickness = 0.28f;
    private const float SnowThickness = 0.3f;
    /// <summary>
    /// Taller eaves than this plus 1 make a house of two storeys; Build and Panes both test for it,
    /// and must agree or the balcony loses its windows.
    /// </summary>
    private const float Storey = 2.9f;

    /// <summary>
    /// Build hangs the chimney down from this point, which lies 0.7 above the ridge whatever the
    /// pitch.
    /// </summary>
    public Vector3 ChimneyTop => new(width * 0.24f, ridge + 0.7f, 1);

    private float Half => width / 2;

    /// <summary>
    /// The roof's slope carried on past the wall. With a width of 8, eaves at 4 and a ridge at 6 it
    /// falls 0.5 per unit, so the edge lies at 4 - 0.8 * 0.5 = 3.6. The width must not be zero.
    /// </summary>
    private float RoofEdge => eaves - Overhang * (ridge - eaves) / Half;

    public Dressed Build()
    {
        var house = new ModelBuilder(name)
            .BevelledBox(Rock, width + 0.2f, 2.4f, Depth + 0.2f, 0.08f).At(0, -0.5f).Mottled(0.08f)
            .Prism(walls, Depth, (-Half, 0.7f), (Half, 0.7f), (Half, eaves), (0, ridge), (-Half, eaves))
            .Box(walls.Shaded(0.78f), width + 0.24f, 0.07f, Depth + 0.08f).At(0, 1.1f)
            .Repeated((int)((eaves - 1) / 0.45f), y: 0.45f)
            .Box(Bark, 0.3f, eaves - 0.7f, 0.3f).At(Half, eaves / 2 + 0.35f, -Depth / 2).Mirrored().Mirrored(Axis.Z)
            .Prism(SteelDark, Depth + 1.6f, RoofShape(0, RoofThickness))
            .BevelledBox(Rock, 0.7f, 2.4f, 0.7f, 0.05f).At(ChimneyTop - Vector3.UnitY * 1.2f)
            .Box(Ink, 0.9f, 0.14f, 0.9f).At(ChimneyTop)
            .BevelledBox(shutters, 1.2f, 2.3f, 0.3f, 0.06f, Bark).At(0, 1.2f, -Depth / 2)
            .Sphere(Yellow, 0.07f, 4).At(0.38f, 1.2f, -Depth / 2 - 0.18f);
        foreach (var pane in Panes())
        {
            house.Box(Snow, 1.05f, 1.15f, 0.1f).At(pane)
                .Box(Snow, 0.07f, 1, 0.24f).At(pane).Box(Snow, 0.9f, 0.07f, 0.24f).At(pane)
                .Box(shutters, 0.36f, 1.15f, 0.14f).At(pane - Vector3.UnitX * 0.72f).Repeated(2, x: 1.44f);
        }

        if (eaves > Storey + 1)
            house.Group(Balcony).At(0, Storey, -Depth / 2 - 0.5f);

        // The snow starts where the steel ends, a RoofThickness up, and is 0.1 deeper so that it
        // hangs over both gables by 0.05.
        var snow = new ModelBuilder($"{name} snow").Prism(Snow, Depth + 1.7f, RoofShape(RoofThickness, SnowThickness));
        var garland = new ModelBuilder($"{name} lights")
            .Sphere(Yellow, 0.11f, 4).At(0, ridge - 0.15f, -Depth / 2 - 0.8f).Glowing(1)
            .Repeated(9, (Half + Overhang) / 8, (RoofEdge - ridge) / 8).Mirrored();
        return new Dressed(house.Build(), snow.Build(), garland.Build());
    }

    /// <summary>
    /// The glass is 0.18 deep, between the frame's 0.1 and the glazing bars' 0.24, so it covers the
    /// frame's middle and the bars still cross in front of it.
    /// </summary>
    public Model Windows(bool lit)
    {
        var glass = new ModelBuilder($"{name} windows");
        foreach (var pane in Panes())
            glass.Box(lit ? Window : Color.Hex(0x6FA5D6), 0.88f, 0.98f, 0.18f).At(pane).Glowing(lit ? 1 : 0);
        return glass.Build();
    }

    /// <summary>The silhouette, counter-clockwise.</summary>
    public Vector2[] Outline(bool snowy)
    {
        // The underside of the overhang is drawn level at RoofEdge, though the modelled roof
        // slopes up from there to the wall.
        var (edge, top) = (Half + Overhang, RoofThickness + (snowy ? SnowThickness : 0));
        return
        [
            new(-Half, -1), new(Half, -1), new(Half, RoofEdge), new(edge, RoofEdge), new(edge, RoofEdge + top),
            new(0, ridge + top), new(-edge, RoofEdge + top), new(-edge, RoofEdge), new(-Half, RoofEdge),
        ];
    }

    /// <summary>
    /// Runs along the underside from left to right and back along the top. Thickness is measured
    /// straight up, not across the slope, so a layer lifted by the thickness of the one below fits
    /// it without a gap.
    /// </summary>
    private (float, float)[] RoofShape(float lift, float thickness)
    {
        var (edge, low, high) = (Half + Overhang, RoofEdge + lift, ridge + lift);
        return [(-edge, low), (0, high), (edge, low),
            (edge, low + thickness), (0, high + thickness), (-edge, low + thickness)];
    }

    private IEnumerable<Vector3> Panes()
    {
        // Just clear of the wall, so that the two surfaces do not flicker.
        var front = -Depth / 2 - 0.03f;
        yield return new Vector3(-Half * 0.6f, 1.8f, front);
        yield return new Vector3(Half * 0.6f, 1.8f, front);
        // A low house gets one window in the gable, above the eaves; a tall one gets three over
        // the balcony instead.
        if (eaves <= Storey + 1)
        {
            yield return new Vector3(0, eaves + 0.45f, front);
            yield break;
        }

        for (var i = -1; i <= 1; i++)
            yield return new Vector3(Half * 0.6f * i, Storey + 1.55f, front);
    }

    /// <summary>
    /// Fifteen balusters have 14 gaps between them, so the last stands 0.2 from the right end as
    /// the first does from the left.
    /// </summary>
    private void Balcony(ModelBuilder balcony) => balcony
        .Box(Bark, width, 0.18f, 1)
        .Box(Bark, width, 0.12f, 0.14f).At(0, 0.85f, -0.45f)
        .Box(Timber.Shaded(1.2f), 0.2f, 0.75f, 0.06f).At(0.2f - Half, 0.45f, -0.45f).Repeated(15, (width - 0.4f) / 14);
}
