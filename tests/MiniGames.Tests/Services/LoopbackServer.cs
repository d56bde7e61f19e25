/*
 * Gives network tests a real HTTP endpoint whose timing they control. The constructor starts
 * listening and launches an accept loop, which hands each connection to its own task. That task
 * reads the request head, counts the request, waits for Open and then writes the scripted reply.
 * Reply and Json build such scripts, and Dispose cancels whatever is still waiting.
 */
using System.Net;
using System.Net.Sockets;
using System.Text;

namespace MiniGames.Tests.Services;

/// <summary>
/// An HTTP server on 127.0.0.1 that answers every request with one scripted reply, but only once it is opened, so that
/// a test can step frames while every request waits. It runs on the thread pool, away from the frame loop.
/// </summary>
internal sealed class LoopbackServer : IDisposable
{
    /// <summary>
    /// Port 0 lets the system pick a free port, so servers running side by side do not collide.
    /// Address reads the chosen port from the started listener.
    /// </summary>
    private readonly TcpListener _listener = new(IPAddress.Loopback, 0);
    private readonly CancellationTokenSource _stop = new();
    /// <summary>
    /// The asynchronous option keeps waiting replies from running on the thread that calls Open,
    /// which would otherwise do their work inside the test's frame loop.
    /// </summary>
    private readonly TaskCompletionSource _open = new(TaskCreationOptions.RunContinuationsAsynchronously);
    private readonly Func<Stream, CancellationToken, Task> _reply;

    public LoopbackServer(Func<Stream, CancellationToken, Task> reply)
    {
        _reply = reply;
        _listener.Start();
        _ = Task.Run(AcceptAsync);
    }

    public Uri Address => new($"http://127.0.0.1:{((IPEndPoint)_listener.LocalEndpoint).Port}/remote-config.json");

    /// <summary>
    /// Counts requests whose head has been read, even before Open. It is a field because
    /// Interlocked needs a reference to it, as several pool threads may add to it.
    /// </summary>
    public int Requests;

    /// <summary>Lets the waiting requests have their replies.</summary>
    public void Open() => _open.TrySetResult();

    public void Dispose()
    {
        _stop.Cancel();
        _listener.Stop();
    }

    public static Func<Stream, CancellationToken, Task> Reply(string head, byte[] body, bool closeEarly = false) => async (stream, cancel) =>
    {
        await stream.WriteAsync(Encoding.ASCII.GetBytes(head + "\r\nConnection: close\r\n\r\n"), cancel);
        await stream.WriteAsync(body, cancel);
        if (closeEarly)
            stream.Close();
    };

    /// <summary>
    /// Content-Length counts UTF-8 bytes, not characters: "é" is one character but two bytes, and a
    /// length too small would cut the body.
    /// </summary>
    public static Func<Stream, CancellationToken, Task> Json(string body) =>
        Reply($"HTTP/1.1 200 OK\r\nContent-Type: application/json\r\nContent-Length: {Encoding.UTF8.GetByteCount(body)}", Encoding.UTF8.GetBytes(body));

    private async Task AcceptAsync()
    {
        try
        {
            while (!_stop.IsCancellationRequested)
            {
                var client = await _listener.AcceptTcpClientAsync(_stop.Token);
                // Not awaited, so a request held at the gate does not stop the next one from being
                // accepted.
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
                await ReadHeadAsync(stream);
                Interlocked.Increment(ref Requests);
                await _open.Task.WaitAsync(_stop.Token);
                await _reply(stream, _stop.Token);
            }
            catch (Exception exception) when (exception is IOException or OperationCanceledException or ObjectDisposedException or SocketException)
            {
                // The client hung up, or the test is over.
            }
        }
    }

    private async Task ReadHeadAsync(Stream stream)
    {
        var seen = new List<byte>();
        var one = new byte[1];
        while (await stream.ReadAsync(one, _stop.Token) == 1)
        {
            seen.Add(one[0]);
            // The head ends at the blank line, the bytes \r\n\r\n. Reading one byte at a time
            // stops exactly there.
            if (seen.Count >= 4 && seen[^1] == '\n' && seen[^2] == '\r' && seen[^3] == '\n' && seen[^4] == '\r')
                return;
        }
    }
}
