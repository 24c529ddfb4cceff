namespace Tovrin.Social;

/// <summary>
/// The few rows at the edge of the screen that follow exports and uploads. Going back or hiding screens leaves it
/// alone: it goes when its last row does.
/// </summary>
public sealed class SocialUploadProgress : UIHideShowElement
{
    public Template itemTemplate = null!;
    public Template progressBarItemTemplate = null!;
    public SceneObject itemParent = null!;
    public int maxItems = 8;

    private readonly List<SocialUploadProgressItem> mItems = [];

    internal override bool CountsAsOpenUi => false;

    public IReadOnlyList<SocialUploadProgressItem> Items => mItems;

    public SocialUploadProgressItem AddItem(LanguageKey label, StringEvent completeEvent, PlainEvent errorEvent)
    {
        makeRoom();
        var item = itemTemplate.Spawn<SocialUploadProgressItem>(itemParent);
        item.Init(label, completeEvent, errorEvent);
        mItems.Add(item);
        return item;
    }

    public SocialUploadProgressItemProgressBar AddItem(
        LanguageKey label, StringEvent completeEvent, PlainEvent errorEvent, FloatEvent progressEvent)
    {
        makeRoom();
        var item = progressBarItemTemplate.Spawn<SocialUploadProgressItemProgressBar>(itemParent);
        item.Init(label, completeEvent, errorEvent, progressEvent);
        mItems.Add(item);
        return item;
    }

    public void RemoveItem(SocialUploadProgressItem item)
    {
        if (mItems.Remove(item))
            item.Delete();
        if (mItems.Count == 0)
            base.Hide();
    }

    /// <summary>
    /// Removes a finished row once it has been there for the seconds given, or for as long as it asks to stay, so
    /// that finished work never piles up over the screen's controls.
    /// </summary>
    public void RemoveAfter(SocialUploadProgressItem row, float seconds)
    {
        row.StayFor(seconds);
        StartRoutine(removeWhenDue(row));
    }

    public void ForceHide()
    {
        base.Hide();
        mItems.ForEach(item => item.Delete());
        mItems.Clear();
    }

    /// <summary>Refused: the list stays while it has rows.</summary>
    public override bool Hide() => false;

    private IEnumerator<Wait> removeWhenDue(SocialUploadProgressItem row)
    {
        while (row.IsAlive() && Clock.RealTime < row.StaysUntil)
            yield return Wait.Frame;
        RemoveItem(row);
    }

    private void makeRoom()
    {
        while (mItems.Count >= maxItems && mItems.Count > 0)
        {
            mItems[0].Delete();
            mItems.RemoveAt(0);
        }
    }
}
