using System.Collections.Concurrent;
using System.Net;
using System.Net.Sockets;
using System.Text;

namespace FourSeats.Tests.Net;

/// <summary>A request exactly as it came over the wire, less the headers that HTTP itself needs.</summary>
sealed record WireRequest(string Method, string Path, IReadOnlyList<string> Headers, string Body);

/// <summary>What a scripted server does with a connection once it has read the request.</summary>
delegate void Answer(Stream connection);

/// <summary>An HTTP server on raw sockets, so that it sees the order of headers and can misbehave at will.</summary>
sealed class LoopbackServer : IDisposable
{
    readonly TcpListener listener = new(IPAddress.Loopback, 0);
    readonly ConcurrentDictionary<string, Answer[]> scripts = new();
    readonly ConcurrentQueue<WireRequest> received = new();

    public LoopbackServer()
    {
        listener.Start();
        Url = $"http://{listener.LocalEndpoint}/";
        new Thread(Accept) { IsBackground = true }.Start();
    }

    public string Url { get; }

    public IReadOnlyList<WireRequest> Received => [.. received];

    public static Answer Ok(string text) => Ok(Encoding.UTF8.GetBytes(text));

    public static Answer Ok(byte[] body) => Send(200, body, body.Length);

    public static Answer Status(int status) => Send(status, [], 0);

    public static Answer Send(int status, byte[] body, int? declaredLength) =>
        connection =>
        {
            string length = declaredLength is null ? "" : $"Content-Length: {declaredLength}\r\n";
            connection.Write(
                Encoding.ASCII.GetBytes($"HTTP/1.1 {status} X\r\n{length}Connection: close\r\n\r\n")
            );
            connection.Write(body);
        };

    /// <summary>Says nothing until the client hangs up.</summary>
    public static void Silence(Stream connection) => connection.ReadByte();

    /// <summary>Sends a byte now and then, forever, as a server on its last legs.</summary>
    public static void Trickle(Stream connection)
    {
        Send(200, [], null)(connection);
        for (; ; Thread.Sleep(5))
            connection.WriteByte((byte)' ');
    }

    /// <summary>Scripts the paths with this ending: one answer for each request, the last one repeating.</summary>
    public void On(string ending, params Answer[] answers) => scripts[ending] = answers;

    public List<WireRequest> To(string ending) =>
        [.. received.Where(r => r.Path.EndsWith(ending, StringComparison.Ordinal))];

    public void Dispose() => listener.Dispose();

    void Accept()
    {
        try
        {
            while (true)
            {
                var client = listener.AcceptTcpClient();
                new Thread(() => Serve(client)) { IsBackground = true }.Start();
            }
        }
        catch (Exception e) when (e is SocketException or InvalidOperationException)
        {
            // The listener was closed.
        }
    }

    void Serve(TcpClient client)
    {
        using var connection = client.GetStream();
        try
        {
            var request = Read(connection);
            received.Enqueue(request);
            var script = scripts.FirstOrDefault(s => request.Path.EndsWith(s.Key, StringComparison.Ordinal));
            var answers = script.Value ?? [Status(404)];
            answers[Math.Min(To(request.Path).Count, answers.Length) - 1](connection);
        }
        catch (IOException)
        {
            // The client hung up first, as it may.
        }
    }

    static WireRequest Read(Stream connection)
    {
        string head = "";
        byte[] next = new byte[1];
        while (!head.EndsWith("\r\n\r\n", StringComparison.Ordinal))
        {
            connection.ReadExactly(next);
            head += (char)next[0];
        }
        string[] lines = head.Trim().Split("\r\n");
        var headers = lines[1..].ToLookup(line => line.Split(':')[0]);
        byte[] body = new byte[headers["Content-Length"].Sum(line => line.Split(':')[1].ToInt())];
        connection.ReadExactly(body);
        return new WireRequest(
            lines[0].Split(' ')[0],
            lines[0].Split(' ')[1],
            [.. lines[1..].Except([.. headers["Host"], .. headers["Content-Length"]])],
            Encoding.UTF8.GetString(body)
        );
    }
}
