using MiniGames.Art.Shapes;

namespace MiniGames.Art.Props;

/// <summary>Play things that stand about a games room, each on its base at the origin.</summary>
public static class Toys
{
    /// <summary>A round springboard: a black mat on a padded ring held up by short legs and springs.</summary>
    public static SceneObject Trampoline(float radius, float height = 0.07f)
    {
        var pad = Palette.Teal;
        var parts = new MeshMerge()
            .Add(Shape.RoundedCylinder(radius * 0.78f, 0.012f, 0.005f, 20, 1), new Vector3(0, height, 0), Palette.Rubber)
            .Add(Shape.Torus(radius * 0.88f, radius * 0.12f, 24, 6), new Vector3(0, height, 0), pad, scale: new Vector3(1, 0.6f, 1))
            .Add(Shape.Torus(radius * 0.4f, 0.006f, 16, 3), new Vector3(0, height + 0.008f, 0), Palette.Snow);
        for (var i = 0; i < 4; i++)
        {
            var at = Angles.Direction(45 + i * 90) * radius * 0.85f;
            parts.Add(Shape.Capsule(0.012f, height, 1, 6), new Vector3(at.X, height / 2, at.Y), Palette.Metal);
        }

        return Prop.Of("Trampoline", parts);
    }

    /// <summary>A stack of chunky books, <paramref name="count"/> high, each about a tenth tall.</summary>
    public static SceneObject Books(int count)
    {
        Color[] covers = [Palette.Red, Palette.Teal, Palette.Yellow, Palette.Purple, Palette.Green, Palette.Orange];
        var parts = new MeshMerge();
        var y = 0f;
        for (var i = 0; i < count; i++)
        {
            var size = new Vector3(0.36f - (i % 2) * 0.04f, 0.09f, 0.26f + (i % 3) * 0.02f);
            var turn = (i * 37 % 11) - 5f;
            parts.Add(Shape.RoundedBox(size, 0.02f, 2), new Vector3(0, y + size.Y / 2, 0), covers[i % covers.Length], euler: new Vector3(0, turn, 0))
                .Add(Shape.RoundedBox(size - new Vector3(0.03f, 0.025f, -0.004f), 0.01f, 1), new Vector3(0.018f, y + size.Y / 2, 0), Palette.Cream, euler: new Vector3(0, turn, 0));
            y += size.Y;
        }

        return Prop.Of("Books", parts);
    }

    /// <summary>A round wooden stool whose seat top is <paramref name="height"/> above the floor.</summary>
    public static SceneObject Stool(float height, float radius = 0.26f)
    {
        var (seat, leg) = (Palette.Wood, Palette.Bark);
        var parts = new MeshMerge()
            .Add(Shape.RoundedCylinder(radius, 0.06f, 0.025f, 20, 2), new Vector3(0, height - 0.03f, 0), seat)
            .Add(Shape.Torus(radius * 0.72f, 0.015f, 16, 3), new Vector3(0, height * 0.35f, 0), leg);
        for (var i = 0; i < 3; i++)
        {
            var at = Angles.Direction(90 + i * 120) * radius * 0.7f;
            parts.Add(Shape.Capsule(0.028f, height - 0.03f, 2, 8), new Vector3(at.X, (height - 0.03f) / 2, at.Y), leg);
        }

        return Prop.Of("Stool", parts);
    }
}
