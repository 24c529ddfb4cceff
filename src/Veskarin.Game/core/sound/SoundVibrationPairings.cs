namespace Tovrin;

/// <summary>The table from sounds to vibrations.</summary>
public sealed class SoundVibrationPairings : Asset
{
    public List<VibrationInfo> mVibrationInfos = [];

    public VibrationInfo? GetVibrationInfoForSound(string soundId) =>
        mVibrationInfos.Find(info => info.soundId == soundId);
}
