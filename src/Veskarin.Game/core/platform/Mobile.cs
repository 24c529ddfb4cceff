namespace Morlund.Platforms;

/// <summary>The backend of a platform without any online service.</summary>
public sealed class Mobile(bool debug) : Platform(debug);
