using MiniGames.Core;

namespace MiniGames.Games.Arcade.SlingShot;

/// <summary>
/// The bands and the pouch. While the finger aims, the pouch turns to the path and draws back with the tension; on a
/// shot it snaps forward past its rest, swings back and settles.
/// </summary>
public sealed class SlingshotRubber : Behaviour
{
    private float _initialZpos;
    private bool _isAiming;
    private bool _oneTime = true;
    private Sequence? _snap;
    private Vector3 _left = new(float.NaN);
    private Vector3 _right = new(float.NaN);

    /// <summary>The sling it belongs to.</summary>
    public required SlingshotController Controller { get; init; }

    /// <summary>The left band.</summary>
    public required LineRenderer LeftRen { get; init; }

    /// <summary>The right band.</summary>
    public required LineRenderer RightRen { get; init; }

    /// <summary>Where the left band is tied to the fork.</summary>
    public required Transform InitialLeftPoint { get; init; }

    /// <summary>Where the right band is tied.</summary>
    public required Transform InitialRightPoint { get; init; }

    /// <summary>The pouch; its parent turns to aim.</summary>
    public required Transform Rubber { get; init; }

    /// <summary>Half the pouch's width, where the bands meet it.</summary>
    public float RubberOffset { get; init; } = 0.22f;

    /// <summary>How far back a full draw takes the pouch.</summary>
    public float Draw { get; init; } = 0.6f;

    /// <summary>Whether the finger is drawing the band.</summary>
    public bool IsAiming => _isAiming;

    /// <summary>The pouch's distance along its parent's forward from where it rests.</summary>
    public float Drawn => Rubber.LocalPosition.Z - _initialZpos;

    /// <summary>The finger draws the band: the creak at the start of a draw, and the pouch back with the tension.</summary>
    public void ChargeSlingShot()
    {
        if (!Controller.AllowInput || !Controller.IsDragging)
            return;

        _isAiming = true;
        if (_oneTime)
        {
            _oneTime = false;
            SoundManager.Instance.PlayOnShot(SoundType.BowCharge, 0.5f);
        }

        Pull(Controller.Tension);
    }

    /// <summary>The stone is away: the pouch snaps forward, swings back and settles, and the aim turns back to rest.</summary>
    public void ReleaseSlingShot()
    {
        _isAiming = false;
        SoundManager.Instance.PlayOnShot(SoundType.ReleaseBow, 1);
        _snap?.Kill();
        var pivot = Rubber.Parent;
        _snap = Tween.Sequence()
            .Append(Rubber.MoveLocalTo(Axis.Z, _initialZpos + Draw, 0.15f).Ease(Ease.InSine))
            .Append(Rubber.MoveLocalTo(Axis.Z, _initialZpos - Draw / 2, 0.25f).Ease(Ease.OutSine))
            .Append(Rubber.MoveLocalTo(Axis.Z, _initialZpos, 0.2f).Ease(Ease.OutSine));
        if (pivot is not null)
            _snap.Join(pivot.TurnTo(Quaternion.Identity, 0.4f).Ease(Ease.OutSine));
    }

    /// <inheritdoc/>
    protected override void OnWake()
    {
        _initialZpos = Rubber.LocalPosition.Z;
        Bands();
    }

    /// <inheritdoc/>
    protected override void OnStart() => Controller.OnRelease += ReleaseSlingShot;

    /// <inheritdoc/>
    protected override void OnDestroyed() => Controller.OnRelease -= ReleaseSlingShot;

    /// <inheritdoc/>
    protected override void OnAfterFrame()
    {
        if (Controller.IsDragging && Rubber.Parent is { } pivot)
        {
            var towards = Controller.GetAimPoint() - pivot.Position;
            if (towards.LengthSquared() > 1e-8f)
                pivot.Rotation = Angles.Look(Vector3.Normalize(towards), Vector3.UnitY);
            ChargeSlingShot();
        }
        else if (_snap is not { IsAlive: true })
        {
            _oneTime = true;
            _isAiming = false;
            Pull(Controller.Tension);
        }

        Bands();
    }

    /// <summary>Draws the bands from the fork to the pouch again, if the pouch has moved.</summary>
    private void Bands()
    {
        var left = Rubber.ToWorld(new Vector3(-RubberOffset, 0, 0));
        var right = Rubber.ToWorld(new Vector3(RubberOffset, 0, 0));
        if (left == _left && right == _right)
            return;

        (_left, _right) = (left, right);
        LeftRen.SetPoints(InitialLeftPoint.Position, left);
        RightRen.SetPoints(InitialRightPoint.Position, right);
    }

    private void Pull(float tension) =>
        Rubber.LocalPosition = Rubber.LocalPosition with { Z = _initialZpos + (-Draw - _initialZpos) * Math.Clamp(tension, 0, 1) };
}
