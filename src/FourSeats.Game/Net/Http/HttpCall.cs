using System.Text;

namespace FourSeats.Game.Net;

/// <summary>An HTTP request: a POST when it has a body, else a GET. Headers go out in the order given.</summary>
public sealed record HttpCall(string Url, params IReadOnlyList<(string Name, string Value)> Headers)
{
    public const int MaxReplyBytes = 4 << 20;
    public const int MaxDownloadBytes = 64 << 20;

    public string? Body { get; init; }

    /// <summary>A longer answer is dropped, and counts as a broken connection.</summary>
    public int MaxBytes => IsDownload ? MaxDownloadBytes : MaxReplyBytes;

    public bool IsDownload { get; private init; }

    public static HttpCall Download(string url) => new(url) { IsDownload = true };

    internal HttpRequestMessage ToMessage(Uri address)
    {
        var message = new HttpRequestMessage(Body is null ? HttpMethod.Get : HttpMethod.Post, address);
        if (Body is not null)
            message.Content = new ByteArrayContent(Encoding.UTF8.GetBytes(Body));
        foreach (var (name, value) in Headers)
        {
            if (value.Any(char.IsControl))
                throw new HttpRequestException($"The header {name} holds a control character.");
            // The content's headers are written after the message's, so one list keeps the order.
            if (message.Content?.Headers.TryAddWithoutValidation(name, value) != true)
                message.Headers.TryAddWithoutValidation(name, value);
        }
        return message;
    }
}
