namespace MiniGames.Core;

/// <summary>
/// The one sound service of a run. Effects play once over each other through <see cref="OneShotSound"/>, and the
/// music loops on <see cref="BgSound"/>. The first manager made wins and lives through scene loads; any later one
/// removes its own object. A run whose scenes carry none gets the house table on first use.
/// </summary>
public sealed class SoundManager : Behaviour
{
    /// <summary>How long a row stays quiet after it has played, in game time.</summary>
    public const float Lockout = 0.1f;

    private static SoundManager? _instance;

    /// <summary>The live manager, made from the house table if there is none yet.</summary>
    public static SoundManager Instance =>
        _instance is { IsDestroyed: false } live ? live : Scene.Add(SoundTable.Build()).Get<SoundManager>();

    /// <summary>The sound table, in order: the first free row of an id is the one that plays.</summary>
    public required SoundClass[] SoundData { get; init; }

    /// <summary>Where effects play.</summary>
    public required AudioSource OneShotSound { get; init; }

    /// <summary>Where the music plays.</summary>
    public required AudioSource BgSound { get; init; }

    /// <summary>
    /// Plays an effect once, at the saved effects volume times <paramref name="vol"/>, on the first free row of its id
    /// that has a clip; that row then rests for <see cref="Lockout"/>. With no free row, nothing plays.
    /// </summary>
    public void PlayOnShot(SoundType type, float vol)
    {
        foreach (var row in SoundData)
        {
            if (row.Type != type || !row.CanSound || row.Clip is not { } clip)
                continue;

            OneShotSound.PlayOneShot(clip, GameData.SoundVolume * vol);
            row.CanSound = false;
            Delay(row.Unlock, Lockout);
            return;
        }
    }

    /// <summary>Makes the first row of an id the music, at the saved music volume times <paramref name="vol"/>, from its start.</summary>
    public void PlayBG(SoundType type, float vol)
    {
        foreach (var row in SoundData)
        {
            if (row.Type != type)
                continue;

            if (BgSound.Clip != row.Clip)
                BgSound.Clip = row.Clip;
            BgSound.Volume = GameData.MusicVolume * vol;
            BgSound.Loop = true;
            BgSound.Play();
            return;
        }
    }

    /// <summary>Stops the music if it is playing.</summary>
    public void StopBG()
    {
        if (BgSound.IsPlaying)
            BgSound.Stop();
    }

    /// <summary>Calls <paramref name="callback"/> after <paramref name="t"/> seconds of game time, on this manager.</summary>
    public Routine Delay(Action callback, float t) => After(t, callback);

    /// <inheritdoc />
    protected override void OnWake()
    {
        if (_instance is { IsDestroyed: false } && _instance != this)
        {
            Object.Destroy();
            return;
        }

        _instance = this;
        Object.MakePersistent();

        // The music is long to make: begin now, off the frame, so that the first PlayBG does not stall.
        foreach (var row in SoundData)
        {
            if (row.Type == SoundType.BG)
                row.Clip?.Prepare();
        }
    }
}
