namespace Veskarin.Desktop;

/// <summary>Which looks of the frame's instance buffer a draw takes, and whether they turn its mesh inside out.</summary>
internal readonly record struct InstanceRun(int First, int Count, bool Mirrored);
