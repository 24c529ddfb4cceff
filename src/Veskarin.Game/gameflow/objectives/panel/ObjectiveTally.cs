namespace Tovrin.Objectives;

/// <summary>One objective's line on the card in the corner of the screen, kept up to date through the run.</summary>
public sealed class ObjectiveTally : Component
{
    public Objective objective = null!;
    public SceneObject line = null!;
    public Image mark = null!;
    public Label amount = null!;

    /// <summary>The mark for each <see cref="ObjectiveStatus"/>.</summary>
    public (Picture Picture, Color Colour)[] marks = [];

    /// <summary>Sets an open primary objective apart from the bonuses.</summary>
    public Color primaryColour;

    private (int? Progress, int Number)? mShown;

    protected override void OnLateFrame()
    {
        line.SetActive(objective.active);
        (mark.Picture, mark.Color) = marks[(int)objective.status];
        if (objective is { isPrimary: true, status: ObjectiveStatus.Pending })
            mark.Color = primaryColour;

        var now = (objective.progress, objective.GetNumber());
        if (now == mShown)
            return;
        mShown = now;
        var hasAmount = objective is not ObjectiveSafetyTracker;
        LanguageManager.SetText(amount, hasAmount ? objective.ToWords() : "");
    }
}
