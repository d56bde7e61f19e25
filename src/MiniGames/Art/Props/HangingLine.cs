using MiniGames.Art.Shapes;

namespace MiniGames.Art.Props;

/// <summary>
/// Builds a washing line: a rope strung between two posts, with a wooden peg at each hook. The rope runs along x
/// at the origin and the posts stand on the ground <c>height</c> below it. Its children "Hook 0", "Hook 1"… are
/// where a hung thing's top goes, from left to right.
/// </summary>
public static class HangingLine
{
    /// <summary>How far below the rope a hook is.</summary>
    public const float HookDrop = 0.07f;

    /// <summary>A line of <paramref name="hooks"/> pegs <paramref name="spacing"/> apart, with posts beyond the ends.</summary>
    public static SceneObject Build(int hooks, float spacing = 0.3f, float height = 3)
    {
        var span = (hooks - 1) * spacing;
        var reach = span / 2 + 0.45f;
        var rope = Color.Hex(0xF4EBDD);
        var post = Palette.Wood.Darker(0.1f);
        var line = new MeshMerge()
            .Add(Shape.Capsule(0.014f, 2 * reach, 1, 6), Vector3.Zero, rope, euler: new Vector3(0, 0, 90));
        foreach (var side in (ReadOnlySpan<int>)[-1, 1])
        {
            line.Add(Shape.RoundedBox(new Vector3(0.12f, height + 0.25f, 0.12f), 0.04f, 2), new Vector3(side * reach, -(height - 0.25f) / 2, 0), post)
                .Add(Shape.RoundedBox(new Vector3(0.34f, 0.09f, 0.1f), 0.035f, 2), new Vector3(side * (reach - 0.04f), 0.02f, 0), post)
                .Add(Shape.Sphere(0.075f, 6), new Vector3(side * reach, 0.17f, 0), post.Lighter(0.15f));
        }

        // The pegs never move, so they draw with the rope and the posts.
        var peg = Peg();
        var root = new SceneObject("Washing line");
        for (var i = 0; i < hooks; i++)
        {
            var x = -span / 2 + i * spacing;
            line.Add(peg, new Vector3(x, 0, 0), Color.White);
            root.Add(new SceneObject($"Hook {i}").At(x, -HookDrop, 0));
        }

        return root.With(new MeshRenderer { Mesh = line.ToMesh(), Material = new Material { Gloss = 0.25f } });
    }

    /// <summary>The hooks, from left to right.</summary>
    public static List<Transform> Hooks(SceneObject line)
    {
        List<Transform> hooks = [];
        foreach (var child in line.Children)
        {
            if (child.Name.StartsWith("Hook ", StringComparison.Ordinal))
                hooks.Add(child.Transform);
        }

        return hooks;
    }

    private static Mesh Peg()
    {
        var wood = Color.Hex(0xE8C18A);
        return new MeshMerge()
            .Add(Shape.RoundedBox(new Vector3(0.05f, 0.15f, 0.022f), 0), new Vector3(0, -0.01f, 0.016f), wood)
            .Add(Shape.RoundedBox(new Vector3(0.05f, 0.15f, 0.022f), 0), new Vector3(0, -0.01f, -0.016f), wood)
            .Add(Shape.Torus(0.02f, 0.007f, 6, 3), new Vector3(0, 0.02f, 0), Palette.Metal, euler: new Vector3(0, 0, 90))
            .ToMesh();
    }
}
