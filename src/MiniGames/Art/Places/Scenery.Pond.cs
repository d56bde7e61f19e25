using MiniGames.Art.Props;
using MiniGames.Art.Shapes;

namespace MiniGames.Art.Places;

public static partial class Scenery
{
    /// <summary>
    /// A wide pond seen from the side under a summer sky: still blue water at y = 0 from the origin a long way to the
    /// right, reeds and lily pads on it, a grassy far bank with trees, and soft hills behind. Play runs along x just
    /// above the water, a little in front of z = 0.
    /// </summary>
    public static SceneObject Pond(float length)
    {
        var framing = new Framing
        {
            At = new(2, 2.4f, -11),
            LookAt = new(2, 1.4f, 0),
            FieldOfView = 44,
            SunDirection = Vector3.Normalize(new(0.4f, -0.85f, 0.5f)),
            PlayMin = new(-1, -0.5f, -0.5f),
            PlayMax = new(5, 4, 0.5f),
            Background = Color.Hex(0x9FD8FF),
        };
        var (from, to) = (-14f, length + 18);
        var water = new MeshMerge()
            .Add(Shape.Ground(new Vector2(to - from, 22), 30, 0.03f, seed: 4).Tinted(Palette.Water), new((from + to) / 2, -0.02f, 6), Color.White);
        var bank = new MeshMerge()
            .Add(Shape.RoundedBox(new Vector3(to - from, 1.2f, 6), 0.4f, 2), new((from + to) / 2, 0, 19), Palette.Grass)
            .Add(Shape.RoundedBox(new Vector3(to - from, 0.3f, 6.2f), 0.1f, 1), new((from + to) / 2, -0.35f, 18.9f), Palette.Sand);
        var i = 0;
        for (var x = from; x <= to; x += 7, i++)
            bank.Add(Shape.Sphere(6, 10), new(x, -2.5f, 34 + (i % 2) * 4), i % 2 == 0 ? Palette.GrassDark : Palette.Leaf, scale: new(1.4f, 0.8f, 0.5f));

        var life = new MeshMerge();
        i = 0;
        for (var x = from + 2; x <= to; x += 3.3f, i++)
        {
            var z = 2.5f + (i * 7 % 5);
            life.Add(Shape.RoundedCylinder(0.45f, 0.04f, 0.02f, 14), new(x, 0.02f, z), Palette.Leaf.Darker(0.1f));
            if (i % 3 == 0)
                life.Add(Shape.Sphere(0.12f, 5), new(x + 0.15f, 0.1f, z - 0.1f), Palette.Pink);
            for (var reed = 0; reed < 3; reed++)
                life.Add(Shape.Capsule(0.035f, 1.4f + reed * 0.3f, 2, 6), new(x + 1.6f + reed * 0.12f, 0.6f, 13 + (i % 3)), Palette.GrassDark)
                    .Add(Shape.Capsule(0.07f, 0.3f, 2, 6), new(x + 1.6f + reed * 0.12f, 1.3f + reed * 0.3f, 13 + (i % 3)), Palette.Bark);
        }

        var pond = new SceneObject("Pond",
                Solid("Water", water.ToMesh(), Vector3.Zero, casts: false),
                Solid("Far bank", bank.ToMesh(), Vector3.Zero, casts: false),
                Solid("Pads and reeds", life.ToMesh(), Vector3.Zero, casts: false))
            .With(framing);
        i = 0;
        for (var x = from + 1; x <= to; x += 4.5f, i++)
            pond.Add(Nature.Tree(i, i % 2 == 0 ? Palette.Leaf : Palette.GrassDark).At(x, 0.6f, 18 + (i % 3)).Scaled(1.4f + (i % 2) * 0.3f));
        for (var x = from + 3; x <= to; x += 9)
            pond.Add(Nature.Cloud().At(x, 7 + (x % 3), 30).Scaled(2.5f));
        return pond;
    }
}
