using MiniGames.Core;
namespace MiniGames.Games.Arcade.StealMoney;

/// <summary>A laser gate that waits, slides to <see cref="Destination"/> and back, and waits again, endlessly.</summary>
public sealed class LaserMovement : Behaviour
{
    private Vector3 _start;

    /// <summary>Its speed in units a second.</summary>
    public required float LaserMovementSpeed { get; init; }

    /// <summary>Where it slides to, in its parent's space.</summary>
    public required Vector3 Destination { get; init; }

    /// <summary>How long it waits at its start between two passes.</summary>
    public required float Delay { get; init; }

    /// <summary>Whether it has begun to move.</summary>
    public bool IsLaserMoving { get; private set; }

    /// <summary>Whether it is waiting at its start now.</summary>
    public bool IsWaiting { get; private set; }

    /// <inheritdoc/>
    protected override void OnStart()
    {
        _start = Transform.LocalPosition;
        IsLaserMoving = true;
        StartRoutine(Loop());
    }

    private IEnumerable<Wait> Loop()
    {
        while (true)
        {
            IsWaiting = true;
            yield return Wait.Seconds(Delay);
            IsWaiting = false;
            SoundManager.Instance.PlayOnShot(SoundType.LaserMove, 0.6f);
            var pass = Transform.MoveLocalTo(Destination, LaserMovementSpeed).BySpeed().Linear().Loops(2, LoopType.Yoyo);
            while (pass.IsAlive)
                yield return Wait.Frame;
            Transform.LocalPosition = _start;
        }
    }
}
