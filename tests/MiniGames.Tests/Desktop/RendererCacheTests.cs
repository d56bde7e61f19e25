/*
 * Draws small scenes in a real window to check what the renderer keeps between frames for meshes
 * and pictures. Each test starts its own game, while the window and its cache come from the
 * fixture and are shared. Two tests place coloured squares side by side with Square, take a
 * Screenshot and name the colour found at each place with Hue. The third compares the counts in
 * Held before, during and after a scene with many short-lived items.
 */
using System.Runtime.CompilerServices;
using SkiaSharp;

namespace MiniGames.Tests.Desktop;

/// <summary>
/// xUnit gives the tests of one collection the same fixture and does not run them in parallel, so
/// they take turns with the window.
/// </summary>
[Collection(WindowCollection.Name)]
public sealed class RendererCacheTests(WindowFixture window)
{
    [WindowFact]
    public void A_mesh_that_changes_is_drawn_anew_while_others_of_its_key_keep_their_shape()
    {
        using var game = new HeadlessHost();
        LookStraightAhead();
        var changing = Square(-1.2f, Color.Hex(0xFF2020), out var paint);
        Square(0, Color.Hex(0xFF2020), out _);
        // The first frame lets the renderer take in both red squares before one of them changes.
        window.Frames(game, 1);

        // The build reads its colour from the box, but it is Changed that makes the mesh count as
        // new.
        paint.Value = Color.Hex(0x20FF20);
        changing.Changed();
        // Made after the change but under the same key, so it must come out red and not take over
        // the green shape. Its version stays 0, because Changed was called on another mesh.
        var late = Square(1.2f, Color.Hex(0xFF2020), out _);
        window.Frames(game, 1);

        using var shot = Screenshot();
        Assert.Equal("green red red", $"{Hue(shot, -1.2f)} {Hue(shot, 0)} {Hue(shot, 1.2f)}");
        Assert.Equal(0, late.Version);
    }

    [WindowFact]
    public void Meshes_and_pictures_that_are_no_longer_drawn_are_let_go()
    {
        using var game = new HeadlessHost();
        Application.TargetFrameRate = 0;
        LookStraightAhead();
        // Earlier tests may have left entries in the shared window, so the counts are measured
        // from here.
        var (meshes, pictures) = window.Host.Held;
        var passing = new SceneObject("Passing");
        for (var i = 0; i < 20; i++)
        {
            // Each picture and mesh has a key of its own, so none are shared and both counts rise
            // by exactly 20. A single vertex is enough, since only the holding matters.
            var picture = new Sprite(("passing picture", i), new(8, 8), canvas => canvas.Clear(SKColors.Red));
            var mesh = new Mesh(("passing mesh", i), data => data.Vertices.Add(default));
            var item = new SceneObject("Item");
            item.Add(new MeshRenderer { Mesh = mesh, Material = new Material { Texture = picture } });
            passing.Add(item);
        }

        Scene.Add(passing);
        window.Frames(game, 1);
        Assert.Equal((meshes + 20, pictures + 20), window.Host.Held);

        passing.Destroy();
        window.Frames(game, 1000);
        // At most the earlier count, not exactly it, because entries older than this test may be
        // let go in the same 1000 frames.
        Assert.True(window.Host.Held.Meshes <= meshes && window.Host.Held.Pictures <= pictures, $"{window.Host.Held}");
    }

    [WindowFact]
    public void Pictures_first_shown_in_the_same_frame_each_get_their_own_painting()
    {
        using var game = new HeadlessHost();
        LookStraightAhead();
        float[] places = [-1.2f, 0, 1.2f];
        for (var i = 0; i < places.Length; i++)
        {
            // Declared inside the loop, so each painting keeps its own colour even though it runs
            // only when the picture is first drawn.
            var colour = i % 2 == 0 ? SKColors.Red : SKColors.Lime;
            var picture = new Sprite(("square picture", i), new(16, 16), canvas => canvas.Clear(colour));
            Square(places[i], Color.White, out _, new Material { Unlit = true, Texture = picture });
        }

        window.Frames(game, 1);

        using var shot = Screenshot();
        Assert.Equal("red green red", string.Join(' ', places.Select(x => Hue(shot, x))));
    }

    private static void LookStraightAhead()
    {
        var camera = new SceneObject("Camera");
        camera.Add(new Camera { Background = Color.Black });
        Scene.Add(camera);
    }

    /// <summary>A flat square facing the camera, five units ahead, whose colour its build reads; unlit unless given a material.</summary>
    private static Mesh Square(float x, Color first, out StrongBox<Color> colour, Material? material = null)
    {
        // The box is shared by the caller and the build below, which is how a later change of
        // colour reaches the mesh.
        var box = colour = new StrongBox<Color>(first);
        var mesh = new Mesh("square", data =>
        {
            var c = box.Value.Pack();
            foreach (var (u, v) in new[] { (-0.5f, -0.5f), (-0.5f, 0.5f), (0.5f, 0.5f), (0.5f, -0.5f) })
                data.Vertices.Add(new Vertex(new(u, v, 0), -Vector3.UnitZ, default, c));
            // Two triangles over the four corners, sharing the diagonal from corner 0 to corner 2.
            data.Indices.AddRange(0, 1, 2, 0, 2, 3);
        });
        var square = new SceneObject("Square");
        square.Transform.Position = new(x, 0, 5);
        square.Add(new MeshRenderer { Mesh = mesh, Material = material ?? new Material { Unlit = true } });
        Scene.Add(square);
        return mesh;
    }

    /// <summary>
    /// Goes through a temporary file that is deleted even if decoding fails. The caller owns the
    /// bitmap and disposes of it.
    /// </summary>
    private SKBitmap Screenshot()
    {
        var path = Path.Combine(Path.GetTempPath(), $"mini-games-cache-{Environment.ProcessId}.png");
        window.Host.SaveScreenshot(path);
        try
        {
            return SKBitmap.Decode(path);
        }
        finally
        {
            File.Delete(path);
        }
    }

    private static string Hue(SKBitmap shot, float x)
    {
        // Scales from the screen's height to that of the shot. Screen positions count upwards and
        // bitmap rows downwards, so in a shot 600 high a y of 100 is row 499.
        var point = Camera.Main!.WorldToScreen(new(x, 0, 5)) * (shot.Height / (float)Screen.Height);
        var c = shot.GetPixel((int)point.X, shot.Height - 1 - (int)point.Y);
        // One channel must be more than twice the other: 0xFF2020 has 255 against 32 and is red. A
        // colour with no clear winner is returned as its value, so that the failed assertion shows
        // it.
        return c.Red > 2 * c.Green ? "red" : c.Green > 2 * c.Red ? "green" : $"{c}";
    }
}
