namespace MiniGames.Games.Puzzle.OneLine.Shell;

/// <summary>The puzzle's background music: one of its tracks, faded out before the next begins.</summary>
public sealed class Music : Behaviour
{
    /// <summary>The settings key of the music switch.</summary>
    public const string Key = "music_enabled";

    private const float FadeStep = 0.2f;
    private const float FadeEvery = 0.1f;

    private static Music? _instance;

    /// <summary>The tracks, by their index.</summary>
    public enum Type
    {
        /// <summary>No music.</summary>
        None = 0,

        /// <summary>The first track.</summary>
        MainMusic1 = 1,

        /// <summary>The second track.</summary>
        MainMusic2 = 2,

        /// <summary>The third track.</summary>
        MainMusic3 = 3,
    }

    /// <summary>The last music player made.</summary>
    public static Music? Instance => _instance;

    /// <summary>Plays the track.</summary>
    public required AudioSource AudioSource { get; init; }

    /// <summary>The tracks, indexed by <see cref="Type"/>.</summary>
    public required AudioClip?[] MusicClips { get; init; }

    /// <summary>The track playing, or last asked for.</summary>
    public Type CurrentType { get; private set; }

    /// <summary>Whether music is switched on.</summary>
    public static bool IsEnabled() => CUtils.GetBool(Key, true);

    /// <summary>Whether music is switched off.</summary>
    public static bool IsMuted() => !IsEnabled();

    /// <summary>Fades out what plays and starts a track; nothing for no track or for the one already playing.</summary>
    public void Play(Type type)
    {
        if (type == Type.None || (type == CurrentType && AudioSource.IsPlaying))
            return;
        CurrentType = type;
        StopRoutines();
        StartRoutine(Switch(type));
    }

    /// <summary>Plays the current track again.</summary>
    public void Play()
    {
        var type = CurrentType;
        CurrentType = Type.None;
        Play(type);
    }

    /// <summary>Stops the music.</summary>
    public void Stop() => AudioSource.Stop();

    /// <summary>Switches music on or off, and applies it when asked.</summary>
    public void SetEnabled(bool enabled, bool updateMusic = false)
    {
        CUtils.SetBool(Key, enabled);
        if (updateMusic)
            UpdateSetting();
    }

    /// <summary>Plays the current track when music is on, and stops it when off.</summary>
    public void UpdateSetting()
    {
        if (IsEnabled())
            Play();
        else
            Stop();
    }

    /// <inheritdoc/>
    protected override void OnWake() => _instance = this;

    private IEnumerable<Wait> Switch(Type type)
    {
        while (AudioSource.IsPlaying && AudioSource.Volume >= 0.1f)
        {
            AudioSource.Volume -= FadeStep;
            yield return Wait.Seconds(FadeEvery);
        }

        AudioSource.Stop();
        AudioSource.Clip = MusicClips[(int)type];
        AudioSource.Loop = true;
        if (IsEnabled())
            AudioSource.Play();
        AudioSource.Volume = 1;
    }
}
