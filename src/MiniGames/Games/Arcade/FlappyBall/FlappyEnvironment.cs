namespace MiniGames.Games.Arcade.FlappyBall;

/// <summary>
/// Keeps the course ahead of the ball: four hoops, each placed a spacing after the one before at a random height and
/// tilt, the one left behind moved after the last as the ball passes the second, so many times; and two ground
/// pieces and two clouds that leapfrog each other likewise.
/// </summary>
public sealed class FlappyEnvironment : Behaviour
{
    private const float CloudHeight = 8.6f;

    private readonly List<FlappyRingCollision> _obstacles = [];
    private int _count;

    /// <summary>The ball.</summary>
    public required FlappyController Flappy { get; init; }

    /// <summary>Makes one hoop, judged against the ball.</summary>
    public required Func<FlappyController, SceneObject> ObstaclePrefab { get; init; }

    /// <summary>Where the first hoop is measured from.</summary>
    public required Transform FirstObstacle { get; init; }

    /// <summary>The spacing of the hoops.</summary>
    public required float DistanceFromPlayer { get; init; }

    /// <summary>The spacing of the ground pieces.</summary>
    public required float GroundDistFromPlayer { get; init; }

    /// <summary>The spacing of the clouds.</summary>
    public required float CloudDistFromPlayer { get; init; }

    /// <summary>How many times a hoop left behind may be moved ahead.</summary>
    public required int Reposition { get; init; }

    /// <summary>The two ground pieces.</summary>
    public required Transform[] Ground { get; init; }

    /// <summary>The two clouds.</summary>
    public required Transform[] Clouds { get; init; }

    /// <summary>The lowest height of a hoop's middle.</summary>
    public required float MinObstacleY { get; init; }

    /// <summary>The highest height of a hoop's middle.</summary>
    public required float MaxObstacleY { get; init; }

    /// <summary>The lowest height of a ground piece.</summary>
    public float GroundMin { get; init; }

    /// <summary>The highest height of a ground piece.</summary>
    public float GroundMax { get; init; }

    /// <summary>The least turn of a hoop about the upright, in degrees.</summary>
    public float MinObstacleRotation { get; init; }

    /// <summary>The most turn of a hoop about the upright.</summary>
    public float MaxObstacleRotation { get; init; }

    /// <summary>The least tip of a hoop forwards or back, in degrees.</summary>
    public float MinObstacleRotationX { get; init; }

    /// <summary>The most tip of a hoop.</summary>
    public float MaxObstacleRotationX { get; init; }

    /// <summary>The hoops in flight order.</summary>
    public IReadOnlyList<FlappyRingCollision> Obstacles => _obstacles;

    /// <summary>Hoops moved ahead so far.</summary>
    public int Count => _count;

    /// <summary>How many hoops the course holds in all.</summary>
    public int Total => 4 + Reposition + 1;

    /// <inheritdoc/>
    protected override void OnStart()
    {
        var x = FirstObstacle.Position.X;
        for (var i = 0; i < 4; i++)
        {
            var hoop = ObstaclePrefab(Flappy);
            Object.Add(hoop);
            var ring = hoop.Get<FlappyRingCollision>();
            Place(ring, x);
            x = ring.Transform.Position.X;
            _obstacles.Add(ring);
        }
    }

    /// <inheritdoc/>
    protected override void OnFrame()
    {
        var x = Flappy.Rb.Position.X;
        if (_count <= Reposition && x > _obstacles[1].Transform.Position.X)
        {
            var first = _obstacles[0];
            _obstacles.RemoveAt(0);
            Place(first, _obstacles[^1].Transform.Position.X);
            _obstacles.Add(first);
            _count++;
        }

        Leapfrog(Ground, x, GroundDistFromPlayer, GroundMin, GroundMax);
        Leapfrog(Clouds, x, CloudDistFromPlayer, CloudHeight, CloudHeight);
    }

    private void Place(FlappyRingCollision ring, float after)
    {
        var hoop = ring.Transform;
        hoop.Position = new Vector3(after + DistanceFromPlayer, Rng.Range(MinObstacleY, MaxObstacleY), hoop.Position.Z);
        // The ring faces along the flight, so its tip forwards or back is a turn about the axis towards the camera.
        hoop.LocalRotation = Angles.Euler(
            0, Rng.Range(MinObstacleRotation, MaxObstacleRotation), Rng.Range(MinObstacleRotationX, MaxObstacleRotationX));
        ring.OneTimeBoolTrue();
    }

    private static void Leapfrog(Transform[] pair, float x, float spacing, float low, float high)
    {
        if (pair.Length < 2 || x <= pair[1].Position.X)
            return;

        pair[0].Position = new Vector3(pair[1].Position.X + spacing, Rng.Range(low, high), pair[0].Position.Z);
        (pair[0], pair[1]) = (pair[1], pair[0]);
    }
}
