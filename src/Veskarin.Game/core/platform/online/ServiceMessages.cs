namespace Morlund.Platforms;

/// <summary>How a request to the service ended.</summary>
public enum ServiceResult
{
    Success = 0,
    NoConnection = 1,
    InvalidCredentials = 2,
    InvalidUser = 3,
    DuplicateNotAllowed = 24,
}

/// <summary>The ways of logging in to an account.</summary>
public enum CredentialType
{
    ExchangeCode,
    Developer,
    PersistentAuth,
    AccountPortal,
}

/// <summary>An answer, with the id, name or continuance token that was asked for.</summary>
public readonly record struct ServiceAnswer(ServiceResult Result, string? Value = null)
{
    public bool Succeeded => Result == ServiceResult.Success;
}

/// <summary>What to log in with. A class, so that printing it does not print the token.</summary>
public sealed class Credentials(CredentialType type, string? id = null, string? token = null)
{
    public CredentialType Type => type;

    public string? Id => id;

    public string? Token => token;
}

/// <summary>The login that a launcher handed over.</summary>
public readonly record struct LauncherLogin(string? UserName, string? AuthType, string? ExchangeCode);

/// <summary>How an unlocked achievement is shown.</summary>
public sealed record AchievementDefinition(string Title, string Description, string? IconUrl);
