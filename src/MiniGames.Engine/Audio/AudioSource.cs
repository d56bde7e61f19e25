namespace MiniGames.Engine.Audio;

/// <summary>
/// Plays a clip at its object, and one-shots over it. It falls silent, with a short fade, when it is stopped,
/// disabled, deactivated or destroyed, and plays nothing while it is not live. Volume, pitch and mute take effect
/// while it plays.
/// </summary>
public sealed class AudioSource : Component
{
    private Voice? _clipVoice;
    private int _oneShots;
    private bool _paused;
    private double _startAt;

    /// <summary>The clip that <see cref="Play"/> plays; changing it stops the one playing.</summary>
    public AudioClip? Clip
    {
        get;
        set
        {
            if (value == field)
                return;
            StopClip();
            field = value;
        }
    }

    /// <summary>Its level, from 0 up; one-shots are scaled by it too.</summary>
    public float Volume { get; set => field = MathF.Max(0, value); } = 1;

    /// <summary>How fast its clip plays, and so how high: 2 is an octave up. One-shots follow it.</summary>
    public float Pitch { get; set => field = MathF.Max(0, value); } = 1;

    /// <summary>Whether its clip starts over when it ends.</summary>
    public bool Loop { get; set; }

    /// <summary>Whether it plays on without being heard.</summary>
    public bool Mute { get; set; }

    /// <summary>Whether its clip or any one-shot is playing or waiting to; false while paused.</summary>
    public bool IsPlaying => !_paused && (_clipVoice is not null || _oneShots > 0);

    /// <summary>Where its clip is, in seconds; setting it moves there, or sets where the next <see cref="Play"/> begins.</summary>
    public float Time
    {
        get => _clipVoice is { } voice ? (float)(voice.Position / voice.Clip.SampleRate) :
            Clip is { } clip ? (float)(_startAt / clip.SampleRate) : 0;
        set
        {
            var clip = _clipVoice?.Clip ?? Clip;
            var frame = clip is null ? 0 : Math.Clamp(value * (double)clip.SampleRate, 0, clip.Frames);
            if (_clipVoice is not { } voice)
            {
                _startAt = frame;
            }
            else if (_paused)
            {
                voice.Position = frame;
            }
            else
            {
                // A jump mid-wave would click: the old place fades out as the new one fades in.
                voice.Stop();
                _clipVoice = Mixer.Start(this, voice.Clip, 1, oneShot: false, frame, 0);
            }
        }
    }

    internal OutputTap? Tap { get; private set; }

    private AudioMixer Mixer => Run.Current.Audio;

    /// <summary>Plays its clip from the start, or from where <see cref="Time"/> was set; a clip already playing starts over.</summary>
    public void Play() => PlayDelayed(0);

    /// <summary>Plays its clip after <paramref name="seconds"/> of the mix's time, exact to the sample.</summary>
    public void PlayDelayed(float seconds)
    {
        StopClip();
        if (Clip is not { } clip || !IsLive)
            return;

        ResumeOneShots();
        var delay = (long)Math.Round(Math.Max(0, seconds) * (double)AudioMixer.SampleRate);
        _clipVoice = Mixer.Start(this, clip, 1, oneShot: false, _startAt, delay);
        _startAt = 0;
    }

    /// <summary>Plays a clip once on top of whatever plays, at <paramref name="volumeScale"/> times its volume.</summary>
    public void PlayOneShot(AudioClip clip, float volumeScale = 1)
    {
        if (!IsLive)
            return;

        ResumeOneShots();
        Mixer.Start(this, clip, MathF.Max(0, volumeScale), oneShot: true, 0, 0);
        _oneShots++;
    }

    /// <summary>Fades out its clip and every one-shot.</summary>
    public void Stop()
    {
        _paused = false;
        _clipVoice = null;
        _oneShots = 0;
        _startAt = 0;
        Mixer.StopAll(this);
    }

    /// <summary>Holds its clip and one-shots where they are, after a short fade.</summary>
    public void Pause()
    {
        if (_paused || !IsPlaying)
            return;

        _paused = true;
        Mixer.PauseAll(this, true);
    }

    /// <summary>Goes on from a <see cref="Pause"/>.</summary>
    public void UnPause()
    {
        if (!_paused)
            return;

        _paused = false;
        Mixer.PauseAll(this, false);
    }

    /// <summary>
    /// Fills <paramref name="into"/> with the latest samples that it sent to the mix on <paramref name="channel"/>
    /// (0 left, 1 right), oldest first. Recording begins at the first call, which therefore reads silence.
    /// </summary>
    public void GetOutputData(Span<float> into, int channel = 0)
    {
        ArgumentOutOfRangeException.ThrowIfNegative(channel);
        ArgumentOutOfRangeException.ThrowIfGreaterThan(channel, 1);
        if (Tap is null && IsLive)
        {
            Tap = new OutputTap();
            Mixer.Tap(this);
        }

        if (Tap is null)
            into.Clear();
        else
            Tap.Read(into, channel);
    }

    internal void Ended(Voice voice)
    {
        if (voice == _clipVoice)
            _clipVoice = null;
        else if (voice.IsOneShot && _oneShots > 0)
            _oneShots--;
    }

    private protected override void LiveChanged()
    {
        if (IsLive)
            return;

        Stop();
        if (Tap is not null)
        {
            Mixer.Untap(this);
            Tap = null;
        }
    }

    /// <summary>A new sound on a paused source would otherwise be held at once.</summary>
    private void ResumeOneShots()
    {
        if (_paused)
            UnPause();
    }

    private void StopClip()
    {
        if (_clipVoice is not { } voice)
            return;

        _clipVoice = null;
        voice.Stop();
    }
}
