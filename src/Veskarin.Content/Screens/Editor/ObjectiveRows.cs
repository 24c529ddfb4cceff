namespace Veskarin.Content;

/// <summary>The rows in which a level's objectives are set.</summary>
public static class ObjectiveRows
{
    public static UiRect Build(MainScene scene) => Ui.Column(EditorScreen.Hint(EditorTexts.ObjectivesHint));
}
