using System.Globalization;
using MiniGames.Core;

namespace MiniGames.Games.Arcade.CatchOnTime;

/// <summary>
/// Drops the hanging things one at a time after a countdown; a touch on either half of the screen shoots that hand
/// out to catch. The level is won when, after the last one, at least <see cref="SticksToCatch"/> were caught.
/// </summary>
public sealed class StickCatcher : Behaviour, Player
{
    private const float ReachTime = 0.1f;
    private const float GrabTurnTime = 0.1f;
    private const float CatchReturnTime = 0.25f;
    private const float SwingReturnTime = 0.2f;
    private const float HandRest = 0.15f;
    private const float CastLength = 20;
    private const float PointerDepth = 10;

    private readonly HashSet<Rigidbody> _finished = [];
    private bool _fall;
    private int _halfScreen;
    private int _sticksCaught;
    private bool _grabbingLeft;
    private bool _grabbingRight;
    private Vector3 _leftHandPos;
    private Vector3 _rightHandPos;
    private Rigidbody? _targetStick;
    private Quaternion _leftArmRot;
    private Quaternion _rightArmRot;
    private Vector3 _leftTargetPos;
    private Vector3 _rightTargetPos;
    private float _timeTillNextStick;
    private int _countdown;

    /// <summary>Catches needed to win.</summary>
    public required int SticksToCatch { get; init; }

    /// <summary>The radius of the aimed catch's sphere cast.</summary>
    public float SphereCastRadius { get; init; } = 0.35f;

    /// <summary>How fast a dropped thing falls, in units a second.</summary>
    public required float FallSpeedFactor { get; init; }

    /// <summary>How quickly the arms turn back, per second.</summary>
    public float ArmRecoverySpeed { get; init; } = 10;

    /// <summary>The shortest wait between two drops.</summary>
    public required float MinDuration { get; init; }

    /// <summary>The longest wait between two drops.</summary>
    public required float MaxDuration { get; init; }

    /// <summary>The countdown's first number.</summary>
    public int CountdownDuration { get; init; } = 3;

    /// <summary>The sound of a hand closing on a thing.</summary>
    public SoundType GrabSound { get; init; } = SoundType.StickGrab;

    /// <summary>The angles a caught thing turns to in the palm.</summary>
    public Vector3 GrabbedObjRot { get; init; }

    /// <summary>The layers the aimed catch can hit.</summary>
    public required LayerMask StickLayer { get; init; }

    /// <summary>The ease of the easy catch's reach.</summary>
    public Curve Departure { get; init; } = new((0, 0), (0.6f, 0.9f), (1, 1));

    /// <summary>The ease of the easy catch's return.</summary>
    public Curve Arrival { get; init; } = new((0, 0), (0.7f, 1.05f), (1, 1));

    /// <summary>The right arm, which turns; its "Grab" closes the hand.</summary>
    public required Animator RightArm { get; init; }

    /// <summary>The left arm.</summary>
    public required Animator LeftArm { get; init; }

    /// <summary>The right hand, which moves out and back.</summary>
    public required Transform RightHand { get; init; }

    /// <summary>The left hand.</summary>
    public required Transform LeftHand { get; init; }

    /// <summary>Where a thing caught by the right hand is held.</summary>
    public required Transform RightParent { get; init; }

    /// <summary>Where a thing caught by the left hand is held.</summary>
    public required Transform LeftParent { get; init; }

    /// <summary>The count of things caught against the goal.</summary>
    public required Text CountText { get; init; }

    /// <summary>The countdown's label.</summary>
    public required Text TimerText { get; init; }

    /// <summary>The things still hanging.</summary>
    public required List<Rigidbody> Sticks { get; init; }

    /// <summary>Things caught so far.</summary>
    public int SticksCaught => _sticksCaught;

    /// <summary>The thing falling now, if any.</summary>
    public Rigidbody? TargetStick => _targetStick;

    /// <summary>Counts down, then lets the things drop.</summary>
    public void Init()
    {
        TimerText.Transform.LocalScale = Vector3.Zero;
        _countdown = CountdownDuration;
        var countdown = Tween.Sequence();
        while (_countdown >= 0)
        {
            var n = _countdown--;
            countdown
                .Append(Tween.After(0, () =>
                {
                    TimerText.Value = n == 0 ? "GO!" : n.ToString(CultureInfo.InvariantCulture);
                    SoundManager.Instance.PlayOnShot(n == 0 ? SoundType.CountdownEnd : SoundType.CountdownTick, 1);
                }))
                .Append(TimerText.Transform.ScaleTo(1, 0.5f).Ease(Ease.OutBack))
                .Wait(0.25f)
                .Append(TimerText.Transform.ScaleTo(0, 0.25f).Ease(Ease.InQuart));
        }

        countdown.Wait(0.5f).OnComplete(() =>
        {
            TimerText.Object.Active = false;
            _fall = true;
        });
    }

    /// <summary>The aimed catch: a sphere cast under the pointer picks the thing, and its side picks the hand.</summary>
    public void Grab()
    {
        if (Camera.Main is not { } camera)
            return;

        var ray = camera.ScreenPointToRay(Pointer.Position);
        // Only a falling thing can be caught: one still on the line, or already caught, is a miss. Taking one off the
        // line would leave it to drop again later with nothing to end the level.
        if (!Physics.SphereCast(ray.Origin, SphereCastRadius, ray.Direction, out var hit, CastLength, StickLayer) ||
            hit.Rigidbody is not { IsKinematic: false } stick || Sticks.Contains(stick))
        {
            var right = Pointer.Position.X >= _halfScreen;
            if (right ? _grabbingRight : _grabbingLeft)
                return;

            SoundManager.Instance.PlayOnShot(SoundType.HandWhizz, 0.25f);
            var point = camera.ScreenToWorld(new Vector3(Pointer.Position, PointerDepth));
            var hand = right ? RightHand : LeftHand;
            MissSequence(hand, right ? _rightHandPos : _leftHandPos, point, right ? GrabbingRight : GrabbingLeft);
            return;
        }

        var onRight = stick.Position.X >= 0;
        if (onRight ? _grabbingRight : _grabbingLeft)
            return;

        SoundManager.Instance.PlayOnShot(SoundType.HandWhizz, 0.25f);
        Catch(stick);
        GrabSequence(onRight ? RightArm : LeftArm, onRight ? RightHand : LeftHand, onRight ? RightParent : LeftParent,
            onRight ? _rightHandPos : _leftHandPos, stick, onRight ? GrabbingRight : GrabbingLeft);
    }

    /// <summary>The easy catch: the side of the touch picks the hand, which catches if the falling thing is on its side.</summary>
    public void EzGrab()
    {
        var x = Pointer.Position.X;
        var stickX = _targetStick?.Position.X;
        bool right;
        if (x < _halfScreen)
            right = false;
        else if (x > _halfScreen)
            right = true;
        else
        {
            // Exactly in the middle: the hand on the thing's side if it is free, else the other.
            var preferRight = stickX is not < 0;
            right = preferRight ? !_grabbingRight || _grabbingLeft : _grabbingLeft && !_grabbingRight;
        }

        if (right ? _grabbingRight : _grabbingLeft)
            return;

        var grab = _targetStick is not null && (right ? stickX >= 0 : stickX <= 0);
        StartRoutine(EzGrabSequence(right ? RightArm : LeftArm, right ? RightHand : LeftHand, right ? RightParent : LeftParent,
            right ? _rightHandPos : _leftHandPos, right ? _rightTargetPos : _leftTargetPos, grab, right ? GrabbingRight : GrabbingLeft));
    }

    /// <summary>A dropped thing is done with: the game moves on, and after the last one it ends.</summary>
    public void Check()
    {
        _targetStick = null;
        _fall = true;
        if (Sticks.Count > 0)
            return;

        if (_sticksCaught < SticksToCatch)
        {
            Vibration.Vibrate(100);
            GameManager.Instance?.LevelFailed(LevelFinishedReason.Die);
        }
        else
        {
            Vibration.Vibrate(70);
            GameManager.Instance?.LevelCompleted();
        }
    }

    /// <summary>Marks a dropped thing done once, however it ended; the second word about it is ignored.</summary>
    public void Finished(Rigidbody stick)
    {
        if (_finished.Add(stick))
            Check();
    }

    /// <summary>Sets whether the left hand is busy.</summary>
    public void GrabbingLeft(bool grabbing) => _grabbingLeft = grabbing;

    /// <summary>Sets whether the right hand is busy.</summary>
    public void GrabbingRight(bool grabbing) => _grabbingRight = grabbing;

    /// <inheritdoc/>
    protected override void OnStart()
    {
        GameManager.Instance?.UI.ShowClickingHand(false);
        UpdateCount();
        _halfScreen = Engine.Screen.Width / 2;
        (_leftHandPos, _rightHandPos) = (LeftHand.LocalPosition, RightHand.LocalPosition);
        (_leftArmRot, _rightArmRot) = (LeftArm.Transform.Rotation, RightArm.Transform.Rotation);
        (_leftTargetPos, _rightTargetPos) = (LeftHand.Position + new Vector3(0, 0, 10), RightHand.Position + new Vector3(0, 0, 10));
    }

    /// <inheritdoc/>
    protected override void OnFrame()
    {
        Drop();
        Look();
    }

    private void UpdateCount() => CountText.Value = _sticksCaught + " / " + SticksToCatch;

    private void Drop()
    {
        if (!_fall || Sticks.Count == 0)
            return;

        _timeTillNextStick -= Time.Delta;
        if (_timeTillNextStick > 0)
            return;

        SoundManager.Instance.PlayOnShot(SoundType.StickFall, 1);
        var index = Rng.Range(0, Sticks.Count);
        var stick = _targetStick = Sticks[index];
        stick.Transform.MoveTo(Axis.Y, -1, FallSpeedFactor).BySpeed().Ease(Ease.InSine).OnComplete(() =>
        {
            // A thing that fell the whole way uncaught is done with even if nothing below noticed it.
            if (!stick.IsKinematic)
                Finished(stick);
        });
        Sticks.RemoveAt(index);
        _timeTillNextStick = Rng.Range(MinDuration, MaxDuration);
        _fall = false;
    }

    private void Look()
    {
        var factor = Scalar.Clamp01(Time.Delta * ArmRecoverySpeed);
        if (_targetStick is { } stick)
        {
            var right = stick.Position.X >= 0;
            var arm = right ? RightArm.Transform : LeftArm.Transform;
            arm.Rotation = Angles.Slerp(arm.Rotation, ArmLook(arm, stick.Position, right ? _rightArmRot : _leftArmRot), factor);
            return;
        }

        LeftArm.Transform.Rotation = Angles.Slerp(LeftArm.Transform.Rotation, _leftArmRot, factor);
        RightArm.Transform.Rotation = Angles.Slerp(RightArm.Transform.Rotation, _rightArmRot, factor);
    }

    private static Quaternion ArmLook(Transform arm, Vector3 target, Quaternion rest)
    {
        var look = Angles.Look(target - arm.Position, Vector3.UnitY).ToEuler();
        return Angles.Euler(look with { Y = rest.ToEuler().Y });
    }

    private void Catch(Rigidbody stick)
    {
        SetColliders(stick, false);
        stick.IsKinematic = true;
        Vibration.Vibrate(30);
        stick.Object.OnLayer(0);
        _sticksCaught++;
        UpdateCount();
    }

    private void Release(Rigidbody stick)
    {
        stick.Object.SetParent(null);
        stick.IsKinematic = false;
        stick.UseGravity = true;
        SetColliders(stick, true);
    }

    private static void SetColliders(Rigidbody stick, bool enabled)
    {
        foreach (var collider in stick.Object.AllBelow<Collider>())
            collider.Enabled = enabled;
    }

    private void GrabSequence(Animator arm, Transform hand, Transform palm, Vector3 rest, Rigidbody stick, Action<bool> grabAction)
    {
        grabAction(true);
        var reach = PalmOnto(hand, palm, stick.Position);
        Tween.Sequence()
            .Append(hand.MoveLocalTo(rest + 0.9f * (reach - rest), ReachTime).Ease(Ease.OutQuart))
            .Join(stick.Transform.MoveLocalTo(Axis.Y, stick.Transform.LocalPosition.Y - 0.5f, ReachTime))
            .Append(Tween.After(0, () => Hold(arm, palm, stick)))
            .Wait(GrabTurnTime)
            .Append(Tween.After(0, () => _targetStick = null))
            .Append(hand.MoveLocalTo(rest, CatchReturnTime).Ease(Ease.OutBack))
            .Append(Tween.After(0, () =>
            {
                arm.SetBool("Grab", false);
                Release(stick);
            }))
            .Wait(HandRest)
            .OnComplete(() => grabAction(false));
    }

    /// <summary>A point of the world in the space that the hand's local position is measured in.</summary>
    private static Vector3 InParentOf(Transform hand, Vector3 world) => hand.Parent?.ToLocal(world) ?? world;

    /// <summary>Where the hand must go for its palm, not its wrist, to be at a point of the world.</summary>
    private static Vector3 PalmOnto(Transform hand, Transform palm, Vector3 world) =>
        InParentOf(hand, world) - (InParentOf(hand, palm.Position) - hand.LocalPosition);

    private void MissSequence(Transform hand, Vector3 rest, Vector3 worldPos, Action<bool> grabAction)
    {
        grabAction(true);
        Tween.Sequence()
            .Append(hand.MoveLocalTo(InParentOf(hand, worldPos), ReachTime).Ease(Ease.OutQuart))
            .Append(Tween.After(0, () => _targetStick = null))
            .Append(hand.MoveLocalTo(rest, SwingReturnTime).Ease(Ease.OutBack))
            .OnComplete(() => grabAction(false));
    }

    private void Hold(Animator arm, Transform palm, Rigidbody stick)
    {
        arm.SetBool("Grab", true);
        Tween.KillAll(stick.Transform);
        stick.Object.SetParent(palm.Object);
        stick.Transform.MoveLocalTo(Vector3.Zero, GrabTurnTime);
        stick.Transform.RotateLocalTo(GrabbedObjRot, GrabTurnTime);
        SoundManager.Instance.PlayOnShot(GrabSound, 1);
    }

    private IEnumerable<Wait> EzGrabSequence(
        Animator arm, Transform hand, Transform palm, Vector3 rest, Vector3 target, bool grab, Action<bool> grabAction)
    {
        grabAction(true);
        var stick = grab ? _targetStick : null;
        SoundManager.Instance.PlayOnShot(SoundType.HandWhizz, 0.25f);
        if (stick is not null)
            Catch(stick);

        for (var elapsed = 0f; ; elapsed += Time.Delta)
        {
            var goal = stick is not null ? rest + 0.9f * (PalmOnto(hand, palm, stick.Position) - rest) : InParentOf(hand, target);
            if (elapsed >= ReachTime)
            {
                hand.LocalPosition = goal;
                break;
            }

            hand.LocalPosition = rest + (goal - rest) * Scalar.Clamp01(Departure.Evaluate(elapsed / ReachTime));
            yield return Wait.Frame;
        }

        if (stick is not null)
        {
            if (stick.Object.FindBelow<TrailRenderer>() is { } trail)
                trail.Emitting = false;
            Hold(arm, palm, stick);
            yield return Wait.Seconds(GrabTurnTime);
            _targetStick = null;
        }

        var back = stick is not null ? CatchReturnTime : SwingReturnTime;
        var from = hand.LocalPosition;
        for (var elapsed = 0f; elapsed < back; elapsed += Time.Delta)
        {
            hand.LocalPosition = from + (rest - from) * Arrival.Evaluate(elapsed / back);
            yield return Wait.Frame;
        }

        hand.LocalPosition = rest;
        if (stick is null)
        {
            grabAction(false);
            yield break;
        }

        arm.SetBool("Grab", false);
        Release(stick);
        yield return Wait.Seconds(HandRest);
        grabAction(false);
    }
}
