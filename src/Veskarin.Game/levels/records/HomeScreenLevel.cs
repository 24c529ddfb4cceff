namespace Tovrin.Sandbox;

/// <summary>A level that runs behind the main menu, with a ready-made build and a place for the camera.</summary>
public sealed class HomeScreenLevel : CampaignLevel
{
    public CameraInformation? cameraInfo;
    public UCCSave homeScreenLevelSave = new();
}
