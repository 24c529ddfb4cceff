/*
 * Hands the picked campaign to the chapter panel and opens it, and selects a default control
 * whenever this panel itself is shown.
 */
namespace Tovrin.Campaign;

/// <summary>The choice between the two campaigns.</summary>
public sealed class CategorySelect : UIPanel
{
    public CampaignObject buildSkiLiftsCampaign = null!;
    public CampaignObject controlSkiersAndVehiclesCampaign = null!;
    public Control? defaultSelection;

    public void SelectBuildSkiLifts() => open(buildSkiLiftsCampaign);

    public void SelectControlSkiersAndVehicles() => open(controlSkiersAndVehiclesCampaign);

    public override void OnShow()
    {
        base.OnShow();
        MenuItemController.Select(defaultSelection, setIndex: true);
    }

    private static void open(CampaignObject campaign)
    {
        // The campaign is set first, so that it is in place when the panel opens.
        UIManager.GetUI<ChapterSelect>().SetCampaign(campaign);
        UIManager.ShowPanel<ChapterSelect>();
    }
}
