namespace FourSeats.Game.Net;

/// <summary>
/// One HTTP exchange, run off the game's thread. The game only ever looks at whether it is done, so no frame
/// waits for the network. Disposing it abandons the exchange.
/// </summary>
public sealed class HttpExchange : IDisposable
{
    const int FirstFailureStatus = 400;
    const int ChunkBytes = 64 * 1024;

    // How many times as long as an answer a whole download may take.
    const int DownloadPatience = 4;

    // The handler refuses a redirect from HTTPS down to HTTP; from plain loopback none is followed at all.
    static readonly HttpClient Remote = NewClient(remote: true);
    static readonly HttpClient Loopback = NewClient(remote: false);

    readonly CancellationTokenSource abandoned = new();
    readonly Task<HttpReply> task;
    volatile int received;
    volatile int expected;

    HttpExchange(HttpCall call, TimeSpan patience)
    {
        var token = abandoned.Token;
        task = IsAllowed(call.Url, out var address)
            ? Task.Run(() => RunAsync(call, address, patience, token))
            : Task.FromResult(
                new HttpReply(null, "The address is not set, or is neither HTTPS nor on this machine.")
            );
    }

    /// <summary>For a routine to yield; <see cref="Reply"/> is there afterwards.</summary>
    public Wait Done => Wait.Until(() => task.IsCompleted);

    public bool IsDone => task.IsCompleted;

    public HttpReply Reply =>
        task.IsCompleted ? task.Result : throw new InvalidOperationException("Still under way.");

    public int ReceivedBytes => received;

    /// <summary>From 0 to 1; stays 0 while the length is unknown.</summary>
    public float Progress => expected > 0 ? Math.Min(1, (float)received / expected) : 0;

    public static HttpExchange Start(HttpCall call) => new(call, NetSettings.Timeout);

    /// <summary>Starts an exchange and hands over its reply in a later step, unless it is abandoned or the owner goes.</summary>
    public static HttpExchange Start(HttpCall call, Component owner, Action<HttpReply> done)
    {
        var exchange = Start(call);
        owner.StartRoutine(Await());
        return exchange;

        IEnumerable<Wait> Await()
        {
            yield return exchange.Done;
            if (!exchange.abandoned.IsCancellationRequested)
                done(exchange.Reply);
        }
    }

    public void Dispose() => abandoned.Cancel();

    static bool IsAllowed(string url, [System.Diagnostics.CodeAnalysis.NotNullWhen(true)] out Uri? address) =>
        Uri.TryCreate(url, UriKind.Absolute, out address)
        && (
            address.Scheme == Uri.UriSchemeHttps
            || (address.Scheme == Uri.UriSchemeHttp && address.IsLoopback)
        );

    static HttpClient NewClient(bool remote) =>
        new(
            new SocketsHttpHandler
            {
                AllowAutoRedirect = remote,
                UseProxy = remote,
                UseCookies = false,
            }
        )
        {
            Timeout = Timeout.InfiniteTimeSpan,
        };

    // A download may stall for as long as an answer may take, and take some times that in all; an answer
    // gets no more than that once, or a trickle would hold up the queue.
    async Task<HttpReply> RunAsync(HttpCall call, Uri address, TimeSpan patience, CancellationToken cancel)
    {
        using var deadline = CancellationTokenSource.CreateLinkedTokenSource(cancel);
        using var silence = CancellationTokenSource.CreateLinkedTokenSource(deadline.Token);
        try
        {
            deadline.CancelAfter(call.IsDownload ? patience * DownloadPatience : patience);
            silence.CancelAfter(patience);
            using var message = call.ToMessage(address);
            using var response = await (address.IsLoopback ? Loopback : Remote).SendAsync(
                message,
                HttpCompletionOption.ResponseHeadersRead,
                silence.Token
            );
            int status = (int)response.StatusCode;
            if (status >= FirstFailureStatus)
                return new HttpReply(status, $"HTTP {status}");

            expected = int.CreateSaturating(response.Content.Headers.ContentLength ?? 0);
            await using var stream = await response.Content.ReadAsStreamAsync(silence.Token);
            using var body = new MemoryStream();
            byte[] chunk = new byte[ChunkBytes];
            while (Math.Max(expected, received) <= call.MaxBytes)
            {
                int count = await stream.ReadAsync(chunk, silence.Token);
                if (count == 0)
                    return new HttpReply(status, null, body.ToArray());
                body.Write(chunk, 0, count);
                received = (int)body.Length;
                if (call.IsDownload)
                    silence.CancelAfter(patience);
            }
            return new HttpReply(null, "The answer is too long.");
        }
        catch (OperationCanceledException)
        {
            return new HttpReply(null, "The server did not answer in time.");
        }
        catch (Exception e)
        {
            // The client has no one exception for what a server can do to it, such as a malformed redirect.
            return new HttpReply(null, e.Message);
        }
    }
}
