/*
 * Builds static scenery from overlapping simple shapes. Every method gathers tinted, offset shapes
 * in a new MeshMerge and passes it to Prop.Of under a fixed name, so calls share no state here and
 * can come in any order. Variants are reduced by absolute value and remainder, so numbers past the
 * last look wrap round.
 */
using MiniGames.Art.Shapes;

namespace MiniGames.Art.Props;

/// <summary>Trees, bushes, rocks and clouds. Each stands on the ground at its origin, about a unit or two tall.</summary>
public static class Nature
{
    /// <summary>A round-crowned tree about 2.4 tall; <paramref name="variant"/> picks one of three crowns.</summary>
    public static SceneObject Tree(int variant = 0, Color? leaves = null)
    {
        // The side blobs take their tones from this colour, so a caller's choice tints the whole
        // crown and leaves the bark alone.
        var leaf = leaves ?? Palette.Leaf;
        var parts = new MeshMerge()
            .Add(Shape.Lathe([new(0, 0), new(0.2f, 0), new(0.16f, 0.3f), new(0.12f, 1.2f), new(0, 1.2f)], 12), Vector3.Zero, Palette.Bark);
        // The sign is dropped before the remainder: -4 becomes 4, and 4 % 3 picks case 1.
        switch (Math.Abs(variant) % 3)
        {
            case 0:
                parts.Add(Shape.Sphere(0.75f, 8), new(0, 1.65f, 0), leaf)
                    .Add(Shape.Sphere(0.5f, 8), new(0.55f, 1.3f, -0.25f), leaf.Lighter(0.12f));
                break;
            case 1:
                // This sphere's underside is at 1.9 - 0.6 = 1.3, above the trunk's end at 1.2, so
                // the two lower blobs join crown to trunk and must stay close in.
                parts.Add(Shape.Sphere(0.6f, 8), new(0, 1.9f, 0), leaf)
                    .Add(Shape.Sphere(0.5f, 8), new(-0.45f, 1.45f, 0.1f), leaf.Darker(0.1f))
                    .Add(Shape.Sphere(0.45f, 7), new(0.45f, 1.4f, -0.15f), leaf.Lighter(0.12f));
                break;
            default:
                parts.Add(Shape.Capsule(0.55f, 1.9f, 4, 16), new(0, 1.9f, 0), leaf)
                    .Add(Shape.Sphere(0.35f, 7), new(0.35f, 1.35f, -0.3f), leaf.Lighter(0.12f));
                break;
        }

        return Prop.Of("Tree", parts);
    }

    /// <summary>A low leafy bush of three round blobs.</summary>
    public static SceneObject Bush(Color? leaves = null)
    {
        var leaf = leaves ?? Palette.GrassDark;
        // One mesh serves all three blobs. Each centre sits just under its scaled radius, as 0.42
        // against 0.5 * 0.85 = 0.425, so a new scale needs a new height to keep touching the
        // ground.
        var blob = Shape.Sphere(0.5f, 8);
        var parts = new MeshMerge()
            .Add(blob, new(0, 0.42f, 0), leaf, scale: new(1, 0.85f, 1))
            .Add(blob, new(-0.45f, 0.36f, 0.05f), leaf.Lighter(0.1f), scale: new(0.75f))
            .Add(blob, new(0.45f, 0.38f, -0.05f), leaf.Darker(0.08f), scale: new(0.8f));
        return Prop.Of("Bush", parts);
    }

    /// <summary>A chunky grey rock; <paramref name="variant"/> picks one of two.</summary>
    public static SceneObject Rock(int variant = 0)
    {
        var stone = Palette.Stone;
        var block = Shape.RoundedBox(Vector3.One, 0.3f, 2);
        var parts = Math.Abs(variant) % 2 == 0
            ? new MeshMerge()
                .Add(block, new(0, 0.3f, 0), stone, new(8, 25, -6), new(1, 0.7f, 0.85f))
                .Add(block, new(0.55f, 0.18f, 0.2f), stone.Lighter(0.12f), new(-10, 60, 12), new(0.5f, 0.42f, 0.5f))
            : new MeshMerge()
                .Add(block, new(0, 0.4f, 0), stone.Darker(0.05f), new(12, -30, 10), new(0.8f, 0.9f, 0.75f))
                .Add(block, new(-0.5f, 0.15f, -0.1f), stone.Lighter(0.1f), new(0, 15, -8), new(0.45f, 0.35f, 0.55f));
        return Prop.Of("Rock", parts);
    }

    /// <summary>A fluffy white cloud, centred on its origin, about 2.4 wide.</summary>
    public static SceneObject Cloud()
    {
        // Unlike the other props, this one reaches below its origin, to about -0.58, where the
        // sideways capsule evens out the puffs' undersides.
        var puff = Shape.Sphere(0.5f, 8);
        var parts = new MeshMerge()
            .Add(puff, new(0, 0.1f, 0), Palette.Snow, scale: new(1.3f))
            .Add(puff, new(-0.7f, -0.1f, 0.05f), Palette.Snow, scale: new(0.95f))
            .Add(puff, new(0.7f, -0.12f, -0.05f), Palette.Snow, scale: new(0.9f))
            .Add(Shape.Capsule(0.3f, 2.2f, 3, 14), new(0, -0.28f, 0), Palette.Snow, new(0, 0, 90));
        return Prop.Of("Cloud", parts);
    }
}
