namespace MiniGames.Engine.Timing;

/// <summary>The game's clocks, in seconds.</summary>
public static class Time
{
    private const float LongestFrame = 1f / 3;

    /// <summary>Lets sums of frame times reach a round number despite rounding.</summary>
    internal const float Tolerance = 1e-5f;

    private static double _now;
    private static double _unscaledNow;
    private static double _unsimulated;
    private static float _frameDelta;

    /// <summary>How fast game time runs; 0 stops it. A scene load leaves it alone.</summary>
    public static float Scale { get; set => field = MathF.Max(value, 0); } = 1;

    /// <summary>The length of a physics step.</summary>
    public static float PhysicsDelta { get; set; } = 0.02f;

    /// <summary>Game time that this frame covers, or the step's length inside a physics step.</summary>
    public static float Delta { get; private set; }

    /// <summary>The frame's length whatever the scale; 0 while the application is paused.</summary>
    public static float UnscaledDelta { get; private set; }

    /// <summary>The frame's length even while the application is paused.</summary>
    public static float RealDelta { get; private set; }

    /// <summary>Game time since the run began.</summary>
    public static float Now => (float)_now;

    /// <summary>Unscaled time since the run began.</summary>
    public static float UnscaledNow => (float)_unscaledNow;

    /// <summary>The number of the frame, from 1.</summary>
    public static int Frame { get; private set; }

    /// <summary>How far the frame lies between the last physics step and the next, from 0 to 1.</summary>
    public static float StepFraction => Scalar.Clamp01((float)_unsimulated / PhysicsDelta);

    internal static void BeginFrame(float seconds, bool paused)
    {
        Frame++;
        RealDelta = Math.Clamp(seconds, 0, LongestFrame);
        UnscaledDelta = paused ? 0 : RealDelta;
        Delta = _frameDelta = UnscaledDelta * Scale;
        _now += Delta;
        _unscaledNow += UnscaledDelta;
        _unsimulated += Delta;
    }

    internal static bool BeginPhysicsStep()
    {
        var due = _unsimulated >= PhysicsDelta - Tolerance;
        if (due)
            _unsimulated -= PhysicsDelta;
        Delta = due ? PhysicsDelta : _frameDelta;
        return due;
    }
}
