/*
 * Fixes the conventions of the engine's space: left-handed turns in degrees, the order of Euler
 * angles, screen coordinates that grow right and up with depth in Z, and world poses kept on
 * reparenting. Results are compared after rounding to three decimals, because the trigonometry
 * behind them is not exact.
 */
namespace MiniGames.Tests.Engine;

public sealed class SpaceTests : IDisposable
{
    private readonly HeadlessHost _host = new();

    public void Dispose() => _host.Dispose();

    /// <summary>
    /// The columns are the turn in degrees, the vector before and the vector after. The first row
    /// turns 90° about Y and takes +Z to +X.
    /// </summary>
    [Theory]
    [InlineData(0, 90, 0, 0, 0, 1, 1, 0, 0)]
    [InlineData(0, 0, 90, 1, 0, 0, 0, 1, 0)]
    [InlineData(90, 0, 0, 0, 0, 1, 0, -1, 0)]
    public void Positive_turns_follow_the_left_hand(float x, float y, float z, float fx, float fy, float fz, float tx, float ty, float tz)
    {
        var turned = Angles.Euler(x, y, z).Turn(new Vector3(fx, fy, fz));

        Assert.Equal(new Vector3(tx, ty, tz), Round(turned));
    }

    [Fact]
    public void Euler_angles_apply_z_then_x_then_y_and_read_back_within_a_turn()
    {
        var combined = Angles.Euler(30, 40, 50);
        // In a product of rotations the rightmost factor acts first, so this turns about Z, then
        // X, then Y.
        var stepwise = Angles.Euler(0, 40, 0) * Angles.Euler(30, 0, 0) * Angles.Euler(0, 0, 50);

        Assert.Equal(Round(stepwise.Turn(Vector3.One)), Round(combined.Turn(Vector3.One)));
        Assert.Equal(new Vector3(30, 40, 50), Round(combined.ToEuler()));
        // Angles read back between 0 and 360: -10 becomes 350, -90 becomes 270 and 370 becomes 10.
        Assert.Equal(new Vector3(350, 270, 10), Round(Angles.Euler(-10, -90, 370).ToEuler()));
    }

    [Fact]
    public void The_signed_angle_follows_the_axis()
    {
        // Agrees with the left-hand rule above: about +Y, going from Z to X is +90°, and swapping
        // the two vectors flips the sign.
        Assert.Equal(90, Angles.Signed(Vector3.UnitZ, Vector3.UnitX, Vector3.UnitY), 3);
        Assert.Equal(-90, Angles.Signed(Vector3.UnitX, Vector3.UnitZ, Vector3.UnitY), 3);
    }

    [Theory]
    [InlineData(false, 0.4f)]
    [InlineData(false, 0.75f)]
    [InlineData(true, 0.5625f)]
    public void Screen_points_go_to_the_world_and_back(bool orthographic, float aspect)
    {
        // The width is cut to whole pixels, so 0.5625 gives 562 by 1000.
        Screen.Fit((int)(1000 * aspect), 1000);
        var camera = Scene.Add(new SceneObject("camera").At(1, 6, -8).Turned(35, 10, 0))
            .Add(new Camera { Orthographic = orthographic, FieldOfView = 50, OrthographicSize = 6 });

        foreach (var point in new[] { new Vector3(0, 0, 0), new Vector3(3, -1, 4), new Vector3(-2, 2, 10) })
        {
            // Z carries the depth in front of the camera, which ScreenToWorld needs to find the
            // same point again.
            var screen = camera.WorldToScreen(point);
            Assert.True(screen.Z > 0);
            Assert.Equal(Round(point), Round(camera.ScreenToWorld(screen)));

            var ray = camera.ScreenPointToRay(screen.XY());
            // Projecting the point onto a ray of unit direction gives its distance along it; the
            // ray then has to pass through the point itself.
            var along = Vector3.Dot(point - ray.Origin, ray.Direction);
            Assert.Equal(Round(point), Round(ray.At(along)));
        }

        // A point 5 units straight ahead lands in the middle of the screen with a depth of 5, for
        // both projections.
        var centre = camera.WorldToScreen(camera.Transform.Position + camera.Transform.Forward * 5);
        Assert.Equal(new Vector3(Screen.Width / 2f, Screen.Height / 2f, 5), Round(centre));
    }

    [Fact]
    public void A_point_up_and_right_of_the_view_lands_up_and_right_on_the_screen()
    {
        Screen.Fit(540, 960);
        var camera = Scene.Add(new SceneObject("camera").At(0, 0, -10)).Add(new Camera());

        var screen = camera.WorldToScreen(new Vector3(1, 1, 0));

        Assert.True(screen.X > Screen.Width / 2f && screen.Y > Screen.Height / 2f);
    }

    [Fact]
    public void Reparenting_keeps_the_world_pose()
    {
        var parent = Scene.Add(new SceneObject("parent").At(5, 0, 0).Turned(0, 90, 0).Scaled(2));
        var child = Scene.Add(new SceneObject("child").At(1, 2, 3));

        child.SetParent(parent);

        Assert.Equal(new Vector3(1, 2, 3), Round(child.Transform.Position));
        // The parent is scaled by 2, so the child's local scale must become 0.5 for its world size
        // to stay 1.
        Assert.Equal(new Vector3(0.5f, 0.5f, 0.5f), Round(child.Transform.LocalScale));
    }

    /// <summary>
    /// Adding 0 turns a negative zero into a plain one: -0.0001 rounds to -0 and comes out as 0.
    /// </summary>
    private static Vector3 Round(Vector3 v) => new(MathF.Round(v.X, 3) + 0f, MathF.Round(v.Y, 3) + 0f, MathF.Round(v.Z, 3) + 0f);
}
