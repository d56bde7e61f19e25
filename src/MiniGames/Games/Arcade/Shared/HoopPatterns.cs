namespace MiniGames.Games.Arcade.Shared;

/// <summary>
/// The clips of every <see cref="LevelAnim"/>: each keys the local position (and for the turning ones the rotation)
/// of the animator's own object, a hoop whose parent stands at the pattern's middle. Moving patterns loop.
/// </summary>
public static class HoopPatterns
{
    /// <summary>How far the far patterns stand behind the near ones.</summary>
    public const float Far = 1.6f;

    private const float Wide = 1.1f;
    private const float Tall = 0.55f;

    /// <summary>An animator with a state for every pattern, named as the pattern, that starts in <paramref name="first"/>.</summary>
    public static Animator Animator(LevelAnim first = LevelAnim.SMiddle)
    {
        var animator = new Animator().State(first.ToString(), Clip(first));
        foreach (var pattern in Enum.GetValues<LevelAnim>())
        {
            if (pattern != first)
                animator.State(pattern.ToString(), Clip(pattern));
        }

        return animator;
    }

    /// <summary>The clip of one pattern.</summary>
    public static AnimationClip Clip(LevelAnim pattern)
    {
        var name = pattern.ToString();
        var far = new Vector3(0, 0.15f, Far);
        return pattern switch
        {
            LevelAnim.SMiddle => Still(name, Vector3.Zero),
            LevelAnim.SMiddleFar => Still(name, far),
            LevelAnim.SUpRight => Still(name, new(0.8f, 0.45f, 0)),
            LevelAnim.SDownRight => Still(name, new(0.8f, -0.35f, 0)),
            LevelAnim.SDownLeft => Still(name, new(-0.8f, -0.35f, 0)),
            LevelAnim.AUpDown => Loop(name, 3.2f, smooth: true, Y(-Tall), Y(Tall)),
            LevelAnim.AFarUpDown => Loop(name, 3.6f, smooth: true, far + Y(-Tall), far + Y(Tall)),
            LevelAnim.ALeftRight => Loop(name, 4, smooth: true, X(-Wide), X(Wide)),
            LevelAnim.AFarLeftRight => Loop(name, 4.4f, smooth: true, far + X(-Wide), far + X(Wide)),
            LevelAnim.AFarLeftRightRest => Stops(name, 1.4f, 1, far + X(-Wide), far + X(Wide)),
            LevelAnim.AFarLeftRightSegmented => Stops(name, 0.5f, 0.6f, far + X(-Wide), far + X(-Wide / 3), far + X(Wide / 3), far + X(Wide), far + X(Wide / 3), far + X(-Wide / 3)),
            LevelAnim.AAngledRight => Loop(name, 3.6f, smooth: true, new(-0.9f, -0.4f, 0), new(0.9f, 0.4f, 0)),
            LevelAnim.AAngledLeft => Loop(name, 3.6f, smooth: true, new(0.9f, -0.4f, 0), new(-0.9f, 0.4f, 0)),
            LevelAnim.ACircleCenter => Circle(name, 4, new(0.5f, 0.35f), Vector3.Zero),
            LevelAnim.ACircleCenterBig => Circle(name, 5, new(Wide, Tall), Vector3.Zero),
            LevelAnim.AFarCircleCenterBig => Circle(name, 5.5f, new(Wide, Tall), far),
            LevelAnim.ASwooshAndWaitHorizontal => Stops(name, 0.45f, 1.6f, X(-Wide), X(Wide)),
            LevelAnim.ASquared => Loop(name, 6, smooth: false, new(-0.8f, -0.4f, 0), new(0.8f, -0.4f, 0), new(0.8f, 0.4f, 0), new(-0.8f, 0.4f, 0)),
            LevelAnim.AV => Loop(name, 5, smooth: false, new(-Wide, Tall, 0), new(0, -0.4f, 0), new(Wide, Tall, 0), new(0, -0.4f, 0)),
            LevelAnim.AFarRingAround => Ring(name, 6),
            LevelAnim.ADiamond => Loop(name, 5, smooth: false, Y(Tall), X(Wide), Y(-Tall), X(-Wide)),
            LevelAnim.AFarDiamond => Loop(name, 5.5f, smooth: false, far + Y(Tall), far + X(Wide), far + Y(-Tall), far + X(-Wide)),
            LevelAnim.ATrollRotate => Troll(name),
            LevelAnim.TRotate => Spin(name),
            LevelAnim.TCircle => Circle(name, 4.5f, new(0.8f, 0.45f), Vector3.Zero, roll: 18),
            _ => throw new ArgumentOutOfRangeException(nameof(pattern), pattern, null),
        };
    }

    private static Vector3 X(float x) => new(x, 0, 0);

    private static Vector3 Y(float y) => new(0, y, 0);

    private static AnimationClip Still(string name, Vector3 at) =>
        new AnimationClip(name, 1, loop: true).Position("", (0, at), (1, at)).Euler("", (0, Vector3.Zero));

    /// <summary>Through the points and back to the first, evenly in time; eased at each point or straight through.</summary>
    private static AnimationClip Loop(string name, float length, bool smooth, params Vector3[] points)
    {
        // Two points swing back and forth; more go round.
        var keys = new (float, Vector3)[points.Length + 1];
        for (var i = 0; i <= points.Length; i++)
            keys[i] = (length * i / points.Length, points[i % points.Length]);
        var clip = new AnimationClip(name, length, loop: true);
        return (smooth ? clip : clip.Linear()).Position("", keys).Euler("", (0, Vector3.Zero));
    }

    /// <summary>Dashes between the points, resting at each.</summary>
    private static AnimationClip Stops(string name, float move, float rest, params Vector3[] points)
    {
        var keys = new List<(float, Vector3)>();
        var t = 0f;
        for (var i = 0; i <= points.Length; i++)
        {
            var at = points[i % points.Length];
            keys.Add((t, at));
            if (i == points.Length)
                break;
            keys.Add((t += rest, at));
            t += move;
        }

        return new AnimationClip(name, t, loop: true).Position("", [.. keys]).Euler("", (0, Vector3.Zero));
    }

    private static AnimationClip Circle(string name, float length, Vector2 size, Vector3 centre, float roll = 0)
    {
        const int steps = 16;
        var keys = new (float, Vector3)[steps + 1];
        var turns = new (float, Vector3)[steps + 1];
        for (var i = 0; i <= steps; i++)
        {
            var way = Angles.Direction(90 + 360f * i / steps);
            keys[i] = (length * i / steps, centre + new Vector3(way.X * size.X, way.Y * size.Y, 0));
            turns[i] = (length * i / steps, new Vector3(0, 0, -way.X * roll));
        }

        return new AnimationClip(name, length, loop: true).Linear().Position("", keys).Euler("", turns);
    }

    /// <summary>Round a ring that runs from near to far and back, passing in front of the shooter on each side.</summary>
    private static AnimationClip Ring(string name, float length)
    {
        const int steps = 16;
        var keys = new (float, Vector3)[steps + 1];
        for (var i = 0; i <= steps; i++)
        {
            var way = Angles.Direction(360f * i / steps);
            keys[i] = (length * i / steps, new Vector3(way.X * Wide, 0.15f * way.Y, Far / 2 + way.Y * Far / 2));
        }

        return new AnimationClip(name, length, loop: true).Linear().Position("", keys).Euler("", (0, Vector3.Zero));
    }

    /// <summary>Holds still, then flicks the rim away edge-on for a moment, now and then.</summary>
    private static AnimationClip Troll(string name) =>
        new AnimationClip(name, 4, loop: true)
            .Position("", (0, Vector3.Zero), (4, Vector3.Zero))
            .Euler("", (0, Vector3.Zero), (2.4f, Vector3.Zero), (2.7f, new Vector3(0, 0, 70)), (3.4f, new Vector3(0, 0, 70)), (3.7f, Vector3.Zero), (4, Vector3.Zero));

    /// <summary>Rocks the rim side to side about its forward axis, like a see-saw.</summary>
    private static AnimationClip Spin(string name) =>
        new AnimationClip(name, 3.2f, loop: true)
            .Position("", (0, Vector3.Zero), (3.2f, Vector3.Zero))
            .Euler("", (0, new Vector3(0, 0, -35)), (1.6f, new Vector3(0, 0, 35)), (3.2f, new Vector3(0, 0, -35)));
}
