namespace Morlund.Platforms;

/// <summary>An answer, with the id, name or continuance token that was asked for.</summary>
public readonly record struct ServiceAnswer(ServiceResult Result, string? Value = null)
{
    public bool Succeeded => Result == ServiceResult.Success;
}
