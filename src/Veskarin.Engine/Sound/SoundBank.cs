namespace Veskarin.Engine.Sound;

/// <summary>The sound events by name, and the parameter that sets the volume of them all.</summary>
public sealed record SoundBank(IReadOnlyDictionary<string, SoundAction[]> Events, string MasterBus);
