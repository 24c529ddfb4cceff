namespace Tovrin.Tutorials;

/// <summary>An operation that the running tutorial allows now. Which targets count depends on its kind.</summary>
public sealed record ExpectedTutorialAction(TutorialAction Kind)
{
    public GraphItemType BuildType { get; init; }

    public IReadOnlyList<BuildData> Builds { get; init; } = [];

    public MapItemType MapItemType { get; init; }

    public GameModeType GameMode { get; init; }

    public ObjectivesPanelActionType PanelAction { get; init; }

    public Vector2 P1 { get; init; }

    public Vector2 P2 { get; init; }

    /// <summary>Where the player's pointer has to end up, if anywhere.</summary>
    public Vector2? Destination { get; init; }

    /// <summary>The side on which the rope must pass each wheel; empty allows any route.</summary>
    public IReadOnlyList<bool> Clockwise { get; init; } = [];

    public override string ToString() => Kind.ToString();
}
