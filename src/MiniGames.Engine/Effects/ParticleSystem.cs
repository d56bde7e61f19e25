namespace MiniGames.Engine.Effects;

/// <summary>
/// Emits, moves and draws small pictures that live for a while: sparks, confetti, smoke. Its pool is made once, so a
/// steady frame allocates nothing. It plays when it wakes unless told otherwise, and moves on once a frame after the
/// camera rig. The object's scale scales the particles.
/// </summary>
public sealed class ParticleSystem : WorldDrawer, IAdvancing
{
    private static readonly Vector3 Gravity = new(0, -9.81f, 0);

    /// <summary>The pool's first size; it doubles from here as it fills, up to <see cref="MaxParticles"/>.</summary>
    private const int FirstPool = 16;

    private Particle[] _pool = [];
    private int _maxParticles = 1000;
    private int _count;
    private float _cycle;
    private float _owed;
    private bool _emitting;
    private bool _finished;
    private bool _paused;

    /// <summary>Seconds of one cycle of emission.</summary>
    public float Duration { get; set; } = 1;

    /// <summary>Whether emission starts a new cycle when one ends.</summary>
    public bool Looping { get; set; } = true;

    /// <summary>Whether it plays as it wakes.</summary>
    public bool PlayOnWake { get; set; } = true;

    /// <summary>Whether it runs on unscaled time, so that slow motion leaves it alone.</summary>
    public bool UnscaledTime { get; set; }

    /// <summary>Particles emitted each second while it plays.</summary>
    public float Rate { get; set; } = 10;

    /// <summary>Particles emitted at once at given times of each cycle.</summary>
    public Burst[] Bursts { get; set; } = [];

    /// <summary>Seconds each particle lives.</summary>
    public FloatRange Lifetime { get; set; } = 1;

    /// <summary>Speed at birth, in units a second.</summary>
    public FloatRange Speed { get; set; } = 5;

    /// <summary>Size at birth, in world units.</summary>
    public FloatRange Size { get; set; } = 1;

    /// <summary>Turn at birth, in degrees.</summary>
    public FloatRange Rotation { get; set; } = 0;

    /// <summary>Turning speed, in degrees a second.</summary>
    public FloatRange Spin { get; set; } = 0;

    /// <summary>The colours at birth: one of them, or with <see cref="BlendColors"/> a blend of two.</summary>
    public Color[] Colors { get; set; } = [Color.White];

    /// <summary>Whether each particle takes a random blend of two of <see cref="Colors"/> instead of one of them.</summary>
    public bool BlendColors { get; set; }

    /// <summary>How much of the world's gravity pulls on the particles.</summary>
    public float GravityModifier { get; set; }

    /// <summary>How quickly the air slows them, as a share of speed lost a second.</summary>
    public float Drag { get; set; }

    /// <summary>Their size over their life, as a factor of their size at birth.</summary>
    public Curve? SizeOverLifetime { get; set; }

    /// <summary>Their colour over their life, tinting their colour at birth.</summary>
    public Gradient? ColorOverLifetime { get; set; }

    /// <summary>Where they are born and which way they set off.</summary>
    public EmitterShape Shape { get; set; } = EmitterShape.Cone;

    /// <summary>The radius of the sphere, hemisphere, cone base or ring.</summary>
    public float Radius { get; set; } = 0.5f;

    /// <summary>How far from straight up a cone may send them, in degrees.</summary>
    public float ConeAngle { get; set; } = 25;

    /// <summary>The size of the box shape.</summary>
    public Vector3 BoxSize { get; set; } = Vector3.One;

    /// <summary>Whether they move with the emitter or stay in the world.</summary>
    public SimulationSpace Space { get; set; }

    /// <summary>The most alive at once; emission beyond it is dropped. Setting it empties the pool.</summary>
    public int MaxParticles
    {
        get => _maxParticles;
        set
        {
            (_maxParticles, _pool, _count) = (Math.Max(value, 1), [], 0);
        }
    }

    /// <summary>Whether its object is destroyed once it has stopped and its last particle has died.</summary>
    public bool DestroyOnFinish { get; set; }

    /// <summary>The picture of each particle.</summary>
    public Sprite Sprite { get; set; } = ParticleSprites.Circle;

    /// <summary>How the picture faces the camera.</summary>
    public ParticleLook Look { get; set; }

    /// <summary>Seconds of motion that a stretched particle's length shows, on top of its size.</summary>
    public float Stretch { get; set; } = 0.06f;

    /// <summary>Flips a second by which each picture narrows and widens, as paper tumbling through the air does.</summary>
    public float Flutter { get; set; }

    /// <summary>Whether particles add light instead of covering what is behind.</summary>
    public bool Additive { get; set; }

    /// <summary>Whether it is emitting, or has particles alive.</summary>
    public bool IsAlive => _emitting || _count > 0;

    /// <summary>Whether it is emitting.</summary>
    public bool IsEmitting => _emitting;

    /// <summary>Whether it is held still, its particles shown where they are.</summary>
    public bool IsPaused => _paused;

    /// <summary>How many particles are alive.</summary>
    public int Count => _count;

    /// <summary>The live particles, in its simulation space.</summary>
    public ReadOnlySpan<Particle> Particles => _pool.AsSpan(0, _count);

    /// <summary>Goes on after a pause; otherwise starts a cycle of emission from its beginning.</summary>
    public void Play()
    {
        if (_paused)
        {
            _paused = false;
            return;
        }

        (_emitting, _finished, _cycle, _owed) = (true, false, 0, 0);
        if (IsLive)
            Run.Current.Effects.Join(this);
    }

    /// <summary>Holds emission and every particle still until it plays again.</summary>
    public void Pause() => _paused = true;

    /// <summary>Stops emitting; those alive live on unless <paramref name="clear"/>.</summary>
    public void Stop(bool clear = false)
    {
        (_emitting, _paused) = (false, false);
        if (clear)
            Clear();
    }

    /// <summary>Removes every live particle at once.</summary>
    public void Clear() => _count = 0;

    /// <summary>Emits a number of particles now, whether or not it plays.</summary>
    public void Emit(int count)
    {
        var (matrix, rotation) = (Transform.Matrix, Transform.Rotation);
        for (var i = 0; i < count && _count < _maxParticles; i++)
        {
            // A short burst should not pay for the room a long stream needs.
            if (_count == _pool.Length)
                Array.Resize(ref _pool, Math.Min(_maxParticles, Math.Max(FirstPool, _pool.Length * 2)));
            _pool[_count++] = Born(matrix, rotation);
        }
        _finished = false;
        if (IsLive)
            Run.Current.Effects.Join(this);
    }

    void IAdvancing.Advance()
    {
        if (_paused)
            return;

        var delta = UnscaledTime ? Time.UnscaledDelta : Time.Delta;
        Simulate(delta);
        if (_emitting)
            EmitFor(delta);

        if (IsAlive)
            return;

        Run.Current.Effects.Leave(this);
        if (!_finished && DestroyOnFinish)
            Object.Destroy();
        _finished = true;
    }

    /// <inheritdoc/>
    public override void Draw(FlatList list, Camera camera)
    {
        if (_count == 0)
            return;

        var style = new FlatStyle(Sprite, Additive: Additive);
        var local = Space == SimulationSpace.Local;
        var (matrix, turn) = (Transform.Matrix, Transform.Rotation);
        var scale = Transform.Scale;
        var grow = MathF.Max(MathF.Abs(scale.X), MathF.Max(MathF.Abs(scale.Y), MathF.Abs(scale.Z)));
        var eye = camera.Transform;
        var (right, up, forward) = (eye.Right, eye.Up, eye.Forward);

        for (var i = 0; i < _count; i++)
        {
            ref readonly var particle = ref _pool[i];
            var progress = particle.Progress;
            var size = particle.Size * grow * (SizeOverLifetime?.Evaluate(progress) ?? 1);
            var color = particle.Color;
            if (ColorOverLifetime is { } fade)
                color *= fade.Evaluate(progress);
            if (size <= 0 || color.A <= 0)
                continue;

            var packed = color.Pack();
            var centre = local ? Vector3.Transform(particle.Position, matrix) : particle.Position;
            if (Look == ParticleLook.Stretched)
            {
                var velocity = local ? turn.Turn(particle.Velocity) * grow : particle.Velocity;
                var across = velocity - Vector3.Dot(velocity, forward) * forward;
                var speed = across.Length();
                if (speed > 1e-4f)
                {
                    var along = across / speed;
                    var length = size + speed * Stretch;
                    var side = Vector3.Cross(forward, along) * (size / 2);
                    var (head, tail) = (centre + along * (size / 2), centre + along * (size / 2 - length));
                    list.Quad(style, new(tail - side, new(0, 1), packed), new(head - side, new(1, 1), packed),
                        new(head + side, new(1, 0), packed), new(tail + side, new(0, 0), packed));
                    continue;
                }
            }

            var (sin, cos) = MathF.SinCos(particle.Rotation * Angles.ToRadians);
            var width = Flutter == 0 ? 1 : 0.2f + 0.8f * MathF.Abs(MathF.Cos((particle.Age * Flutter + particle.Phase) * MathF.PI));
            var x = (right * cos + up * sin) * (size / 2 * width);
            var y = (up * cos - right * sin) * (size / 2);
            list.Quad(style, new(centre - x - y, new(0, 1), packed), new(centre + x - y, new(1, 1), packed),
                new(centre + x + y, new(1, 0), packed), new(centre - x + y, new(0, 0), packed));
        }
    }

    protected override void OnWake()
    {
        if (PlayOnWake)
            Play();
    }

    protected override void OnEnabled()
    {
        if (IsAlive)
            Run.Current.Effects.Join(this);
    }

    protected override void OnDisabled() => Run.Current.Effects.Leave(this);

    private void Simulate(float delta)
    {
        var pull = GravityModifier * Gravity;
        if (Space == SimulationSpace.Local)
            pull = Quaternion.Conjugate(Transform.Rotation).Turn(pull);
        var slowing = 1 / (1 + Drag * delta);

        for (var i = 0; i < _count; i++)
        {
            ref var particle = ref _pool[i];
            particle.Age += delta;
            if (particle.Age >= particle.Lifetime)
            {
                particle = _pool[--_count];
                i--;
                continue;
            }

            particle.Velocity = (particle.Velocity + pull * delta) * slowing;
            particle.Position += particle.Velocity * delta;
            particle.Rotation += particle.Spin * delta;
        }
    }

    private void EmitFor(float delta)
    {
        var (from, to) = (_cycle, _cycle + delta);
        _owed += Rate * delta;
        var due = (int)_owed;
        _owed -= due;
        Emit(due);

        while (true)
        {
            var end = MathF.Min(to, Duration);
            foreach (var burst in Bursts)
            {
                if (burst.Time >= from && (burst.Time < end || (burst.Time <= end && end >= Duration)))
                    Emit(burst.Count);
            }

            if (to < Duration)
            {
                _cycle = to;
                return;
            }

            if (!Looping || Duration <= 0)
            {
                _emitting = false;
                return;
            }

            (from, to) = (0, to - Duration);
        }
    }

    private Particle Born(in Matrix4x4 matrix, Quaternion rotation)
    {
        var (place, heading) = Spawn();
        var velocity = heading * Speed.Pick();
        if (Space == SimulationSpace.World)
            (place, velocity) = (Vector3.Transform(place, matrix), rotation.Turn(velocity));

        return new Particle
        {
            Position = place,
            Velocity = velocity,
            Rotation = Rotation.Pick(),
            Spin = Spin.Pick(),
            Size = Size.Pick(),
            Color = PickColor(),
            Lifetime = MathF.Max(Lifetime.Pick(), 1e-4f),
            Phase = Rng.Value,
        };
    }

    private (Vector3 Place, Vector3 Heading) Spawn()
    {
        switch (Shape)
        {
            case EmitterShape.Sphere:
            case EmitterShape.Hemisphere:
                var place = Rng.InSphere() * Radius;
                var heading = place == Vector3.Zero ? Rng.OnSphere() : place.Normalized();
                if (Shape == EmitterShape.Hemisphere && heading.Y < 0)
                    (place.Y, heading.Y) = (-place.Y, -heading.Y);
                return (place, heading);
            case EmitterShape.Cone:
                var disc = Rng.InDisc() * Radius;
                var cos = Rng.Range(MathF.Cos(ConeAngle * Angles.ToRadians), 1);
                var round = Angles.Direction(Rng.Value * 360) * MathF.Sqrt(MathF.Max(0, 1 - cos * cos));
                return (new(disc.X, 0, disc.Y), new(round.X, cos, round.Y));
            case EmitterShape.Box:
                var corner = BoxSize / 2;
                return (new(Rng.Range(-corner.X, corner.X), Rng.Range(-corner.Y, corner.Y), Rng.Range(-corner.Z, corner.Z)),
                    Vector3.UnitY);
            case EmitterShape.CircleEdge:
                var ring = Angles.Direction(Rng.Value * 360);
                return (new Vector3(ring.X, 0, ring.Y) * Radius, new(ring.X, 0, ring.Y));
            default:
                return (Vector3.Zero, Rng.OnSphere());
        }
    }

    private Color PickColor()
    {
        var colors = Colors;
        if (colors.Length <= 1)
            return colors.Length == 0 ? Color.White : colors[0];

        var first = colors[Rng.Range(0, colors.Length)];
        return BlendColors ? Color.Lerp(first, colors[Rng.Range(0, colors.Length)], Rng.Value) : first;
    }
}
