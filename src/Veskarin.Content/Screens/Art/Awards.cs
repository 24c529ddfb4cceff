/*
 * Composes award pictures from layered vector shapes, where later shapes cover earlier ones. The
 * won and open variants share one drawing each for medal and trophy and differ only in the colours
 * passed in. Emblems are bare path strings, stroked last on the medal's face.
 */
namespace Veskarin.Content;

/// <summary>
/// Medals and the trophy, on a grid of 64: in gold when won, and as a dim outline of themselves until then.
/// </summary>
public static class Awards
{
    /// <summary>
    /// Emblems are placed about (32, 39), the centre of the medal's face, and have to fit inside
    /// its radius of 18.
    /// </summary>
    public const string Coin = "M37 34c-2-3-10-3-10 1.5c0 5 10 2 10 7c0 4.5-8 4.5-10 1.5M32 29v20";
    public const string Truss = "M22 46L32 29L42 46ZM27 38H37";
    public const string Heart = "M32 47C17 37 27 27 32 35C37 27 47 37 32 47Z";
    public const string Ring = "M32 32a7 7 0 1 0 0.01 0Z";
    public const string Star = "M32 29l3 6.5l7 1l-5 5l1.2 7l-6.2-3.4l-6.2 3.4l1.2-7l-5-5l7-1Z";
    public const string Flag = "M27 48V30h12l-3 4.5l3 4.5h-12";

    /// <summary>
    /// Static initialisers run in textual order, so this colour must stay above WonTrophy, which
    /// reads it.
    /// </summary>
    private static readonly Color DeepGold = Color.Hex(0xE09A1B);
    private static readonly Color Engraving = Color.Hex(0x8A5A12);

    public static Picture WonTrophy { get; } = Trophy(Theme.Gold, DeepGold, Color.White.WithAlpha(0.55f));

    /// <summary>
    /// The clear gleam makes the highlight stroke invisible, so the shared drawing needs no special
    /// case.
    /// </summary>
    public static Picture OpenTrophy { get; } = Trophy(Theme.Hover, Theme.Raised, Color.Clear);

    public static Picture WonMedal(string emblem, Color ribbon) =>
        Medal(emblem, ribbon, Theme.Gold, DeepGold, Engraving);

    public static Picture OpenMedal(string emblem) =>
        Medal(emblem, Theme.Raised, Theme.Hover, Theme.Raised, Theme.Disabled);

    /// <summary>
    /// Each arc ends 0.01 from its start because an arc between identical points draws nothing. Rim
    /// and face share a centre, with radii 22 and 18, which leaves a rim 4 wide.
    /// </summary>
    private static VectorPicture Medal(string emblem, Color ribbon, Color face, Color rim, Color ink) => new(64, 64,
        VectorShape.Filled("M52 2H38L26 24H40Z", ribbon.Shaded(0.75f)),
        VectorShape.Filled("M12 2H26L38 24H24Z", ribbon),
        VectorShape.Filled("M32 17a22 22 0 1 0 0.01 0Z", rim),
        VectorShape.Filled("M32 21a18 18 0 1 0 0.01 0Z", face),
        VectorShape.Stroked(emblem, ink, 2.6f));

    private static VectorPicture Trophy(Color face, Color shade, Color gleam) => new(64, 64,
        VectorShape.Stroked("M17 11H7C7 22 11 28 20 29M47 11H57C57 22 53 28 44 29", shade, 4),
        VectorShape.Filled("M28 36H36L38 52H26Z", shade),
        VectorShape.Shaded("M15 4H49V20C49 32 41 40 32 40C23 40 15 32 15 20Z", face, shade),
        VectorShape.Filled("M21 51H43L46 61H18Z", face),
        VectorShape.Stroked("M22 11V20C22 24 23 27 25 30", gleam, 3));
}
