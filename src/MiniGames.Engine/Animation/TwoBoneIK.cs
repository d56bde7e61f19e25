namespace MiniGames.Engine.Animation;

/// <summary>
/// Bends a chain of three transforms, such as upper arm, forearm and hand, so that the end reaches a goal, with the
/// middle joint bent towards a hint. It works after the animators, on the pose they left, and blends by weight.
/// </summary>
public sealed class TwoBoneIK : Component
{
    private Quaternion _upperBefore, _lowerBefore, _endBefore;
    private Quaternion _upperWritten, _lowerWritten, _endWritten;
    private bool _hasWritten;

    /// <summary>The first bone, turned at its own origin: an upper arm.</summary>
    public required Transform Upper { get; init; }

    /// <summary>The second bone, a child of the first: a forearm.</summary>
    public required Transform Lower { get; init; }

    /// <summary>The end of the chain, a child of the second: a hand.</summary>
    public required Transform Tip { get; init; }

    /// <summary>Where the end should be, in the world; <see cref="GoalTarget"/> overrides it.</summary>
    public Vector3 Goal { get; set; }

    /// <summary>A transform whose position and rotation are the goal, if set.</summary>
    public Transform? GoalTarget { get; set; }

    /// <summary>How the end should be turned in the world, if at all; <see cref="GoalTarget"/> overrides it.</summary>
    public Quaternion? GoalRotation { get; set; }

    /// <summary>A point in the world towards which the middle joint bends, if set; else it keeps its bend.</summary>
    public Vector3? Hint { get; set; }

    /// <summary>A transform whose position is the hint, if set: one that moves with the body, behind an elbow.</summary>
    public Transform? HintTarget { get; set; }

    /// <summary>How much the goal counts, from 0 (the pose is left alone) to 1.</summary>
    public float Weight { get; set; } = 1;

    /// <summary>How much the goal's rotation counts, as a share of <see cref="Weight"/>.</summary>
    public float RotationWeight { get; set; } = 1;

    internal void Solve()
    {
        RestoreOwnPose();
        (_upperBefore, _lowerBefore, _endBefore) = (Upper.LocalRotation, Lower.LocalRotation, Tip.LocalRotation);
        var weight = Scalar.Clamp01(Weight);
        if (weight <= 0)
        {
            _hasWritten = false;
            return;
        }

        var goal = GoalTarget?.Position ?? Goal;
        var goalRotation = GoalTarget?.Rotation ?? GoalRotation;
        Reach(goal);
        if (goalRotation is { } turned)
            Tip.Rotation = Angles.Slerp(Tip.Rotation, turned, Scalar.Clamp01(RotationWeight));

        if (weight < 1)
        {
            Upper.LocalRotation = Angles.Slerp(_upperBefore, Upper.LocalRotation, weight);
            Lower.LocalRotation = Angles.Slerp(_lowerBefore, Lower.LocalRotation, weight);
            Tip.LocalRotation = Angles.Slerp(_endBefore, Tip.LocalRotation, weight);
        }

        (_upperWritten, _lowerWritten, _endWritten, _hasWritten) = (Upper.LocalRotation, Lower.LocalRotation, Tip.LocalRotation, true);
    }

    private protected override void LiveChanged() => Run.Current.Animating.Track(this);

    /// <summary>Turns the two bones so that the end lies on the goal, or as near to it as the chain reaches.</summary>
    private void Reach(Vector3 goal)
    {
        var (root, middle, end) = (Upper.Position, Lower.Position, Tip.Position);
        var (upperLength, lowerLength) = (Vector3.Distance(root, middle), Vector3.Distance(middle, end));
        var toGoal = goal - root;
        var along = toGoal.Normalized();
        if (along == Vector3.Zero || upperLength < 1e-3f || lowerLength < 1e-3f)
            return;

        var reach = Math.Clamp(toGoal.Length(), MathF.Abs(upperLength - lowerLength) + 1e-4f, upperLength + lowerLength - 1e-4f);

        // The plane of the bend holds the line to the goal and the way the middle joint should stick out.
        var bendFrom = (HintTarget?.Position ?? Hint) is { } hint ? hint - root : middle - root;
        var bend = (bendFrom - Vector3.Dot(bendFrom, along) * along).Normalized();
        if (bend == Vector3.Zero)
            bend = Perpendicular(along);

        var cosine = Math.Clamp((upperLength * upperLength + reach * reach - lowerLength * lowerLength) / (2 * upperLength * reach), -1, 1);
        var newMiddle = root + upperLength * (along * cosine + bend * MathF.Sqrt(1 - cosine * cosine));

        Upper.Rotation = Quaternion.Normalize(Angles.FromTo(middle - root, newMiddle - root) * Upper.Rotation);
        var (middleNow, endNow) = (Lower.Position, Tip.Position);
        var target = root + along * reach;
        Lower.Rotation = Quaternion.Normalize(Angles.FromTo(endNow - middleNow, target - middleNow) * Lower.Rotation);
    }

    /// <summary>Takes back its own last change if nothing else has set the bones since, so that weights do not pile up.</summary>
    private void RestoreOwnPose()
    {
        if (!_hasWritten)
            return;
        if (Upper.LocalRotation == _upperWritten)
            Upper.LocalRotation = _upperBefore;
        if (Lower.LocalRotation == _lowerWritten)
            Lower.LocalRotation = _lowerBefore;
        if (Tip.LocalRotation == _endWritten)
            Tip.LocalRotation = _endBefore;
    }

    private static Vector3 Perpendicular(Vector3 direction) =>
        Vector3.Cross(direction, MathF.Abs(direction.Y) < 0.9f ? Vector3.UnitY : Vector3.UnitX).Normalized();
}
