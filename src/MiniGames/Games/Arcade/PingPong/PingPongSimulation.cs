namespace MiniGames.Games.Arcade.PingPong;

/// <summary>
/// A world of its own that holds bare copies of the level's obstacles and a ghost ball, stepped by hand to foresee a
/// lob; the foreseen path shows as dots that appear one a frame. Copies of obstacles that move follow them.
/// </summary>
public sealed class PingPongSimulation : Behaviour
{
    private const float Seconds = 5;

    private readonly List<(Transform Source, Transform Copy)> _spawnedObjects = [];
    private readonly List<SceneObject> _spawnedPoints = [];
    private Vector3[] _predictedPoints = [];
    private PhysicsScene? _physicsScene;
    private SceneObject? _ghostBall;
    private Routine? _showing;

    /// <summary>Steps of the foreseen flight; a dot is shown for every second one.</summary>
    public int MaxPhysicsFrameIterations { get; init; } = 100;

    /// <summary>The things the ball may meet; a copy is made of each collider below them. Those with a body move.</summary>
    public required IReadOnlyList<SceneObject> Obstacles { get; init; }

    /// <summary>One dot.</summary>
    public required Func<SceneObject> PointPrefab { get; init; }

    /// <summary>The radius of the ball, which the ghost takes.</summary>
    public required float BallRadius { get; init; }

    /// <summary>The surface of the ball, which the ghost takes.</summary>
    public required PhysicsMaterial BallMaterial { get; init; }

    /// <summary>The velocity the ghost sets off with.</summary>
    public Vector3 Velocity { get; set; }

    /// <summary>The pull on the ghost, along up.</summary>
    public float Gravity { get; set; } = PingPongBall.DefaultGravity;

    /// <summary>The foreseen positions.</summary>
    public IReadOnlyList<Vector3> PredictedPoints => _predictedPoints;

    /// <summary>The dots, shown or not.</summary>
    public IReadOnlyList<SceneObject> SpawnedPoints => _spawnedPoints;

    /// <summary>Foresees the flight of the ghost from <paramref name="pos"/> at <see cref="Velocity"/>, then shows it.</summary>
    public void SimulateTrajectory(Vector3 pos)
    {
        if (_physicsScene is not { } scene)
            return;

        Follow();
        var ghost = Ghost(scene, pos);
        ghost.Velocity = Velocity;
        scene.World.Gravity = Vector3.UnitY * Gravity;
        var step = Seconds / MaxPhysicsFrameIterations;
        for (var i = 0; i < MaxPhysicsFrameIterations; i++)
        {
            scene.Step(step);
            if (i % 2 == 0 && i / 2 < _predictedPoints.Length)
                _predictedPoints[i / 2] = ghost.Position;
        }

        ghost.IsKinematic = true;
        SpawnPoints();
    }

    /// <summary>Makes the world and its copies; the level's own start calls it once.</summary>
    public void CreatePhysicsScene()
    {
        var world = new SceneObject("Simulation");
        _physicsScene = world.Add(new PhysicsScene());
        Object.Add(world);
        foreach (var obstacle in Obstacles)
        {
            var moves = obstacle.FindBelow<Rigidbody>() is not null;
            foreach (var collider in obstacle.AllBelow<Collider>())
            {
                if (collider.IsTrigger || collider.AttachedRigidbody is { IsKinematic: false })
                    continue;
                var copy = _physicsScene.Add(Copy(collider));
                if (moves)
                    _spawnedObjects.Add((collider.Transform, copy.Transform));
            }
        }
    }

    /// <summary>Puts the dots on the foreseen positions, hidden, and has them appear.</summary>
    public void SpawnPoints()
    {
        for (var i = 0; i < _spawnedPoints.Count; i++)
        {
            _spawnedPoints[i].Active = false;
            _spawnedPoints[i].Transform.Position = _predictedPoints[i];
        }

        _showing?.Stop();
        _showing = StartRoutine(EnablePoints());
    }

    /// <summary>Shows the dots one a frame, in order.</summary>
    public IEnumerable<Wait> EnablePoints()
    {
        foreach (var point in _spawnedPoints)
        {
            point.Active = true;
            yield return Wait.Frame;
        }
    }

    /// <inheritdoc/>
    protected override void OnStart()
    {
        _predictedPoints = new Vector3[MaxPhysicsFrameIterations / 2];
        CreatePhysicsScene();
        for (var i = 0; i < _predictedPoints.Length; i++)
        {
            var dot = PointPrefab();
            dot.Active = false;
            Object.Add(dot);
            _spawnedPoints.Add(dot);
        }
    }

    /// <inheritdoc/>
    protected override void OnFrame() => Follow();

    /// <summary>
    /// A ghost ball made afresh for each flight, as a body held still for long would sleep through its first step;
    /// the last one is put far out of the way until it goes at the end of the frame.
    /// </summary>
    private Rigidbody Ghost(PhysicsScene scene, Vector3 at)
    {
        if (_ghostBall is { } old)
        {
            old.Get<Rigidbody>().Position = new Vector3(0, -1000, 0);
            old.Destroy();
        }

        _ghostBall = scene.Add(new SceneObject("Ghost ball").At(at)
            .With(new SphereCollider { Radius = BallRadius, Material = BallMaterial }, new Rigidbody()));
        return _ghostBall.Get<Rigidbody>();
    }

    private void Follow()
    {
        foreach (var (source, copy) in _spawnedObjects)
        {
            copy.Position = source.Position;
            copy.Rotation = source.Rotation;
            copy.LocalScale = source.Scale;
        }
    }

    private static SceneObject Copy(Collider collider)
    {
        var at = collider.Transform;
        var copy = new SceneObject(collider.Object.Name + " copy").At(at.Position).Turned(at.Rotation);
        copy.Transform.LocalScale = at.Scale;
        Collider shape = collider switch
        {
            BoxCollider box => new BoxCollider { Size = box.Size },
            SphereCollider sphere => new SphereCollider { Radius = sphere.Radius },
            CapsuleCollider capsule => new CapsuleCollider { Radius = capsule.Radius, Height = capsule.Height, Direction = capsule.Direction },
            _ => throw new NotSupportedException($"{collider.GetType().Name} cannot be foreseen."),
        };
        shape.Center = collider.Center;
        shape.Material = collider.Material;
        return copy.With(shape);
    }
}
