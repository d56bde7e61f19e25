using System.Collections.Concurrent;
using System.Net;
using System.Net.Sockets;
using System.Text;

namespace MiniGames.Tests.Downloads;

/// <summary>
/// An HTTP server on 127.0.0.1 whose path says how it answers: <c>/ok/N</c> sends N bytes with their length,
/// <c>/unsized/N</c> sends N bytes and closes without a length, <c>/error</c> answers 500, <c>/stall</c> sends its
/// headers and then nothing, <c>/short</c> promises more than it sends, and <c>/held/N</c> sends half of N bytes and
/// the rest only once <see cref="Release"/> is called.
/// </summary>
internal sealed class FileServer : IDisposable
{
    private readonly TcpListener _listener = new(IPAddress.Loopback, 0);
    private readonly CancellationTokenSource _stop = new();
    private readonly ConcurrentDictionary<string, string> _texts = new();
    private readonly TaskCompletionSource _released = new(TaskCreationOptions.RunContinuationsAsynchronously);

    public FileServer()
    {
        _listener.Start();
        _ = Task.Run(AcceptAsync);
    }

    /// <summary>The paths asked for, in the order the requests came.</summary>
    public ConcurrentQueue<string> Requested { get; } = new();

    public string Url(string path) => $"http://127.0.0.1:{((IPEndPoint)_listener.LocalEndpoint).Port}{path}";

    /// <summary>The bytes that a path of N bytes sends: a pattern, so that a piece out of place shows.</summary>
    public static byte[] Body(int length)
    {
        var bytes = new byte[length];
        for (var i = 0; i < length; i++)
            bytes[i] = (byte)(i * 7 % 251);
        return bytes;
    }

    public void Release() => _released.TrySetResult();

    /// <summary>Serves a text at <c>/text/NAME</c>.</summary>
    public string Text(string name, string body)
    {
        _texts[name] = body;
        return Url("/text/" + name);
    }

    public void Dispose()
    {
        _stop.Cancel();
        _listener.Stop();
    }

    private async Task AcceptAsync()
    {
        try
        {
            while (true)
            {
                var client = await _listener.AcceptTcpClientAsync(_stop.Token);
                _ = Task.Run(() => ServeAsync(client));
            }
        }
        catch (Exception exception) when (exception is OperationCanceledException or SocketException or ObjectDisposedException)
        {
        }
    }

    private async Task ServeAsync(TcpClient client)
    {
        using (client)
        {
            try
            {
                var stream = client.GetStream();
                var path = await ReadPathAsync(stream);
                Requested.Enqueue(path);
                await AnswerAsync(stream, path);
            }
            catch (Exception exception) when (exception is IOException or OperationCanceledException or ObjectDisposedException or SocketException)
            {
                // The client hung up, or the test is over.
            }
        }
    }

    private async Task AnswerAsync(Stream stream, string path)
    {
        var parts = path.Split('/', StringSplitOptions.RemoveEmptyEntries);
        var size = parts.Length > 1 && int.TryParse(parts[1], out var given) ? given : 0;
        switch (parts[0])
        {
            case "ok":
                await SendAsync(stream, $"HTTP/1.1 200 OK\r\nContent-Length: {size}", Body(size));
                break;
            case "unsized":
                await SendAsync(stream, "HTTP/1.1 200 OK", Body(size));
                break;
            case "text":
                await SendAsync(stream, $"HTTP/1.1 200 OK\r\nContent-Length: {Encoding.UTF8.GetByteCount(_texts[parts[1]])}", Encoding.UTF8.GetBytes(_texts[parts[1]]));
                break;
            case "error":
                await SendAsync(stream, "HTTP/1.1 500 Internal Server Error\r\nContent-Length: 0", ReadOnlyMemory<byte>.Empty);
                break;
            case "stall":
                await SendAsync(stream, "HTTP/1.1 200 OK\r\nContent-Length: 1000", ReadOnlyMemory<byte>.Empty);
                await Task.Delay(Timeout.Infinite, _stop.Token);
                break;
            case "short":
                await SendAsync(stream, "HTTP/1.1 200 OK\r\nContent-Length: 1000", Body(100));
                break;
            case "held":
                var body = Body(size);
                await SendAsync(stream, $"HTTP/1.1 200 OK\r\nContent-Length: {size}", body.AsMemory(0, size / 2));
                await _released.Task.WaitAsync(_stop.Token);
                await stream.WriteAsync(body.AsMemory(size / 2), _stop.Token);
                break;
        }
    }

    private async Task SendAsync(Stream stream, string head, ReadOnlyMemory<byte> body)
    {
        await stream.WriteAsync(Encoding.ASCII.GetBytes(head + "\r\nConnection: close\r\n\r\n"), _stop.Token);
        await stream.WriteAsync(body, _stop.Token);
        await stream.FlushAsync(_stop.Token);
    }

    private async Task<string> ReadPathAsync(Stream stream)
    {
        var seen = new List<byte>();
        var one = new byte[1];
        while (await stream.ReadAsync(one, _stop.Token) == 1)
        {
            seen.Add(one[0]);
            if (seen.Count >= 4 && seen[^1] == '\n' && seen[^2] == '\r' && seen[^3] == '\n' && seen[^4] == '\r')
                break;
        }

        // "GET /path HTTP/1.1"
        return Encoding.ASCII.GetString([.. seen]).Split(' ')[1];
    }
}
