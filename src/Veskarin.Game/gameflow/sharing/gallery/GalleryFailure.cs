/// <summary>Why a page of the gallery is not shown, as the player is told it.</summary>
public enum GalleryFailure
{
    /// <summary>No answer came: the server is down, unknown or said nothing in time.</summary>
    NoAnswer,

    /// <summary>An answer began, but did not end in time.</summary>
    TooSlow,

    /// <summary>An answer came that is no page of replays, or sent the game on to another server.</summary>
    Unreadable,

    /// <summary>The answer is larger than any page of replays could be.</summary>
    TooLarge,

    /// <summary>The service answered with an error of its own.</summary>
    ServiceError,
}
