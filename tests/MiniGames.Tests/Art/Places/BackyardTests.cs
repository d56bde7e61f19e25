/*
 * Checks that the garden frames the play space properly on narrow and wide screens. A test fits
 * the screen, adds the garden, and where it needs a view adds the camera stage made by its
 * `Framing`; after one step, points are projected between world and screen. `Screen` is shared
 * state, so the size is set before building and put back in `Dispose`.
 */
using MiniGames.Art.Places;

namespace MiniGames.Tests.Art.Places;

public sealed class BackyardTests : IDisposable
{
    // The top bar and the buttons below take these shares of the screen's height; play must show between them.
    private const float HudShare = 0.2f;
    private const float ButtonShare = 0.12f;

    private readonly HeadlessHost _host = new(1, typeof(Scenery).Assembly);

    public void Dispose()
    {
        // Puts back the 540 by 960 size, so a test's odd shape doesn't carry over into the next
        // one.
        Screen.Fit(540, 960);
        _host.Dispose();
    }

    [Theory]
    [InlineData(432, 1080)]
    [InlineData(720, 960)]
    public void The_play_space_shows_whole_between_the_top_bar_and_the_buttons(int width, int height)
    {
        Screen.Fit(width, height);
        var garden = Scene.Add(Scenery.Backyard());
        var framing = garden.Get<Framing>();
        var camera = Scene.Add(framing.Stage()).Get<Camera>();
        _host.Step();

        // Eight corners are enough: if they lie in front of the camera and inside a rectangle on
        // screen, so does the rest of the box.
        foreach (var corner in Corners(framing.PlayMin, framing.PlayMax))
        {
            var onScreen = camera.WorldToScreen(corner);
            Assert.True(onScreen.Z > 0);
            Assert.InRange(onScreen.X, 0, Screen.Width);
            // Screen Y counts from the bottom, so the buttons set the lower limit. At a height of
            // 960 the play space must lie between 115.2 and 768.
            Assert.InRange(onScreen.Y, Screen.Height * ButtonShare, Screen.Height * (1 - HudShare));
        }
    }

    [Theory]
    [InlineData(432, 1080)]
    [InlineData(720, 960)]
    public void The_lawn_reaches_every_edge_of_the_screen_below_the_horizon(int width, int height)
    {
        Screen.Fit(width, height);
        var garden = Scene.Add(Scenery.Backyard());
        var camera = Scene.Add(garden.Get<Framing>().Stage()).Get<Camera>();
        _host.Step();
        var (min, max) = LawnBounds(garden.Child("Grounds"));

        for (var step = 0; step <= 10; step++)
        {
            var x = Screen.Width * step / 10f;
            // Walks the bottom edge from left to right and both side edges from the bottom to half
            // the height, where step 10 gives 10 / 20.
            foreach (var point in (Vector2[])[new(x, 0), new(0, Screen.Height * step / 20f), new(Screen.Width, Screen.Height * step / 20f)])
            {
                var ground = camera.ScreenPointToRay(point).Meet(Vector3.Zero, Vector3.UnitY);
                // No hit would mean the ray points at or above the horizon, so the lower half of
                // the screen must look at the ground.
                Assert.NotNull(ground);
                Assert.InRange(ground.Value.X, min.X, max.X);
                Assert.InRange(ground.Value.Z, min.Z, max.Z);
            }
        }
    }

    [Fact]
    public void Nothing_but_flat_ground_stands_in_the_play_space()
    {
        var garden = Scene.Add(Scenery.Backyard());
        var framing = garden.Get<Framing>();
        // Raising the floor of the box to 0.1 leaves the ground itself out of the search.
        var floor = framing.PlayMin with { Y = 0.1f };
        _host.Step();

        foreach (var part in garden.Tree())
        {
            if (part.Find<MeshRenderer>() is not { } renderer)
                continue;
            foreach (var vertex in renderer.Mesh.Build().Vertices)
            {
                var world = part.Transform.ToWorld(vertex.Position);
                // Clamping changes a point outside the box and leaves one inside it as it was.
                var inside = Vector3.Clamp(world, floor, framing.PlayMax) == world;
                Assert.False(inside, $"{part.Name} stands in the play space at {world}.");
            }
        }
    }

    /// <summary>The box round the lawn: the flat ground that faces up, leaving out what stands on it.</summary>
    private static (Vector3 Min, Vector3 Max) LawnBounds(SceneObject part)
    {
        var (min, max) = (new Vector3(float.MaxValue), new Vector3(float.MinValue));
        foreach (var vertex in part.Get<MeshRenderer>().Mesh.Build().Vertices)
        {
            // Height is tested in the part's own space. Nearly upright normals within 0.06 of zero
            // count as lawn; if none did, the box would stay inverted and the range checks would
            // fail.
            if (vertex.Normal.Y < 0.99f || MathF.Abs(vertex.Position.Y) > 0.06f)
                continue;

            var world = part.Transform.ToWorld(vertex.Position);
            (min, max) = (Vector3.Min(min, world), Vector3.Max(max, world));
        }

        return (min, max);
    }

    private static IEnumerable<Vector3> Corners(Vector3 min, Vector3 max)
    {
        // The three bits of `i` choose the low or high end on X, Y and Z: 5 is binary 101 and
        // gives max X, min Y, max Z.
        for (var i = 0; i < 8; i++)
            yield return new((i & 1) == 0 ? min.X : max.X, (i & 2) == 0 ? min.Y : max.Y, (i & 4) == 0 ? min.Z : max.Z);
    }
}
