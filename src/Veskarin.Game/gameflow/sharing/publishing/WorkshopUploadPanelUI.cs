/// <summary>The publishing panel. The run's clock stands still while it is open.</summary>
public sealed class WorkshopUploadPanelUI : UIHideShowElement
{
    public UploadToWorkshopConditions conditions = null!;
    public Tovrin.Steam.Workshop.WorkshopItemPopup form = null!;

    /// <summary>Shows the panel with its form reset for the level that is open.</summary>
    public void Open()
    {
        Show();
        form.Show();
    }

    public override void OnShow()
    {
        base.OnShow();
        Owner.BringToFront();
        TimeManager.Pause();
    }

    public override void OnHide()
    {
        base.OnHide();
        TimeManager.UnPause();
        conditions.Hide();
    }

    protected override void inputEvents()
    {
        if (InputManager.Take(InputControl.MenuBack))
            UIPanel.backButton.Click();
    }
}
