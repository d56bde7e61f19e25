using MiniGames.Core;
namespace MiniGames.Games.Puzzle.BusJam;

/// <summary>The car park's own sound player: every effect of the game goes through it.</summary>
public sealed class SoundController : Behaviour
{
    private const float FullSoundLength = 0.6f;

    /// <summary>The level's sound player, while a car park is up.</summary>
    public static SoundController? Instance { get; private set; }

    /// <summary>A vehicle sets off.</summary>
    public SoundType TapSound { get; init; } = SoundType.CarHorn;

    /// <summary>A panel button.</summary>
    public SoundType ButtonSound { get; init; } = SoundType.ButtonClick;

    /// <summary>Two vehicles bump.</summary>
    public SoundType HitSound { get; init; } = SoundType.CarCrash;

    /// <summary>A passenger boards.</summary>
    public SoundType Sort { get; init; } = SoundType.Bounce;

    /// <summary>A vehicle is full.</summary>
    public SoundType Full { get; init; } = SoundType.CardUpgrade;

    /// <summary>The level is won.</summary>
    public SoundType Win { get; init; } = SoundType.LevelComplete;

    /// <summary>The level is lost.</summary>
    public SoundType Fail { get; init; } = SoundType.LevelFail;

    /// <summary>Too few coins.</summary>
    public SoundType NocoinPOP { get; init; } = SoundType.Error;

    /// <summary>A full vehicle drives off.</summary>
    public SoundType Moving { get; init; } = SoundType.CarsRunning;

    /// <summary>Whether the full sound is playing and may not start again yet.</summary>
    public bool IsFullSoundPlaying { get; private set; }

    protected override void OnWake() => Instance = this;

    protected override void OnDestroyed()
    {
        if (Instance == this)
            Instance = null;
    }

    /// <summary>Plays an effect at full volume.</summary>
    public void PlayOneShot(SoundType clip) => PlayOneShot(clip, 1);

    /// <summary>Plays an effect.</summary>
    public void PlayOneShot(SoundType clip, float volume) => SoundManager.Instance.PlayOnShot(clip, volume);

    /// <summary>Plays the full sound unless it is playing already.</summary>
    public void PlayFullSound()
    {
        if (IsFullSoundPlaying)
            return;
        IsFullSoundPlaying = true;
        PlayOneShot(Full);
        After(Wait.UnscaledSeconds(FullSoundLength), () => IsFullSoundPlaying = false);
    }
}
