using MiniGames.Platform;

namespace MiniGames.Desktop.Audio;

/// <summary>
/// One open capture device, emptied by a thread of its own into a ring that the game reads without waiting. A device
/// whose server has gone is abandoned rather than stopped, since stopping or closing it would never return.
/// </summary>
internal sealed class OpenAlStream : IMicrophoneStream
{
    private const int PollMilliseconds = 5;

    private readonly nint _device;
    private readonly SampleRing _ring;
    private readonly Thread _thread;
    private volatile bool _connected = true;
    private volatile bool _stopping;

    public OpenAlStream(nint device, int sampleRate)
    {
        _device = device;
        _ring = new SampleRing((int)BitOperations.RoundUpToPowerOf2((uint)sampleRate * 2));
        _thread = new Thread(Capture) { IsBackground = true, Name = "Microphone" };
        _thread.Start(sampleRate);
    }

    public bool IsConnected => _connected;

    public int Read(Span<float> into) => _ring.Read(into);

    public void Dispose() => _stopping = true;

    private void Capture(object? sampleRate)
    {
        var buffer = new short[(int)sampleRate!];
        try
        {
            while (!_stopping)
            {
                if (!OpenAlCapture.IsConnected(_device))
                {
                    Log.Warning("The microphone has gone");
                    _connected = false;
                    return;
                }

                var waiting = Math.Min(OpenAlCapture.Available(_device), buffer.Length);
                if (waiting > 0)
                {
                    OpenAlCapture.Take(_device, buffer.AsSpan(0, waiting));
                    _ring.Write(buffer.AsSpan(0, waiting));
                }
                else
                {
                    Thread.Sleep(PollMilliseconds);
                }
            }

            _connected = false;
            OpenAlCapture.Close(_device);
        }
        catch (Exception exception)
        {
            _connected = false;
            Log.Error($"The microphone's capture failed: {exception.Message}");
        }
    }
}
