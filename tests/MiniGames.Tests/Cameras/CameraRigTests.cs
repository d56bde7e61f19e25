/*
 * Checks how a camera brain picks among virtual cameras, blends between them and moves the real
 * camera, and how a virtual camera follows a target. The constructor puts one camera and its brain
 * into the static scene that the headless host keeps, so the host has to exist first, and xUnit
 * builds a fresh set for each test. Tests add virtual cameras through one helper, step the host,
 * and read the result from the real camera's transform. Nothing reaches that transform until a
 * step has run.
 */
namespace MiniGames.Tests.Cameras;

public sealed class CameraRigTests : IDisposable
{
    private readonly HeadlessHost _host = new();
    private readonly Camera _camera;
    private readonly CameraBrain _brain;

    public CameraRigTests()
    {
        _camera = new Camera();
        // A blend of zero makes a change of camera a cut, so a test sees the new pose after one
        // step unless it sets a blend itself.
        _brain = new CameraBrain { DefaultBlend = 0 };
        Scene.Add(new SceneObject("Main camera").With(_camera, _brain));
    }

    public void Dispose() => _host.Dispose();

    [Fact]
    public void The_brain_takes_the_highest_priority_and_of_equals_the_last_enabled()
    {
        var low = Virtual("Low", priority: 1, at: new(1, 0, 0));
        var other = Virtual("Other", priority: 1, at: new(2, 0, 0));
        _host.Step();
        Assert.Equal(new Vector3(2, 0, 0), _camera.Transform.Position);

        // Switching off and on makes this camera the last enabled, which wins the tie at priority
        // 1.
        low.Enabled = false;
        low.Enabled = true;
        _host.Step();
        Assert.Equal(new Vector3(1, 0, 0), _camera.Transform.Position);

        var high = Virtual("High", priority: 5, at: new(3, 0, 0));
        // Enabling this one last puts it ahead of Low, but not ahead of High: recency only settles
        // equal priorities. It also decides who takes over once High is gone.
        other.Enabled = false;
        other.Enabled = true;
        _host.Step();
        Assert.Same(high, _brain.Shown);

        high.Object.Active = false;
        _host.Step();
        Assert.Same(other, _brain.Shown);
        Assert.Equal(new Vector3(2, 0, 0), _camera.Transform.Position);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_blend_passes_between_the_poses_and_lands_on_the_new_one_exactly_at_its_end(bool unscaled)
    {
        var first = Virtual("First", priority: 1, at: new(0, 0, 0));
        first.FieldOfView = 40;
        // This step shows the first camera while the blend is still zero, so only the change to
        // the second one is blended.
        _host.Step();
        (_brain.DefaultBlend, _brain.UnscaledTime) = (0.5f, unscaled);
        // At a scale of 0.2, half a second of running is only 0.1 seconds of scaled time. A blend
        // that wrongly kept to scaled time would still be under way at the end.
        Time.Scale = unscaled ? 0.2f : 1;

        var second = Virtual("Second", priority: 2, at: new(10, 0, 0));
        second.Transform.Rotation = Angles.Euler(0, 90, 0);
        second.FieldOfView = 80;
        _host.RunFor(0.25f);
        // The bounds only ask for a pose strictly between the two, so the blend's easing curve may
        // change without breaking this.
        Assert.InRange(_camera.Transform.Position.X, 0.1f, 9.9f);
        Assert.InRange(_camera.FieldOfView, 41, 79);
        Assert.True(_brain.IsBlending);

        _host.RunFor(0.25f);
        Assert.False(_brain.IsBlending);
        // No tolerance is given: the finished blend has to show the new pose itself, not a value
        // that comes close to it.
        Assert.Equal(new Vector3(10, 0, 0), _camera.Transform.Position);
        Assert.Equal(second.Transform.Rotation, _camera.Transform.Rotation);
        Assert.Equal(80, _camera.FieldOfView);
    }

    [Fact]
    public void A_cut_ends_a_blend_at_once()
    {
        Virtual("First", priority: 1, at: Vector3.Zero);
        _host.Step();
        _brain.DefaultBlend = 2;

        Virtual("Second", priority: 2, at: new(10, 0, 0));
        // Three frames are a small part of the two seconds, so the blend is still running when the
        // cut comes.
        _host.Step(3);
        Assert.True(_brain.IsBlending);

        _brain.Cut();
        _host.Step();
        Assert.Equal(new Vector3(10, 0, 0), _camera.Transform.Position);
    }

    [Theory]
    [InlineData(OffsetSpace.World, 0, -5)]
    [InlineData(OffsetSpace.Target, -5, 0)]
    public void A_damped_follower_lags_then_settles_at_its_offset_and_its_locks_hold(OffsetSpace space, float x, float z)
    {
        // The quarter turn tells the two spaces apart: the offset (0, 2, -5) stays as it is in
        // world space, but becomes (-5, 2, 0) when turned with the target.
        var target = Scene.Add(new SceneObject("Target").Turned(0, 90, 0)).Transform;
        var follower = Virtual("Follower", priority: 1, at: Vector3.Zero);
        (follower.Follow, follower.LookAt) = (target, target);
        (follower.FollowOffset, follower.OffsetSpace) = (new(0, 2, -5), space);
        (follower.Damping, follower.LockY) = (new(0.3f, 0.3f, 0.3f), 4);
        _host.Step();

        target.Position = new(20, -7, 3);
        _host.Step();
        // Height comes from the lock at 4, not from the target's -7 plus the offset's 2. In target
        // space the goal is (15, 4, 3), in world space (20, 4, -2).
        var goal = new Vector3(20 + x, 4, 3 + z);
        Assert.True(Vector3.Distance(_camera.Transform.Position, goal) > 5, "the follower should lag behind a jump");

        for (var frame = 0; frame < 120; frame++)
        {
            _host.Step();
            // Checked on each frame and without tolerance, because the lock has to hold while
            // damping still moves the other axes.
            Assert.Equal(4, _camera.Transform.Position.Y);
        }

        Assert.True(Vector3.Distance(_camera.Transform.Position, goal) < 0.01f, $"settled at {_camera.Transform.Position}");
        var towards = Vector3.Normalize(target.Position - _camera.Transform.Position);
        // A dot product above 0.9999 allows an error of about 0.8 degrees.
        Assert.True(Vector3.Dot(_camera.Transform.Forward, towards) > 0.9999f, "it should look at its target");
    }

    /// <summary>
    /// Adds the camera to the scene at once, so the order of calls is also the order of enabling
    /// that settles equal priorities.
    /// </summary>
    private static VirtualCamera Virtual(string name, int priority, Vector3 at)
    {
        var camera = new VirtualCamera { Priority = priority };
        Scene.Add(new SceneObject(name).At(at).With(camera));
        return camera;
    }
}
