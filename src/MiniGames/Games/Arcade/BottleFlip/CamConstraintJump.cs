using MiniGames.Core.Framing;

namespace MiniGames.Games.Arcade.BottleFlip;

/// <summary>Raises the camera's held height with the bottle, by a share of how far it has climbed.</summary>
public sealed class CamConstraintJump : Behaviour
{
    private float _camInitialY;

    /// <summary>The height lock of the level's camera.</summary>
    public required CamAxisConstraint Constraint { get; init; }

    /// <summary>What it follows.</summary>
    public required Transform Target { get; init; }

    /// <summary>The target's height that leaves the camera where it began.</summary>
    public required float TargetInitialY { get; init; }

    /// <summary>How much of the target's climb the camera takes.</summary>
    public float JumpFactor { get; init; } = 1;

    /// <inheritdoc/>
    protected override void OnWake() => _camInitialY = Constraint.YPos;

    /// <inheritdoc/>
    protected override void OnAfterFrame() =>
        Constraint.YPos = _camInitialY + JumpFactor * (Target.Position.Y - TargetInitialY);
}
