namespace Veskarin.Desktop;

/// <summary>The machine lacks something that the game needs. The message is for the player.</summary>
public sealed class StartupException(string message) : Exception(message);
