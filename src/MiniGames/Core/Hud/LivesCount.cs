namespace MiniGames.Core.Hud;

/// <summary>A row of hearts that only ever loses them; the game decides what the last one means.</summary>
public sealed class LivesCount : Behaviour
{
    private int _lives;

    /// <summary>The hearts, one image each.</summary>
    public required Image[] Hearts { get; init; }

    /// <summary>How long a heart takes to go.</summary>
    public float HeartDuration { get; init; } = 1;

    /// <summary>Hearts left.</summary>
    public int Lives => _lives;

    /// <summary>Loses a heart, with a sound and a red flash; with none left, nothing happens.</summary>
    public void LifeLoss()
    {
        if (_lives <= 0)
            return;

        _lives--;
        SoundManager.Instance.PlayOnShot(SoundType.LifeLoss, 1);
        GameManager.Instance?.UI.ShowHurtFx(false);
        HeartAnimation.Lose(Hearts[_lives], HeartDuration);
    }

    /// <summary>Gives every heart back, as after a second chance.</summary>
    public void Refill()
    {
        _lives = Hearts.Length;
        foreach (var heart in Hearts)
            HeartAnimation.Restore(heart);
    }

    /// <inheritdoc/>
    protected override void OnWake() => _lives = Hearts.Length;
}
