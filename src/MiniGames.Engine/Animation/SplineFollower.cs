namespace MiniGames.Engine.Animation;

/// <summary>Moves its object along a path at a speed, facing the way it goes; on an open path it stops at the end.</summary>
public sealed class SplineFollower : Behaviour
{
    /// <summary>The path it follows.</summary>
    public required SplinePath Path { get; set; }

    /// <summary>Units a second along the path; negative goes back.</summary>
    public float Speed { get; set; } = 1;

    /// <summary>How far along the path it is.</summary>
    public float Distance { get; set; }

    /// <summary>Whether it moves; it stops by itself at the end of an open path.</summary>
    public bool IsMoving { get; set; } = true;

    /// <summary>Whether it turns to face along the path.</summary>
    public bool FacesAlong { get; set; } = true;

    /// <summary>Raised when it reaches an end of an open path, or passes the start of a closed one.</summary>
    public event Action? Reached;

    /// <summary>Puts it at its distance at once.</summary>
    public void Place()
    {
        Transform.Position = Path.PointAt(Distance);
        if (FacesAlong)
            Transform.Rotation = Path.RotationAt(Distance, Vector3.UnitY);
    }

    /// <inheritdoc/>
    protected override void OnStart() => Place();

    /// <inheritdoc/>
    protected override void OnFrame()
    {
        if (!IsMoving)
            return;

        var length = Path.Length;
        var before = Distance;
        Distance += Speed * Time.Delta;
        var reached = false;
        if (Path.Closed)
        {
            reached = MathF.Floor(before / length) != MathF.Floor(Distance / length);
            Distance = Scalar.Repeat(Distance, length);
        }
        else if (Distance >= length || Distance <= 0)
        {
            Distance = Math.Clamp(Distance, 0, length);
            (reached, IsMoving) = (true, false);
        }

        Place();
        if (reached)
            Guard.Each(Reached);
    }
}
