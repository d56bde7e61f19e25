using System.Net;
using System.Net.Sockets;
using System.Text;
using System.Text.Json;

namespace MiniGames.Desktop.Speech;

/// <summary>
/// Serves the speech model that the system has installed, and the built-in manifest that lists it, over HTTP on the
/// loopback address alone, so that the model reaches the data folder through the game's own download queue. It
/// answers only the manifest and the files it lists, read-only, and starts on the first request for its address.
/// </summary>
internal sealed class InstalledModelServer : IDisposable
{
    /// <summary>Where the system installs the English acoustic model and dictionary.</summary>
    public const string InstalledFolder = "/usr/share/pocketsphinx/model/en-us";

    private const string ManifestName = "voice-model.json";

    private readonly Dictionary<string, string> _files = new(StringComparer.Ordinal);
    private readonly CancellationTokenSource _stop = new();
    private readonly string _modelPath;
    private readonly string _root;
    private TcpListener? _listener;

    public InstalledModelServer(string modelPath, string root = InstalledFolder)
    {
        _modelPath = modelPath;
        _root = root;
        foreach (var name in SphinxRecognition.ModelFiles)
            _files["/" + name] = Path.Combine(root, "en-us", name);
        _files["/cmudict-en-us.dict"] = Path.Combine(root, "cmudict-en-us.dict");
    }

    /// <summary>Whether the system's model is there to serve.</summary>
    public bool IsInstalled => File.Exists(Path.Combine(_root, "en-us", "sendump"));

    /// <summary>The manifest's address; the server listens from the first call on.</summary>
    public string ManifestUrl
    {
        get
        {
            lock (_files)
            {
                if (_listener is null)
                {
                    _listener = new TcpListener(IPAddress.Loopback, 0);
                    _listener.Start();
                    _ = Task.Run(AcceptAsync);
                }
            }

            return Address(ManifestName);
        }
    }

    public void Dispose()
    {
        _stop.Cancel();
        _listener?.Stop();
    }

    /// <summary>The manifest: each file of the model, fetched from here into the model folder.</summary>
    public string Manifest()
    {
        using var buffer = new MemoryStream();
        using (var json = new Utf8JsonWriter(buffer))
        {
            json.WriteStartObject();
            json.WriteStartObject("files");
            json.WriteStartObject("model");
            foreach (var (path, _) in _files)
            {
                var name = path[1..];
                json.WriteStartObject(name);
                json.WriteString("url", Address(name));
                json.WriteString("destination", _modelPath + "/" + name);
                json.WriteEndObject();
            }

            json.WriteEndObject();
            json.WriteEndObject();
            json.WriteEndObject();
        }

        return Encoding.UTF8.GetString(buffer.ToArray());
    }

    private string Address(string name) => $"http://127.0.0.1:{((IPEndPoint)_listener!.LocalEndpoint).Port}/{name}";

    private async Task AcceptAsync()
    {
        try
        {
            while (true)
            {
                var client = await _listener!.AcceptTcpClientAsync(_stop.Token).ConfigureAwait(false);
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
                using var reader = new StreamReader(stream, Encoding.ASCII, leaveOpen: true);
                var request = await reader.ReadLineAsync(_stop.Token).ConfigureAwait(false) ?? "";
                var parts = request.Split(' ');
                var path = parts.Length > 1 ? parts[1] : "";
                if (parts[0] != "GET")
                {
                    await AnswerAsync(stream, "405 Method Not Allowed", []).ConfigureAwait(false);
                }
                else if (path == "/" + ManifestName)
                {
                    await AnswerAsync(stream, "200 OK", Encoding.UTF8.GetBytes(Manifest())).ConfigureAwait(false);
                }
                else if (_files.TryGetValue(path, out var file) && File.Exists(file))
                {
                    await AnswerAsync(stream, "200 OK", await File.ReadAllBytesAsync(file, _stop.Token).ConfigureAwait(false)).ConfigureAwait(false);
                }
                else
                {
                    await AnswerAsync(stream, "404 Not Found", []).ConfigureAwait(false);
                }
            }
            catch (Exception exception) when (exception is IOException or OperationCanceledException or ObjectDisposedException or SocketException)
            {
                // The client hung up, or the run is over.
            }
        }
    }

    private async Task AnswerAsync(Stream stream, string status, byte[] body)
    {
        var head = $"HTTP/1.1 {status}\r\nContent-Length: {body.Length}\r\nConnection: close\r\n\r\n";
        await stream.WriteAsync(Encoding.ASCII.GetBytes(head), _stop.Token).ConfigureAwait(false);
        await stream.WriteAsync(body, _stop.Token).ConfigureAwait(false);
        await stream.FlushAsync(_stop.Token).ConfigureAwait(false);
    }
}
