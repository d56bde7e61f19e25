/*
 * Checks the components that fit a camera's pose, lens and distance to the shape of the screen,
 * and the one that holds chosen axes still. Tests of shape set the screen's width first, then add
 * objects whose components read width over height. The expected numbers assume a height of 1920,
 * so a width of 768 is a shape of 0.4. Results are read from the transform or from the virtual
 * camera's follow offset and lens, depending on which one the component drives.
 */
using MiniGames.Core.Framing;

namespace MiniGames.Tests.Core;

public sealed class CameraFramingTests : IDisposable
{
    private static readonly Vector3 TallRot = new(20, 0, 0);
    private static readonly Vector3 TabRot = new(40, 10, 0);
    private static readonly Vector3 TallPos = new(0.1f, 3.3f, -7.7f);
    private static readonly Vector3 TabPos = new(0.3f, 5.9f, -12.1f);

    private readonly HeadlessHost _host = new(1, typeof(AspectBlend).Assembly);

    public void Dispose() => _host.Dispose();

    /// <summary>
    /// The share rises in a straight line from 0 at a shape of 0.4 to 1 at 0.75 and is held at
    /// those ends. For 0.575 it is 0.175 / 0.35 = 0.5.
    /// </summary>
    [Theory]
    [InlineData(0.3f, 0)]
    [InlineData(0.4f, 0)]
    [InlineData(0.575f, 0.5f)]
    [InlineData(0.75f, 1)]
    [InlineData(0.9f, 1)]
    public void The_tablet_share_runs_from_a_tall_phone_to_a_tablet(float aspect, float share) =>
        Assert.Equal(share, AspectBlend.TabletShareAt(aspect), 5);

    /// <summary>
    /// Over a height of 1920 these widths give the shapes 0.4, 0.575 and 0.75, which are the two
    /// ends and the middle of the blend.
    /// </summary>
    [Theory]
    [InlineData(768, 0)]
    [InlineData(1104, 0.5f)]
    [InlineData(1440, 1)]
    public void A_camera_takes_its_tall_pose_its_tablet_pose_or_the_blend_between(int width, float share)
    {
        Screen.Fit(width, Screen.Height);
        var placed = Scene.Add(new SceneObject("Camera").With(new CamAspect { TallPos = TallPos, TabPos = TabPos, TallRot = TallRot, TabRot = TabRot }));
        var framed = Scene.Add(new SceneObject("Rig").With(
            new VirtualCamera(),
            new VCamAspect { TallPos = TallPos, TabPos = TabPos, TallRot = TallRot, TabRot = TabRot }));
        var ortho = Scene.Add(new SceneObject("Flat").With(new VirtualCamera(), new VCamAspect { ChangeOrthoSize = true, TallSize = 6, TabSize = 9 }));
        _host.Step();

        // The middle pose is (0.2, 4.6, -9.9).
        var expected = share switch
        {
            0 => TallPos,
            1 => TabPos,
            _ => (TallPos + TabPos) / 2,
        };
        // At either end the pose must equal the given one exactly. Only the blended pose is
        // rounded, as its arithmetic leaves float noise.
        Assert.Equal(expected, share is 0 or 1 ? placed.Transform.Position : Rounded(placed.Transform.Position));
        // Beside a virtual camera the position goes into the follow offset, while the rotation
        // still goes to the object's own transform.
        Assert.Equal(expected, share is 0 or 1 ? framed.Get<VirtualCamera>().FollowOffset : Rounded(framed.Get<VirtualCamera>().FollowOffset));
        Assert.Equal(Rounded(Vector3.Lerp(TallRot, TabRot, share)), Rounded(framed.Transform.Euler));
        // The size runs from 6 to 9, so the middle is 7.5, and the field of view stays at 60.
        Assert.Equal(6 + 3 * share, ortho.Get<VirtualCamera>().OrthographicSize, 4);
        Assert.Equal(60, ortho.Get<VirtualCamera>().FieldOfView);
    }

    [Fact]
    public void The_narrow_blend_is_halfway_at_a_shape_of_0_625()
    {
        Screen.Fit(1200, Screen.Height);
        var rig = new SceneObject("Rig").With(new VirtualCamera()).At(0, 0, -10);
        rig.Add(new DynamicCam { FovTall = 40, FovTab = 60, ZDistTall = 2, ZDistTab = 6 });
        Scene.Add(rig);

        // No step runs before these checks, so the values must be in place once the rig has joined
        // the scene. Halfway gives a view of 50 and a distance of 4, which is taken from the
        // starting -10.
        Assert.Equal(50, rig.Get<VirtualCamera>().FieldOfView, 4);
        Assert.Equal(-14, rig.Transform.Position.Z, 4);
    }

    /// <summary>
    /// Shapes here are 0.5, 0.5625 and 0.75. Half of the reference gives 7.5, reaching it gives 10,
    /// and a shape beyond it still gives 10.
    /// </summary>
    [Theory]
    [InlineData(960, 1f, true, 7.5f)]
    [InlineData(960, 1f, false, 7.5f)]
    [InlineData(1080, 0.5625f, true, 10)]
    [InlineData(1440, 0.5625f, false, 10)]
    public void The_pull_back_grows_with_the_shape_up_to_the_reference(int width, float reference, bool follows, float distance)
    {
        Screen.Fit(width, Screen.Height);
        var target = Scene.Add(new SceneObject("Target"));
        var camera = new VirtualCamera { Follow = follows ? target.Transform : null, FollowOffset = new(0, 2, -8) };
        var rig = Scene.Add(new SceneObject("Rig").At(0, 1, -3).With(camera, new DynamicFOV { ReferenceAspectRatio = reference }));
        // Several steps show that the distance is added once; adding it again on each frame would
        // overshoot.
        _host.Step(3);

        // With a target the pull back changes the follow offset, here from -8; without one it
        // moves the rig itself, from -3.
        var z = follows ? camera.FollowOffset.Z : rig.Transform.Position.Z;
        Assert.Equal((follows ? -8 : -3) + distance, z, 4);
    }

    [Fact]
    public void Held_axes_stay_put_as_the_target_moves_and_the_rest_follow()
    {
        var target = Scene.Add(new SceneObject("Target"));
        var camera = new VirtualCamera { Follow = target.Transform, FollowOffset = new(0, 2, -8) };
        var constraint = new CamAxisConstraint();
        var rig = Scene.Add(new SceneObject("Rig").With(camera, constraint));

        target.Transform.Position = new(1, 1, 1);
        _host.Step();
        Assert.Equal(new Vector3(1, 3, -7), rig.Transform.Position);

        constraint.SetOffset(5, 4, 0);
        constraint.LockY = true;
        target.Transform.Position = new(2, 9, 2);
        _host.Step();

        // Only Y is locked, so only the 4 of the offset counts: X follows to 2 despite the 5, and
        // Z is 2 - 8 = -6. Unlocked, Y would be 11.
        Assert.Equal(new Vector3(2, 4, -6), rig.Transform.Position);
        Assert.Equal(new Vector3(5, 4, 0), constraint.Offset);
    }

    private static Vector3 Rounded(Vector3 v) => new(MathF.Round(v.X, 3), MathF.Round(v.Y, 3), MathF.Round(v.Z, 3));
}
