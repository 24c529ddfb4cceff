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
