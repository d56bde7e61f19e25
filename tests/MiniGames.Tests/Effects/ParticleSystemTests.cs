/*
 * Steps particle systems in a headless run and checks how many particles live, how they move, what
 * geometry they draw and what they allocate. Each test adds systems to the scene through Add,
 * advances time with Step or RunFor, and reads the live particles directly or the vertices that
 * Draw puts into the shared draw list. The constructor places a camera first, which the drawing
 * tests look through and one test fetches back as the first root. Expected values are ranges where
 * random lifetimes or the frame step blur the result.
 */
using SkiaSharp;

namespace MiniGames.Tests.Effects;

public sealed class ParticleSystemTests : IDisposable
{
    private readonly HeadlessHost _host = new();
    private readonly DrawList _drawn = new();

    public ParticleSystemTests() => Scene.Add(new SceneObject("Camera").At(0, 0, -10).With(new Camera()));

    public void Dispose() => _host.Dispose();

    [Fact]
    public void A_burst_emits_its_count_and_every_particle_dies_after_its_lifetime()
    {
        var burst = Add(new ParticleSystem
        {
            Looping = false,
            Rate = 0,
            Bursts = [new(0, 25)],
            Lifetime = new(0.5f, 1),
            DestroyOnFinish = true,
        });

        _host.Step();
        Assert.Equal(25, burst.Count);
        Assert.All(burst.Particles.ToArray(), particle => Assert.InRange(particle.Lifetime, 0.5f, 1));

        // By now the shortest lifetimes, near 0.5, have run out and the longest, near 1, have not,
        // so some of the 25 must be gone and some left.
        _host.RunFor(0.75f);
        Assert.InRange(burst.Count, 1, 24);

        // The total passes 1.05 seconds, beyond the longest possible lifetime of 1.
        _host.RunFor(0.3f);
        Assert.Equal(0, burst.Count);
        Assert.False(burst.IsAlive);
        _host.Step();
        Assert.True(burst.Object.IsDestroyed);
    }

    [Fact]
    public void It_emits_at_its_rate_and_repeats_its_bursts_each_cycle()
    {
        // At 30 a second, 1.2 seconds give 36 particles, or 35 if the last is still a fraction
        // short. The lifetime of 10 keeps deaths out of the count.
        var steady = Add(new ParticleSystem { Rate = 30, Lifetime = 10 });
        // Cycles of 0.5 seconds start at 0, 0.5 and 1.0, so three bursts of 10 fall within 1.2
        // seconds and make 30.
        var cycling = Add(new ParticleSystem { Rate = 0, Duration = 0.5f, Bursts = [new(0, 10)], Lifetime = 10 });

        _host.RunFor(1.2f);

        Assert.InRange(steady.Count, 35, 36);
        Assert.Equal(30, cycling.Count);
    }

    [Fact]
    public void A_paused_system_holds_its_particles_still_until_it_plays_on()
    {
        var paused = Add(new ParticleSystem { Rate = 60, Lifetime = 0.5f });
        _host.RunFor(0.25f);
        var (count, first) = (paused.Count, paused.Particles[0]);

        paused.Pause();
        // The pause lasts twice the particles' lifetime, so any ageing during it would empty the
        // system and change the count.
        _host.RunFor(1);
        Assert.Equal(count, paused.Count);
        Assert.Equal(first.Position, paused.Particles[0].Position);

        paused.Play();
        _host.RunFor(0.5f);
        Assert.True(paused.IsEmitting);
        Assert.NotEqual(first.Position, paused.Particles[0].Position);
    }

    [Fact]
    public void The_pool_never_holds_more_than_the_most_allowed()
    {
        // Unlimited, 5000 a second living 2 seconds would reach about 10,000 particles, so the
        // limit of 50 is under pressure almost at once.
        var flood = Add(new ParticleSystem { Rate = 5000, Lifetime = 2, MaxParticles = 50 });

        for (var frame = 0; frame < 30; frame++)
        {
            _host.Step();
            Assert.InRange(flood.Count, 0, 50);
        }

        // A direct Emit keeps to the same limit as the steady rate; what does not fit is dropped.
        flood.Emit(100);
        Assert.Equal(50, flood.Count);
    }

    [Fact]
    public void The_pool_grows_with_what_is_emitted_up_to_the_most_allowed()
    {
        var burst = Add(new ParticleSystem { Rate = 0, Lifetime = 2 });
        // The first emission comes before the measurement, so that one-time set-up is not charged
        // to the burst of 13.
        burst.Emit(1);

        // A burst of a dozen takes room for about a dozen, not for the thousand a stream may reach.
        var before = GC.GetAllocatedBytesForCurrentThread();
        burst.Emit(13);
        Assert.InRange(GC.GetAllocatedBytesForCurrentThread() - before, 0, 4096);
        Assert.Equal(14, burst.Count);

        // Of the 5000 asked for, only 986 fit beside the 14 already alive, up to the default limit
        // of 1000.
        burst.Emit(5000);
        Assert.Equal(1000, burst.Count);
        Assert.Equal(1000, burst.MaxParticles);
    }

    [Fact]
    public void Gravity_and_drag_act_on_particles()
    {
        var falling = Add(new ParticleSystem
        {
            Looping = false,
            Rate = 0,
            Bursts = [new(0, 1)],
            Speed = 0,
            Lifetime = 5,
            GravityModifier = 1,
        });
        var slowed = Add(new ParticleSystem
        {
            Looping = false,
            Rate = 0,
            Bursts = [new(0, 1)],
            Speed = 10,
            Lifetime = 5,
            Drag = 2,
            Shape = EmitterShape.Box,
        });

        _host.RunFor(1);

        // Falling from rest for one second covers half of 9.81, about 4.9 units; the range leaves
        // room for the error of stepping by frames.
        Assert.InRange(falling.Particles[0].Position.Y, -5.1f, -4.7f);
        // Drag of 2 shrinks speed by a factor of e to the power 2 in one second, from 10 to about
        // 1.35. The bounds, about 1.11 and 1.65, allow a tenth either way in the exponent.
        Assert.InRange(slowed.Particles[0].Velocity.Y, 10 / MathF.Exp(2.2f), 10 / MathF.Exp(1.8f));
    }

    [Theory]
    [InlineData(SimulationSpace.World, 0)]
    [InlineData(SimulationSpace.Local, 10)]
    public void World_particles_stay_where_they_were_born_and_local_ones_go_with_their_emitter(SimulationSpace space, float x)
    {
        // With no speed and a point shape, all four particles stay exactly where they are born, so
        // only the emitter's move can shift them.
        var still = Add(new ParticleSystem
        {
            Looping = false,
            Rate = 0,
            Bursts = [new(0, 4)],
            Speed = 0,
            Lifetime = 5,
            Space = space,
            Shape = EmitterShape.Point,
        });
        _host.Step();

        // The move must follow the step that emits the burst; otherwise world particles would be
        // born at 10 as well.
        still.Transform.Position = new(10, 0, 0);
        _host.Step();
        _host.Run.Draw(_drawn);

        var vertices = _drawn.Views[0].World.Vertices;
        // Each particle is drawn as two triangles, hence six vertices.
        Assert.Equal(4 * 6, vertices.Length);
        // Each quad is centred on its particle, so the mean of the vertices is the particles'
        // common position.
        var centre = Vector3.Zero;
        foreach (var vertex in vertices)
            centre += vertex.Position / vertices.Length;
        Assert.Equal(x, centre.X, 3);
    }

    [Fact]
    public void Billboards_face_the_camera_and_stretched_particles_lie_along_their_motion()
    {
        // A box of zero size emits from a single point with motion along Y, which makes the
        // stretched direction predictable.
        Add(new ParticleSystem
        {
            Looping = false,
            Rate = 0,
            Bursts = [new(0, 1)],
            Speed = 10,
            Size = 0.5f,
            Lifetime = 5,
            Shape = EmitterShape.Box,
            BoxSize = Vector3.Zero,
            Look = ParticleLook.Stretched,
            Stretch = 0.1f,
        });
        // A quarter turn leaves a square's bounds unchanged, so the expected size is still 2 by 2.
        Add(new ParticleSystem
        {
            Looping = false,
            Rate = 0,
            Bursts = [new(0, 1)],
            Speed = 0,
            Size = 2,
            Lifetime = 5,
            Rotation = 90,
        });
        _host.Step();
        _host.Run.Draw(_drawn);

        var vertices = _drawn.Views[0].World.Vertices;
        // Vertices come in the order the systems were added: the first six belong to the stretched
        // particle.
        var (stretched, billboard) = (Bounds(vertices[..6]), Bounds(vertices[6..]));
        Assert.Equal(0.5f, stretched.X, 4);
        // The length is the size plus speed times stretch: 0.5 + 10 × 0.1 = 1.5.
        Assert.Equal(0.5f + 10 * 0.1f, stretched.Y, 4);
        Assert.Equal(2, billboard.X, 4);
        Assert.Equal(2, billboard.Y, 4);
        Assert.Equal(0, billboard.Z, 4);
    }

    [Fact]
    public void A_steady_frame_allocates_nothing()
    {
        // At most about 200 × 0.6 = 120 particles live at once, so the limit of 300 does not
        // interfere with the constant births and deaths.
        Add(new ParticleSystem { Rate = 200, Lifetime = new(0.2f, 0.6f), Look = ParticleLook.Stretched, MaxParticles = 300 });
        Add(new ParticleSystem
        {
            Rate = 50,
            Space = SimulationSpace.World,
            SizeOverLifetime = Curve.Linear,
            ColorOverLifetime = Gradient.FadeOut(Color.White)
        });
        var mover = Scene.Add(new SceneObject("Mover").With(new TrailRenderer(), new LineRenderer()));
        mover.Get<LineRenderer>().SetPoints(Vector3.Zero, Vector3.One, new(2, 0, 1));
        var follower = new VirtualCamera { Follow = mover.Transform, LookAt = mover.Transform, Damping = Vector3.One };
        Scene.Add(new SceneObject("Follower").With(follower));
        // The first root is the camera added in the constructor; the brain goes there so that the
        // following virtual camera is exercised as well.
        Scene.Roots[0].Add(new CameraBrain());

        void Frames(int count)
        {
            for (var frame = 0; frame < count; frame++)
            {
                // The object moves each frame, so the trail and the follower have real work to do
                // while allocations are counted.
                mover.Transform.Position = new(MathF.Sin(Time.Now * 3) * 4, MathF.Cos(Time.Now * 2), 0);
                _host.Step();
                _host.Run.Draw(_drawn);
            }
        }

        // The warm-up lets pools and buffers reach their working size, since growth inside the
        // measured 60 frames would break the exact zero. The counter covers this thread only.
        Frames(180);
        var before = GC.GetAllocatedBytesForCurrentThread();
        Frames(60);
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
    }

    [Fact]
    public void Every_particle_picture_paints_white_in_the_middle_and_clear_at_the_corners()
    {
        foreach (var sprite in new[] { ParticleSprites.Square, ParticleSprites.Circle, ParticleSprites.Star,
                     ParticleSprites.Spark, ParticleSprites.Smoke, ParticleSprites.Glow })
        {
            using var bitmap = new SKBitmap((int)sprite.Size.X, (int)sprite.Size.Y);
            // The canvas is closed before the pixels are read, and cleared first so that a
            // corner's zero alpha means that the picture painted nothing there.
            using (var canvas = new SKCanvas(bitmap))
            {
                canvas.Clear(SKColors.Transparent);
                sprite.Paint(canvas);
            }

            var middle = bitmap.GetPixel(bitmap.Width / 2, bitmap.Height / 2);
            // Alpha need only pass 100 of 255, so a soft, half-clear picture qualifies, while its
            // colour must still be close to white.
            Assert.True(middle.Alpha > 100 && middle.Red > 240 && middle.Green > 240, $"{sprite.Key} middle {middle}");
            Assert.Equal(0, bitmap.GetPixel(0, 0).Alpha);
        }
    }

    private static Vector3 Bounds(ReadOnlySpan<FlatVertex> vertices)
    {
        // The limits start inverted, so the first vertex sets both. An empty span would give minus
        // infinity on each axis.
        var (min, max) = (new Vector3(float.MaxValue), new Vector3(float.MinValue));
        foreach (var vertex in vertices)
            (min, max) = (Vector3.Min(min, vertex.Position), Vector3.Max(max, vertex.Position));
        return max - min;
    }

    private static ParticleSystem Add(ParticleSystem system)
    {
        Scene.Add(new SceneObject("Effect").With(system));
        return system;
    }
}
