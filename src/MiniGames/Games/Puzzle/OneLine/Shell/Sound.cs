namespace MiniGames.Games.Puzzle.OneLine.Shell;

/// <summary>The puzzle's own sound player: button clicks and the few sounds of play, muted with the sound switch.</summary>
public sealed class Sound : Behaviour
{
    /// <summary>The settings key of the sound switch.</summary>
    public const string Key = "sound_enabled";

    private static Sound? _instance;

    /// <summary>The button sounds, by their index.</summary>
    public enum Button
    {
        /// <summary>The click of any button.</summary>
        Default = 0,
    }

    /// <summary>The other sounds, by their index.</summary>
    public enum Others
    {
        /// <summary>A level is won.</summary>
        Win = 0,

        /// <summary>A line is traced.</summary>
        Line = 1,
    }

    /// <summary>The last sound player made.</summary>
    public static Sound? Instance => _instance;

    /// <summary>Plays the one-shots.</summary>
    public required AudioSource AudioSource { get; init; }

    /// <summary>Plays the looping sound.</summary>
    public required AudioSource LoopAudioSource { get; init; }

    /// <summary>The button sounds.</summary>
    public required AudioClip[] ButtonClips { get; init; }

    /// <summary>The other sounds.</summary>
    public required AudioClip[] OtherClips { get; init; }

    /// <summary>Whether sound is switched on.</summary>
    public static bool IsEnabled() => CUtils.GetBool(Key, true);

    /// <summary>Whether sound is switched off.</summary>
    public static bool IsMuted() => !IsEnabled();

    /// <summary>Switches sound on or off.</summary>
    public void SetEnabled(bool enabled)
    {
        CUtils.SetBool(Key, enabled);
        UpdateSetting();
    }

    /// <summary>Mutes both sources exactly when sound is off.</summary>
    public void UpdateSetting() => AudioSource.Mute = LoopAudioSource.Mute = IsMuted();

    /// <summary>Plays a button sound once.</summary>
    public void PlayButton(Button type = Button.Default) => AudioSource.PlayOneShot(ButtonClips[(int)type]);

    /// <summary>Plays a clip once.</summary>
    public void Play(AudioClip clip) => AudioSource.PlayOneShot(clip);

    /// <summary>Plays a source, when sound is on.</summary>
    public static void Play(AudioSource source)
    {
        if (IsEnabled())
            source.Play();
    }

    /// <summary>Plays one of the other sounds once at a volume.</summary>
    public void Play(Others type, float volume = 1)
    {
        AudioSource.Volume = volume;
        AudioSource.PlayOneShot(OtherClips[(int)type]);
    }

    /// <summary>Loops one of the other sounds at a volume.</summary>
    public void PlayLooping(Others type, float volume = 1)
    {
        LoopAudioSource.Volume = volume;
        LoopAudioSource.Clip = OtherClips[(int)type];
        LoopAudioSource.Loop = true;
        LoopAudioSource.Play();
    }

    /// <summary>Stops the looping sound.</summary>
    public void StopLooping() => LoopAudioSource.Stop();

    /// <inheritdoc/>
    protected override void OnWake() => _instance = this;

    /// <inheritdoc/>
    protected override void OnStart() => UpdateSetting();
}
