using MiniGames.Core;

namespace MiniGames.Games.Arcade.Runner;

/// <summary>
/// The fight at the lane's end, common to both runners: a cloud of blows with three punches, then the winner is
/// shown and the result goes to the game manager.
/// </summary>
public abstract class FightEnding : Behaviour
{
    /// <summary>Seconds from the clash to the verdict.</summary>
    protected const float FightTime = 2;

    /// <summary>Seconds from the verdict to the banner.</summary>
    protected const float BannerDelay = 0.5f;

    /// <summary>Seconds from the verdict to the report of a loss.</summary>
    protected const float FailDelay = 1.75f;

    private const float PunchGap = 0.6666667f;

    [Cache]
    private static readonly SoundType[] Punches = [SoundType.Punch_1, SoundType.Punch_2, SoundType.Punch_3];

    /// <summary>The cloud of the fight, hidden until it starts.</summary>
    public required SceneObject FightingFX { get; init; }

    /// <summary>The banner of a win.</summary>
    public required SceneObject WinText { get; init; }

    /// <summary>The banner of a loss.</summary>
    public required SceneObject LoseText { get; init; }

    /// <summary>Raised at each punch, for the cloud's own flourish.</summary>
    public event Action<int>? OnPunch;

    /// <summary>Raised with the verdict, true for a win.</summary>
    public event Action<bool>? OnVerdict;

    /// <summary>Whether the player's side won; known once the verdict is in.</summary>
    public bool? Won { get; protected set; }

    /// <summary>Three punches, each with a buzz.</summary>
    public IEnumerable<Wait> PlayVibration()
    {
        for (var i = 0; i < Punches.Length; i++)
        {
            Vibration.Vibrate(50);
            SoundManager.Instance.PlayOnShot(Punches[i], 1);
            var punch = i;
            Guard.Each(OnPunch, punch);
            if (i < Punches.Length - 1)
                yield return Wait.Seconds(PunchGap);
        }
    }

    /// <summary>Shows the cloud and lets the punches fly; the verdict follows after <see cref="FightTime"/>.</summary>
    protected void Brawl(Action verdict)
    {
        FightingFX.Active = true;
        StartRoutine(PlayVibration());
        After(FightTime, verdict);
    }

    /// <summary>Shows the winner's banner, clears the cloud and reports the win.</summary>
    protected void Win()
    {
        Won = true;
        Guard.Each(OnVerdict, true);
        After(BannerDelay, () =>
        {
            WinText.Active = true;
            FightingFX.Active = false;
            GameManager.Instance?.LevelCompleted();
        });
    }

    /// <summary>Shows the loser's banner, clears the cloud and reports the loss a little later.</summary>
    protected void Lose()
    {
        Won = false;
        Guard.Each(OnVerdict, false);
        After(BannerDelay, () =>
        {
            LoseText.Active = true;
            FightingFX.Active = false;
        });
        After(FailDelay, () => GameManager.Instance?.LevelFailed(LevelFinishedReason.Die));
    }
}
