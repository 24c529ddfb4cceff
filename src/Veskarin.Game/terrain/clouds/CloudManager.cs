namespace Tovrin.Environment;

/// <summary>Switches the mist at the mountain's foot, the one kind of cloud effect that the camera has.</summary>
public sealed class CloudManager : SingletonA<CloudManager>
{
    /// <summary>A controller's cursor does not follow the ground below this height.</summary>
    public const int cloudHeight = 10;

    /// <summary>The height at which the mist begins, and how far below that nothing shows through it.</summary>
    public float mistTop;
    public float mistDepth;

    public HeightFog mobileFog => field ??=
        CameraControllerNew.mainCamera.Owner.Add(new HeightFog { Top = mistTop, Depth = mistDepth });

    public void TurnOnClouds() => mobileFog.Enabled = true;

    public void TurnOffClouds() => mobileFog.Enabled = false;

    /// <summary>Every level of cloud quality gets the same light mist.</summary>
    public void SetClouds(int type) => TurnOnClouds();

    protected override void OnStart() => TurnOnClouds();
}
