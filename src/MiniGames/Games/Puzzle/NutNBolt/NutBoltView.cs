namespace MiniGames.Games.Puzzle.NutNBolt;

/// <summary>
/// Keeps the whole board in view: the camera slides back along its line of sight until the board's width fits the
/// screen's shape, and its depth the screen's height. It works the distance out again only when the shape changes.
/// </summary>
public sealed class NutBoltView : Behaviour
{
    private const float Margin = 1.12f;

    private float _aspect;

    /// <summary>The point the camera looks at.</summary>
    public required Vector3 LookAt { get; init; }

    /// <summary>The way the camera looks, normalised.</summary>
    public required Vector3 Direction { get; init; }

    /// <summary>Half the width the board needs.</summary>
    public required float HalfWidth { get; init; }

    /// <summary>Half the height the board needs across the view.</summary>
    public required float HalfHeight { get; init; }

    /// <summary>The vertical field of view in degrees.</summary>
    public required float FieldOfView { get; init; }

    /// <summary>The distance from <see cref="LookAt"/> at a screen shape of width over height.</summary>
    public float DistanceAt(float aspect)
    {
        var tan = MathF.Tan(FieldOfView * MathF.PI / 360);
        return Margin * MathF.Max(HalfHeight / tan, HalfWidth / (tan * aspect));
    }

    protected override void OnStart() => Frame();

    protected override void OnFrame()
    {
        if (MathF.Abs(Screen.Aspect - _aspect) > 0.001f)
            Frame();
    }

    private void Frame()
    {
        _aspect = Screen.Aspect;
        Transform.Position = LookAt - Direction * DistanceAt(_aspect);
        Transform.LookAt(LookAt);
    }
}
