using System.Collections.Concurrent;
using System.Net;
using System.Net.Security;
using System.Net.Sockets;
using System.Security.Authentication;
using System.Security.Cryptography.X509Certificates;
using System.Text;

namespace ScrapPress.Testing;

/// <summary>A real HTTP server on a free loopback port, which can also misbehave.</summary>
public sealed class LoopbackServer : IDisposable
{
    private readonly TcpListener listener = new(IPAddress.Loopback, 0);
    private readonly CancellationTokenSource stopping = new();
    private readonly Func<Request, Reply> answer;
    private readonly X509Certificate2? certificate;

    /// <param name="answer">Runs on a pool thread.</param>
    /// <param name="certificate">Makes it an HTTPS server.</param>
    public LoopbackServer(Func<Request, Reply> answer, X509Certificate2? certificate = null)
    {
        this.answer = answer;
        this.certificate = certificate;
        listener.Start();
        Task.Run(Listen);
    }

    /// <summary>
    /// How a reply ends. Stall and HangUp send the headers and half of the body first. Endless sends the body again and
    /// again until the client hangs up, <see cref="EndlessBytes"/> have gone or <see cref="EndlessTime"/> has passed;
    /// it declares no length unless the reply's headers do.
    /// </summary>
    public enum Ending
    {
        Complete,
        Stall,
        HangUp,
        Endless,
    }

    /// <summary>The most that an endless reply sends: far past every limit of the game.</summary>
    public const long EndlessBytes = 1L << 30;

    public static readonly TimeSpan EndlessTime = TimeSpan.FromSeconds(60);

    /// <summary>Every request so far, oldest first.</summary>
    public ConcurrentQueue<Request> Requests { get; } = new();

    public string Url(string path = "/") =>
        $"{(certificate is null ? "http" : "https")}://{listener.LocalEndpoint}{path}";

    public void Dispose()
    {
        stopping.Cancel();
        listener.Dispose();
    }

    private static async Task<Request> Read(Stream stream)
    {
        // In Latin-1 a character is a byte, so the body can be counted through the same reader.
        var reader = new StreamReader(stream, Encoding.Latin1, detectEncodingFromByteOrderMarks: false);
        string[] start = (await reader.ReadLineAsync() ?? throw new EndOfStreamException()).Split(' ');
        var headers = new Dictionary<string, string>(StringComparer.OrdinalIgnoreCase);
        while ((await reader.ReadLineAsync())?.Split(": ", 2) is [var name, var value])
        {
            headers[name] = value;
        }

        char[] body = new char[int.Parse(headers.GetValueOrDefault("Content-Length", "0"))];
        if (body.Length > 0)
        {
            // Even a read of nothing would wait for more data.
            await reader.ReadBlockAsync(body);
        }

        return new Request(start[0], start[1], headers, Encoding.UTF8.GetString(Encoding.Latin1.GetBytes(body)));
    }

    private async Task Listen()
    {
        try
        {
            while (true)
            {
                // On its own task, so that a slow answer never holds up the next connection.
                var client = await listener.AcceptTcpClientAsync(stopping.Token);
                _ = Task.Run(() => Serve(client));
            }
        }
        catch (Exception) when (stopping.IsCancellationRequested)
        {
            // Disposed.
        }
    }

    private async Task Serve(TcpClient client)
    {
        try
        {
            await using var stream = await Open(client);
            var request = await Read(stream);
            Requests.Enqueue(request);
            await Write(stream, answer(request));
        }
        catch (Exception e) when (e is IOException or OperationCanceledException or AuthenticationException)
        {
            // The client gave up, or the server was disposed.
        }
        finally
        {
            client.Dispose();
        }
    }

    private async Task<Stream> Open(TcpClient client)
    {
        if (certificate is null)
        {
            return client.GetStream();
        }

        var secure = new SslStream(client.GetStream());
        await secure.AuthenticateAsServerAsync(certificate);
        return secure;
    }

    private async Task Write(Stream stream, Reply reply)
    {
        string headers = string.Concat(reply.Headers.Select(header => $"{header.Key}: {header.Value}\r\n"));
        string length = reply.Headers.ContainsKey("Content-Length") || reply.Ending == Ending.Endless
            ? ""
            : $"Content-Length: {reply.Body.Length}\r\n";
        await stream.WriteAsync(Encoding.ASCII.GetBytes($"HTTP/1.1 {reply.Status} {(HttpStatusCode)reply.Status}\r\n" +
            $"Connection: close\r\n{length}{headers}\r\n"));
        if (reply.Writer is { } writer)
        {
            await writer(stream, stopping.Token);
            return;
        }

        switch (reply.Ending)
        {
            case Ending.Endless:
                await WriteEndlessly(stream, reply.Body);
                break;
            case Ending.Complete:
                await stream.WriteAsync(reply.Body);
                break;
            default:
                await stream.WriteAsync(reply.Body[..(reply.Body.Length / 2)]);
                break;
        }

        if (reply.Ending == Ending.Stall)
        {
            await Task.Delay(Timeout.Infinite, stopping.Token);
        }
    }

    private async Task WriteEndlessly(Stream stream, byte[] body)
    {
        using var ending = CancellationTokenSource.CreateLinkedTokenSource(stopping.Token);
        ending.CancelAfter(EndlessTime);
        for (long sent = 0; sent < EndlessBytes && body.Length > 0; sent += body.Length)
        {
            await stream.WriteAsync(body, ending.Token);
        }
    }

    /// <param name="Path">With the query.</param>
    public sealed record Request(string Method, string Path, Dictionary<string, string> Headers, string Body);

    public sealed record Reply(int Status, byte[] Body, Ending Ending = Ending.Complete)
    {
        public Reply(int status, string body = "", Ending ending = Ending.Complete)
            : this(status, Encoding.UTF8.GetBytes(body), ending)
        {
        }

        public Dictionary<string, string> Headers { get; } = [];

        /// <summary>Writes the body in place of <see cref="Body"/>, at its own pace; stopped by disposing.</summary>
        public Func<Stream, CancellationToken, Task>? Writer { get; init; }
    }
}
