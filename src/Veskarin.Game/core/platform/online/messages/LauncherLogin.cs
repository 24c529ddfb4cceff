namespace Morlund.Platforms;

/// <summary>The login that a launcher handed over.</summary>
public readonly record struct LauncherLogin(string? UserName, string? AuthType, string? ExchangeCode);
