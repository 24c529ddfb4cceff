/// <summary>Lists what a level still lacks before it can be published, and offers the way back to building.</summary>
public sealed class UploadToWorkshopConditions : UIHideShowElement
{
    public Button playButton = null!;
    public Button hideButton = null!;
    public SceneObject condition_objective = null!;
    public SceneObject condition_title = null!;
    public SceneObject condition_image = null!;

    /// <summary>Each flag says that its condition is unmet.</summary>
    public void Show(bool objective, bool title, bool image)
    {
        condition_objective.SetActive(objective);
        condition_title.SetActive(title);
        condition_image.SetActive(image);
        Show();
    }

    public override void OnShow()
    {
        base.OnShow();
        Owner.BringToFront();
    }

    /// <summary>Back to build mode, where the objectives can be completed.</summary>
    public void playButtonAction()
    {
        Hide();
        UIManager.GetUI<WorkshopUploadPanelUI>().Hide();
        UIPanel.backButton.Hide();
        if (GameModeManager.CurrentGameModeType == GameModeType.Simulation)
            SimulationMode.StopSimulation();
        else
            GameModeManager.ToBuilder();
    }

    public void hideButtonAction() => Hide();

    protected override void OnCreate()
    {
        base.OnCreate();
        playButton.Clicked += playButtonAction;
        hideButton.Clicked += hideButtonAction;
    }
}
