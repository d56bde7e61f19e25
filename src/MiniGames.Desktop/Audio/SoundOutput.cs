using Raylib_cs;

namespace MiniGames.Desktop.Audio;

/// <summary>
/// Plays a run's mix on the sound device. The frame loop calls <see cref="Pump"/> once a frame, which refills the
/// device's buffers from the mixer on that same thread. Without a device it stays silent, and the mixer, which then
/// is never pulled, moves the sources on with the clock instead.
/// </summary>
public sealed class SoundOutput : IDisposable
{
    /// <summary>
    /// Frames in each of the device's two buffers: 46 ms. A frame may take that long without a gap in the sound,
    /// and a sound starts at most about twice that after it is played.
    /// </summary>
    private const int BufferFrames = 2048;

    /// <summary>Floats are 32 bits a sample.</summary>
    private const int SampleBits = 32;

    private readonly AudioStream _stream;
    private readonly float[] _buffer = new float[BufferFrames * 2];
    private bool _open;

    private SoundOutput(AudioStream stream, bool open)
    {
        _stream = stream;
        _open = open;
    }

    /// <summary>Whether nothing is heard: there was no device, or it is closed.</summary>
    public bool IsSilent => !_open;

    /// <summary>Opens the default sound device, or, when there is none, an output that plays nothing.</summary>
    public static SoundOutput Open()
    {
        AlsaErrors.Silence();
        Raylib.InitAudioDevice();
        if (!Raylib.IsAudioDeviceReady())
        {
            Log.Warning("No sound device could be opened; the game plays without sound.");
            return new(default, open: false);
        }

        Raylib.SetAudioStreamBufferSizeDefault(BufferFrames);
        var stream = Raylib.LoadAudioStream(AudioMixer.SampleRate, SampleBits, 2);
        if (!Raylib.IsAudioStreamValid(stream))
        {
            Raylib.CloseAudioDevice();
            Log.Warning("The sound device would not take a stream; the game plays without sound.");
            return new(default, open: false);
        }

        Raylib.PlayAudioStream(stream);
        return new(stream, open: true);
    }

    /// <summary>Refills whichever device buffers have been played from <paramref name="mixer"/>; call once a frame.</summary>
    public unsafe void Pump(AudioMixer mixer)
    {
        if (!_open)
            return;

        // There are two buffers; the bound also keeps a device that never marks one as filled from holding the frame.
        for (var refills = 0; refills < 2 && Raylib.IsAudioStreamProcessed(_stream); refills++)
        {
            mixer.Render(_buffer);
            fixed (float* samples = _buffer)
                Raylib.UpdateAudioStream(_stream, samples, BufferFrames);
        }
    }

    /// <summary>Closes the stream and the device.</summary>
    public void Dispose()
    {
        if (!_open)
            return;

        _open = false;
        Raylib.UnloadAudioStream(_stream);
        Raylib.CloseAudioDevice();
    }
}
