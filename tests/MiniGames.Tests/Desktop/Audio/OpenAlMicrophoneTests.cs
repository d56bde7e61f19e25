/*
 * Plays a tone into the test run's own sound server and listens for it through OpenAlMicrophone,
 * then checks that closing a capture is quick. Both tests read SoundServer.Address before they
 * create the microphone, because that read starts the server and points the sound library at it.
 * Loudness turns the stream into RMS levels that can be compared with a threshold.
 */
using System.Diagnostics;
using MiniGames.Desktop.Audio;

namespace MiniGames.Tests.Desktop.Audio;

public sealed class OpenAlMicrophoneTests
{
    /// <summary>
    /// Has to match the 16 kHz that SoundServer.Play writes into its wave file, or the tone would
    /// play at another pitch and length.
    /// </summary>
    private const int Rate = 16000;

    [Fact]
    public async Task The_real_microphone_hears_a_tone_played_into_the_sound_server()
    {
        Assert.NotNull(SoundServer.Address);
        var microphone = new OpenAlMicrophone();
        Assert.NotEmpty(microphone.Devices);
        using var stream = microphone.Open("", Rate);
        Assert.NotNull(stream);

        // A tenth of a second: 1600 samples.
        var window = new float[Rate / 10];
        Assert.True(Loudness(stream, window, TimeSpan.FromSeconds(0.3)) < 0.01f, "the microphone hears something before the tone");

        var played = Stopwatch.StartNew();
        // Play blocks until the tone has been played, so it runs on another thread while this one
        // reads the stream.
        var playing = Task.Run(() => SoundServer.Play(ScriptedMicrophone.Tone(440, 0.5f, 1, Rate)));
        var loudest = 0f;
        TimeSpan heard = default;
        while (played.Elapsed < TimeSpan.FromSeconds(4) && loudest < 0.2f)
        {
            loudest = Math.Max(loudest, Loudness(stream, window, TimeSpan.FromMilliseconds(100)));
            heard = played.Elapsed;
        }

        // Awaiting also brings out an exception from Play, such as a failed player program.
        await playing.WaitAsync(TimeSpan.FromSeconds(5));
        Assert.True(loudest >= 0.2f, $"the tone reached the microphone at {loudest:0.000} only");
        Assert.True(stream.IsConnected);
        Console.WriteLine($"A tone reached the microphone {heard.TotalMilliseconds:0} ms after it was sent to the server");
    }

    [Fact]
    public void A_capture_closes_without_waiting_on_the_device()
    {
        Assert.NotNull(SoundServer.Address);
        var microphone = new OpenAlMicrophone();
        var opening = Stopwatch.StartNew();
        var stream = microphone.Open("", Rate);
        Assert.NotNull(stream);
        Thread.Sleep(100);
        stream.Dispose();

        Assert.True(opening.Elapsed < TimeSpan.FromSeconds(1), $"opening and closing took {opening.ElapsedMilliseconds} ms");
        // Dispose may return before the device is closed, so the disconnection is polled for.
        Assert.True(SpinWait.SpinUntil(() => !stream.IsConnected, TimeSpan.FromSeconds(2)));
    }

    // The loudest tenth of a second (as RMS) that the stream delivers within the time given.
    private static float Loudness(MiniGames.Platform.IMicrophoneStream stream, float[] window, TimeSpan within)
    {
        var loudest = 0f;
        var filled = 0;
        var clock = Stopwatch.StartNew();
        while (clock.Elapsed < within)
        {
            // Reads may deliver less than asked, so they add up until the window is full. A window
            // still incomplete when time runs out is dropped, and the result is 0 if none was
            // filled.
            filled += stream.Read(window.AsSpan(filled));
            if (filled < window.Length)
            {
                Thread.Sleep(5);
                continue;
            }

            var sum = 0f;
            foreach (var sample in window)
                sum += sample * sample;
            loudest = Math.Max(loudest, MathF.Sqrt(sum / window.Length));
            filled = 0;
        }

        return loudest;
    }
}
