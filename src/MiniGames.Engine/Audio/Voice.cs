namespace MiniGames.Engine.Audio;

/// <summary>
/// One clip sounding in the mixer: a source's own clip or one of its one-shots. A voice outlives its source's hold on
/// it, so that a stop or a destroyed source can fade out rather than break off.
/// </summary>
internal sealed class Voice
{
    /// <summary>A stop or a pause fades over this many frames: 10 ms.</summary>
    public const int FadeFrames = AudioMixer.SampleRate / 100;

    private const float FadeStep = 1f / FadeFrames;

    public AudioSource? Owner { get; private set; }

    public AudioClip Clip { get; private set; } = null!;

    public bool IsOneShot { get; private set; }

    public VoiceState State { get; private set; }

    public bool IsDone => State == VoiceState.Done;

    /// <summary>Where it is in the clip, in the clip's frames.</summary>
    public double Position { get; set; }

    private float _scale;
    private long _delay;
    private float _fade;
    private float _gain;
    private float _target;
    private double _step;
    private bool _loop;

    public void Begin(AudioSource owner, AudioClip clip, float scale, bool oneShot, double position, long delay)
    {
        Owner = owner;
        Clip = clip;
        IsOneShot = oneShot;
        _scale = scale;
        Position = position;
        _delay = delay;
        State = VoiceState.Playing;

        // Starting inside a clip would break into a waveform mid-swing; its own start is the clip's business.
        _fade = position > 0 ? 0 : 1;
        Follow();
        _gain = _target;
    }

    /// <summary>Lets go of its source and fades out; nothing is left to fade while waiting or paused.</summary>
    public void Stop()
    {
        Follow();
        Owner = null;
        State = _delay > 0 || State == VoiceState.Paused ? VoiceState.Done : VoiceState.Stopping;
    }

    public void Pause()
    {
        if (State is VoiceState.Playing)
            State = _delay > 0 ? VoiceState.Paused : VoiceState.Pausing;
    }

    public void UnPause()
    {
        if (State is VoiceState.Paused or VoiceState.Pausing)
            State = VoiceState.Playing;
    }

    /// <summary>Takes up the source's volume, pitch and loop for the next block; a let-go voice keeps the last ones.</summary>
    public void Follow()
    {
        if (Owner is not { } owner)
            return;

        _target = owner.Mute ? 0 : owner.Volume * _scale;
        _step = owner.Pitch * Clip.SampleRate / AudioMixer.SampleRate;
        _loop = !IsOneShot && owner.Loop;
    }

    /// <summary>Adds <paramref name="frames"/> frames of itself to the interleaved stereo <paramref name="mix"/>, and to <paramref name="tap"/> if given.</summary>
    public void Render(Span<float> mix, Span<float> tap, int frames)
    {
        if (State is VoiceState.Paused or VoiceState.Done)
            return;

        var data = Clip.Data;
        var length = Clip.Frames;
        var stereo = Clip.Channels == 2;
        var gainStep = (_target - _gain) / frames;
        var hasTap = !tap.IsEmpty;

        for (var i = 0; i < frames; i++)
        {
            if (_delay > 0)
            {
                _delay--;
                continue;
            }

            if (State is VoiceState.Stopping or VoiceState.Pausing)
            {
                _fade -= FadeStep;
                if (_fade <= 0)
                {
                    _fade = 0;
                    State = State == VoiceState.Stopping ? VoiceState.Done : VoiceState.Paused;
                    break;
                }
            }
            else if (_fade < 1)
            {
                _fade = MathF.Min(1, _fade + FadeStep);
            }

            _gain += gainStep;
            var at = (int)Position;
            var between = (float)(Position - at);
            var next = at + 1 < length ? at + 1 : _loop ? 0 : -1;
            float left, right;
            if (stereo)
            {
                left = Read(data, at * 2, next < 0 ? -1 : next * 2, between);
                right = Read(data, at * 2 + 1, next < 0 ? -1 : next * 2 + 1, between);
            }
            else
            {
                left = right = Read(data, at, next, between);
            }

            var level = _gain * _fade;
            mix[2 * i] += left * level;
            mix[2 * i + 1] += right * level;
            if (hasTap)
            {
                tap[2 * i] += left * level;
                tap[2 * i + 1] += right * level;
            }

            if (!Advance(1))
                break;
        }

        _gain = _target;
    }

    /// <summary>Moves on without sound, as when nothing pulls the mix: fades end at once.</summary>
    public void Skip(long frames)
    {
        switch (State)
        {
            case VoiceState.Paused or VoiceState.Done:
                return;
            case VoiceState.Stopping:
                State = VoiceState.Done;
                return;
            case VoiceState.Pausing:
                State = VoiceState.Paused;
                _fade = 0;
                return;
        }

        var waited = Math.Min(frames, _delay);
        _delay -= waited;
        Advance(frames - waited);
    }

    public void Release()
    {
        Owner = null;
        Clip = null!;
        State = VoiceState.Done;
    }

    private static float Read(float[] data, int at, int next, float between)
    {
        var here = data[at];
        var there = next < 0 ? 0 : data[next];
        return here + (there - here) * between;
    }

    /// <summary>Steps the play head; false once a clip that does not loop has run out.</summary>
    private bool Advance(long frames)
    {
        var length = Clip.Frames;
        Position += _step * frames;
        if (Position < length)
            return true;

        if (_loop && length > 0)
        {
            Position %= length;
            return true;
        }

        State = VoiceState.Done;
        return false;
    }
}
