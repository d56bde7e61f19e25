namespace MiniGames.Games.Arcade.TrickyShot;

/// <summary>Pulses a material between two colours, to draw the eye to where the phone belongs.</summary>
public sealed class GuidePhone : Behaviour
{
    /// <summary>The colour it starts from.</summary>
    public required Color From { get; init; }

    /// <summary>The colour it pulses to.</summary>
    public required Color To { get; init; }

    /// <summary>How long one way takes.</summary>
    public float Duration { get; init; } = 0.6f;

    /// <summary>The material pulsed.</summary>
    public required Material Mat { get; init; }

    /// <inheritdoc/>
    protected override void OnStart() => Mat.TintTo(To, Duration).From(From).Linear().Loops(Tween.Forever, LoopType.Yoyo);
}
