namespace MiniGames.Core.Hud;

/// <summary>A row of hearts that tells the game whether it survived a loss or is out, and refills on a revive.</summary>
public sealed class Heartbreak : Behaviour
{
    /// <summary>The hearts, one image each.</summary>
    public required Image[] Hearts { get; init; }

    /// <summary>How long a heart takes to go.</summary>
    public float HeartDuration { get; init; } = 1;

    /// <summary>Raised on every heart lost.</summary>
    public event Action? LifeLost;

    /// <summary>Raised when a heart was lost and some are left.</summary>
    public event Action? Survive;

    /// <summary>Raised when the last heart was lost.</summary>
    public event Action? GameLost;

    /// <summary>Hearts left.</summary>
    public int Lives { get; private set; }

    /// <summary>
    /// Loses a heart and decides, at once or once the heart has gone: survive or die. A loss with no heart left is
    /// ignored.
    /// </summary>
    public void LoseLife(Action? surviveAction, Action? dieAction, bool actionsAfterAnimations)
    {
        if (Lives <= 0)
            return;

        Lives--;
        Guard.Each(LifeLost);
        var lives = Lives;
        if (!actionsAfterAnimations)
            Decide(lives, surviveAction, dieAction);

        GameManager.Instance?.UI.ShowHurtFx(false);
        SoundManager.Instance.PlayOnShot(SoundType.LifeLoss, 1);
        HeartAnimation.Lose(Hearts[lives], HeartDuration, () =>
        {
            if (actionsAfterAnimations)
                Decide(lives, surviveAction, dieAction);
        });
    }

    /// <summary>Every heart back.</summary>
    public void Revive()
    {
        Lives = Hearts.Length;
        foreach (var heart in Hearts)
            HeartAnimation.Restore(heart);
    }

    /// <inheritdoc/>
    protected override void OnWake() => Lives = Hearts.Length;

    private void Decide(int lives, Action? surviveAction, Action? dieAction)
    {
        if (lives != 0)
        {
            surviveAction?.Invoke();
            Guard.Each(Survive);
        }
        else
        {
            dieAction?.Invoke();
            Guard.Each(GameLost);
        }
    }
}
