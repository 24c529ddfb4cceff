using System.Net.Sockets;
using System.Text.Json;

/// <summary>An answer that came, but that the gallery cannot use.</summary>
public sealed class GalleryAnswerException(GalleryFailure failure, string message) : Exception(message)
{
    public GalleryFailure Failure { get; } = failure;

    /// <summary>The HTTP status of a <see cref="GalleryFailure.ServiceError"/>.</summary>
    public int Status { get; init; }

    /// <summary>What a failed request comes to: only one that heard nothing back counts as no answer.</summary>
    public static GalleryFailure Classify(Exception error) => error switch
    {
        AggregateException { InnerException: { } inner } => Classify(inner),
        GalleryAnswerException answer => answer.Failure,
        JsonException or FormatException => GalleryFailure.Unreadable,
        HttpRequestException { HttpRequestError: HttpRequestError.InvalidResponse or HttpRequestError.ResponseEnded }
            => GalleryFailure.Unreadable,
        HttpRequestException or SocketException or IOException or TimeoutException or OperationCanceledException
            => GalleryFailure.NoAnswer,
        _ => GalleryFailure.Unreadable,
    };
}
