namespace MiniGames.Games.Puzzle.ConnectPipes;

/// <summary>
/// Backs the level's camera off along its line of sight until the play space fits the screen: in
/// <see cref="Mode.HorizontalFit"/> the screen is <see cref="WorldSize"/> wide at the target, in
/// <see cref="Mode.VerticalFit"/> it is that high. Done once, when it starts.
/// </summary>
public sealed class AutoCameraSizer : Behaviour
{
    /// <summary>Which side of the screen the size fills.</summary>
    public enum Mode
    {
        VerticalFit = 0,
        HorizontalFit = 1,
    }

    /// <summary>The camera it places.</summary>
    public required VirtualCamera Camera { get; init; }

    /// <summary>The point the camera looks at.</summary>
    public Vector3 Target { get; init; }

    /// <summary>The width or height of the world to show at the target.</summary>
    public float WorldSize { get; init; } = 5;

    /// <summary>The shortest height to show too, whichever side is filled.</summary>
    public float MinHeight { get; init; }

    /// <summary>How far above the screen's middle the target shows, as a share of the screen's height.</summary>
    public float Raise { get; init; }

    /// <summary>Which side is filled.</summary>
    public Mode FitMode { get; init; } = Mode.HorizontalFit;

    /// <summary>Whether it has placed the camera.</summary>
    public bool Initialized { get; private set; }

    /// <summary>Places the camera, once.</summary>
    public void Init()
    {
        if (Initialized)
            return;
        Initialized = true;

        var tan = MathF.Tan(Camera.FieldOfView * MathF.PI / 360);
        var height = FitMode == Mode.VerticalFit ? WorldSize : WorldSize / Engine.Screen.Aspect;
        height = MathF.Max(height, MinHeight);
        var distance = height / 2 / tan;
        var direction = (Target - Camera.Transform.Position).Normalized();
        var up = Camera.Transform.Up;
        var aim = Target - up * (Raise * height);
        Camera.Transform.Position = aim - direction * distance;
    }

    protected override void OnWake() => Init();
}
