namespace Tovrin;

/// <summary>The vibration that goes with a sound.</summary>
public sealed record VibrationInfo(string soundId, string vibrationId, float scale);

/// <summary>The table from sounds to vibrations.</summary>
public sealed class SoundVibrationPairings : Asset
{
    public List<VibrationInfo> mVibrationInfos = [];

    public VibrationInfo? GetVibrationInfoForSound(string soundId) => mVibrationInfos.Find(info => info.soundId == soundId);
}
