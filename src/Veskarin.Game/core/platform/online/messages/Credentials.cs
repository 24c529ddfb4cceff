namespace Morlund.Platforms;

/// <summary>What to log in with. A class, so that printing it does not print the token.</summary>
public sealed class Credentials(CredentialType type, string? id = null, string? token = null)
{
    public CredentialType Type => type;

    public string? Id => id;

    public string? Token => token;
}
