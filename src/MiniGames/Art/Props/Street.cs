using MiniGames.Art.Shapes;

namespace MiniGames.Art.Props;

/// <summary>Fences and traffic cones. Each stands on the ground at its origin.</summary>
public static class Street
{
    /// <summary>A wooden fence segment along x: two posts and two rails, <paramref name="length"/> long.</summary>
    public static SceneObject Fence(float length = 2)
    {
        var post = Shape.RoundedBox(new(0.16f, 0.9f, 0.16f), 0.05f, 2);
        var rail = Shape.RoundedBox(new(length, 0.12f, 0.06f), 0.03f, 2);
        var end = length / 2 - 0.12f;
        var parts = new MeshMerge()
            .Add(post, new(-end, 0.45f, 0), Palette.Wood)
            .Add(post, new(end, 0.45f, 0), Palette.Wood)
            .Add(rail, new(0, 0.35f, -0.1f), Palette.Wood.Lighter(0.08f))
            .Add(rail, new(0, 0.7f, -0.1f), Palette.Wood.Lighter(0.08f));
        return Prop.Of("Fence", parts);
    }

    /// <summary>An orange traffic cone with a white band on a square foot, about 0.9 tall.</summary>
    public static SceneObject TrafficCone()
    {
        const float foot = 0.08f, top = 0.9f, bottomRadius = 0.26f, topRadius = 0.05f;
        var parts = new MeshMerge().Add(Shape.RoundedBox(new(0.66f, foot, 0.66f), 0.03f, 2), new(0, foot / 2, 0), Palette.Orange);
        (float From, float To, Color Paint)[] bands =
            [(foot, 0.42f, Palette.Orange), (0.42f, 0.6f, Palette.Snow), (0.6f, top, Palette.Orange)];
        foreach (var (from, to, paint) in bands)
        {
            var (r0, r1) = (Radius(from), Radius(to));
            parts.Add(Shape.Lathe([new(0, from), new(r0, from), new(r1, to), new(0, to)], 16), Vector3.Zero, paint);
        }

        return Prop.Of("Traffic cone", parts);

        static float Radius(float height) => float.Lerp(bottomRadius, topRadius, (height - foot) / (top - foot));
    }
}
