namespace MiniGames.Engine.Audio;

/// <summary>
/// Mixes every sounding source of a run into interleaved stereo at <see cref="SampleRate"/>. The host pulls the mix
/// with <see cref="Render"/> on the frame loop's thread, between frames, as much as its device wants; so a change
/// that game code makes to a source is never seen half done. When no host pulls, the sources move on with the clock
/// without sound, so that a run without a device plays the same.
/// </summary>
public sealed class AudioMixer
{
    /// <summary>Frames a second of the mix.</summary>
    public const int SampleRate = AudioClip.StandardRate;

    /// <summary>The mix works in blocks of this many frames.</summary>
    internal const int BlockFrames = 256;

    private const float HoldStep = 1f / Voice.FadeFrames;

    private readonly List<Voice> _voices = [];
    private readonly Stack<Voice> _spare = new();
    private readonly List<AudioSource> _tapped = [];
    private readonly float[] _block = new float[BlockFrames * 2];
    private readonly Limiter _limiter = new();
    private float _master = 1;
    private float _hold = 1;
    private double _unheard;

    /// <summary>The run's mixer.</summary>
    public static AudioMixer Current => Run.Current.Audio;

    /// <summary>The level of the whole mix, from 0 up; 1 leaves it as the sources set it.</summary>
    public float Volume { get; set => field = MathF.Max(0, value); } = 1;

    /// <summary>Whether a host has begun to pull the mix; from then on only <see cref="Render"/> moves sources on.</summary>
    public bool IsPulled { get; private set; }

    /// <summary>How many clips are sounding, waiting or paused.</summary>
    public int VoiceCount => _voices.Count;

    /// <summary>
    /// Writes the next stretch of the mix into <paramref name="stereo"/>, left and right in turn. While the
    /// application is paused the mix fades to silence and every source holds where it is.
    /// </summary>
    public void Render(Span<float> stereo)
    {
        if (stereo.Length % 2 != 0)
            throw new ArgumentException("A stereo buffer holds an even number of samples.", nameof(stereo));

        IsPulled = true;
        while (!stereo.IsEmpty)
        {
            var frames = Math.Min(stereo.Length / 2, BlockFrames);
            RenderBlock(stereo[..(frames * 2)]);
            stereo = stereo[(frames * 2)..];
        }
    }

    /// <summary>Moves the sources on by a frame's real time while nothing pulls the mix.</summary>
    internal void Follow(float seconds)
    {
        if (IsPulled || Application.IsPaused)
            return;

        _unheard += seconds * SampleRate;
        var frames = (long)_unheard;
        _unheard -= frames;
        for (var i = _voices.Count - 1; i >= 0; i--)
        {
            _voices[i].Skip(frames);
            if (_voices[i].IsDone)
                Retire(i);
        }
    }

    internal Voice Start(AudioSource owner, AudioClip clip, float scale, bool oneShot, double position, long delay)
    {
        var voice = _spare.TryPop(out var spare) ? spare : new Voice();
        voice.Begin(owner, clip, scale, oneShot, position, delay);
        _voices.Add(voice);
        return voice;
    }

    internal void StopAll(AudioSource owner)
    {
        foreach (var voice in _voices)
        {
            if (voice.Owner == owner)
                voice.Stop();
        }
    }

    internal void PauseAll(AudioSource owner, bool pause)
    {
        foreach (var voice in _voices)
        {
            if (voice.Owner != owner)
                continue;
            if (pause)
                voice.Pause();
            else
                voice.UnPause();
        }
    }

    internal void Tap(AudioSource source)
    {
        if (!_tapped.Contains(source))
            _tapped.Add(source);
    }

    internal void Untap(AudioSource source) => _tapped.Remove(source);

    private void RenderBlock(Span<float> output)
    {
        var frames = output.Length / 2;
        var paused = Application.IsPaused;
        if (paused && _hold == 0)
        {
            output.Clear();
            return;
        }

        var mix = _block.AsSpan(0, output.Length);
        mix.Clear();
        for (var i = _voices.Count - 1; i >= 0; i--)
        {
            var voice = _voices[i];
            voice.Follow();
            var tap = voice.Owner?.Tap is { } owned ? owned.Block.AsSpan(0, output.Length) : default;
            voice.Render(mix, tap, frames);
            if (voice.IsDone)
                Retire(i);
        }

        foreach (var source in _tapped)
            source.Tap!.Commit(frames);

        var masterStep = (Volume - _master) / frames;
        for (var i = 0; i < frames; i++)
        {
            _master += masterStep;
            mix[2 * i] *= _master;
            mix[2 * i + 1] *= _master;
        }

        _master = Volume;
        _limiter.Process(mix);

        for (var i = 0; i < frames; i++)
        {
            _hold = paused ? MathF.Max(0, _hold - HoldStep) : MathF.Min(1, _hold + HoldStep);
            output[2 * i] = mix[2 * i] * _hold;
            output[2 * i + 1] = mix[2 * i + 1] * _hold;
        }
    }

    private void Retire(int index)
    {
        var voice = _voices[index];
        voice.Owner?.Ended(voice);
        voice.Release();
        _voices[index] = _voices[^1];
        _voices.RemoveAt(_voices.Count - 1);
        _spare.Push(voice);
    }
}
