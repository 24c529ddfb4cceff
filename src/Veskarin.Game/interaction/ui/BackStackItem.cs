namespace Tovrin.UI;

/// <summary>A panel that an overlay covered, with the elements that were open around it.</summary>
internal sealed record BackStackItem(UIPanel panel, List<UIHideShowElement> otherUi)
{
    public void Execute()
    {
        UIManager.ShowPanel<UIPanel>(panel.id, goingBack: true);
        foreach (var element in otherUi)
            element.Show();
    }
}
