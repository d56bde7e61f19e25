using MiniGames.Art.Shapes;

namespace MiniGames.Art.Places;

public static partial class Scenery
{
    /// <summary>
    /// A deep canyon seen from the side: a river far below, green hills and blue mountains behind, under a wide sky.
    /// Play runs along x from the origin to the right at about y = 0, where the tops of the pillars stand.
    /// </summary>
    public static SceneObject Canyon()
    {
        var framing = new Framing
        {
            At = new(1.75f, 1.8f, -15),
            LookAt = new(1.75f, 1.5f, 0),
            FieldOfView = 46,
            SunDirection = Vector3.Normalize(new(0.5f, -0.8f, 0.6f)),
            PlayMin = new(-0.5f, -1, -0.5f),
            PlayMax = new(4.5f, 5.5f, 0.5f),
            Background = Color.Hex(0xA8DDFF),
        };
        var far = new MeshMerge();
        var i = 0;
        for (var x = -24f; x <= 70; x += 9, i++)
        {
            var height = 9 + (i * 37 % 5) * 1.6f;
            // A cone stands about its middle: the snow cap is the top third of the mountain, a shade bigger.
            far.Add(Shape.Cone(7, height, 10), new(x, -4 + height / 2, 44 + (i % 3) * 4), Color.Hex(0x8FA9D6).Lighter((i % 3) * 0.06f))
                .Add(Shape.Cone(2.4f, height * 0.34f, 10), new(x, -4 + height * 0.83f, 43.8f + (i % 3) * 4), Palette.Snow);
        }

        var near = new MeshMerge()
            .Add(Shape.Ground(new Vector2(110, 40), 24, 0.05f, seed: 9).Tinted(Palette.Water), new(20, -4.4f, 14), Color.White);
        i = 0;
        for (var x = -22f; x <= 68; x += 6.5f, i++)
        {
            near.Add(Shape.Sphere(5, 10), new(x, -5.5f, 22 + (i % 2) * 3), i % 2 == 0 ? Palette.GrassDark : Palette.Leaf, scale: new(1.3f, 0.9f, 0.6f));
            if (i % 2 == 0)
                near.Add(Shape.Cone(0.9f, 2.6f, 8), new(x + 2, -0.3f, 19), Palette.GrassDark.Darker(0.1f));
        }

        return new SceneObject("Canyon",
                Solid("Mountains", far.ToMesh(), Vector3.Zero, casts: false),
                Solid("Hills and river", near.ToMesh(), Vector3.Zero, casts: false))
            .With(framing);
    }
}
