using System.IO.Enumeration;

namespace Veskarin.Engine.UI;

/// <summary>On a trigger, moves a rectangle to a pose. A <c>*</c> in the trigger stands for any text.</summary>
public sealed record Transition(string Trigger, UiPose To)
{
    /// <summary>The name of an object below the one that has the transitions; null for that object itself.</summary>
    public string? Target { get; init; }

    /// <summary>Where to start; null for wherever the rectangle is.</summary>
    public UiPose? From { get; init; }

    public float Seconds { get; init; } = 0.18f;

    public Func<float, float> Curve { get; init; } = Ease.Out;

    internal bool Matches(string trigger) =>
        FileSystemName.MatchesSimpleExpression(Trigger, trigger, ignoreCase: false);
}
