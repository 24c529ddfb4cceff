namespace Morlund.Platforms;

/// <summary>The ways of logging in to an account.</summary>
public enum CredentialType
{
    ExchangeCode,
    Developer,
    PersistentAuth,
    AccountPortal,
}
