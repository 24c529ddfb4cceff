namespace Tovrin;

/// <summary>The vibration that goes with a sound.</summary>
public sealed record VibrationInfo(string soundId, string vibrationId, float scale);
