using MiniGames.Art.Shapes;

namespace MiniGames.Art.Places;

public static partial class Scenery
{
    /// <summary>Half the width of the running lane of <see cref="ParkRoad"/>, kerb to kerb.</summary>
    public const float RoadHalfWidth = 2.9f;

    /// <summary>
    /// A straight road through a sunny park, from the origin along +z for <paramref name="length"/> and on to a round
    /// stage: grass on both sides with low fences, trees, bushes and flowers, lamp posts, striped kerbs and a dashed
    /// middle line, hills and clouds far off. The camera's first pose looks down the road from behind the start.
    /// </summary>
    public static SceneObject ParkRoad(float length)
    {
        var framing = new Framing
        {
            At = new(0, 6.2f, -7.5f),
            LookAt = new(0, 0.8f, 6),
            FieldOfView = 52,
            SunDirection = Vector3.Normalize(new(0.4f, -1, 0.7f)),
            PlayMin = new(-RoadHalfWidth, 0, 0),
            PlayMax = new(RoadHalfWidth, 2.5f, 10),
        };
        var total = length + 40;
        var ground = new MeshMerge()
            .Add(Shape.Ground(new Vector2(70, total + 40), 24, 0.04f, seed: 11).Tinted(Palette.Grass), new(0, -0.02f, total / 2 - 10), Color.White)
            .Add(Shape.RoundedBox(new(RoadHalfWidth * 2, 0.06f, total), 0.02f, 1), new(0, 0.01f, total / 2 - 10), Color.Hex(0xE87A5B))
            .Add(Shape.RoundedBox(new(RoadHalfWidth * 2 + 0.5f, 0.03f, total), 0.01f, 1), new(0, 0.005f, total / 2 - 10), Palette.Pavement);
        foreach (var side in (ReadOnlySpan<int>)[-1, 1])
            ground.Add(Shape.RoundedBox(new(0.07f, 0.01f, total), 0.003f, 1), new(side * (RoadHalfWidth - 0.18f), 0.045f, total / 2 - 10), Palette.Snow);
        foreach (var side in (ReadOnlySpan<int>)[-1, 1])
            ground.Add(Shape.RoundedBox(new(0.22f, 0.13f, total), 0.04f, 1), new(side * (RoadHalfWidth + 0.13f), 0.065f, total / 2 - 10), Palette.Red);
        var hills = new MeshMerge();
        for (var i = 0; i < 4; i++)
            hills.Add(Dome(18 + i * 3), new(-26 + i * 17, 0, length + 45 + (i % 2) * 8), i % 2 == 0 ? Color.Hex(0x9CCF7A) : Color.Hex(0xB7D9A4), scale: new(1, 0.45f, 0.5f));
        foreach (var side in (ReadOnlySpan<int>)[-1, 1])
        {
            ground.Add(Shape.RoundedBox(new(0.06f, 0.08f, total), 0.02f, 1), new(side * 3.25f, 0.55f, total / 2 - 10), Picket.Darker(0.05f))
                .Add(Shape.RoundedBox(new(0.06f, 0.08f, total), 0.02f, 1), new(side * 3.25f, 0.3f, total / 2 - 10), Picket.Darker(0.05f));
        }

        var road = new SceneObject("Park road",
                Solid("Ground", ground.ToMesh(), Vector3.Zero, casts: false),
                Solid("Hills", hills.ToMesh(), Vector3.Zero, casts: false),
                Solid("Clouds", Clouds(), new(0, 4, length + 60), casts: false, unlit: true))
            .With(framing);
        var seed = 5u;
        for (var from = FirstStretch; from < length + 30; from += StretchLength)
            road.Add(Stretch(from, ref seed));
        return road;
    }

    /// <summary>The length of each stretch of the park road's roadside, children of the road named <see cref="StretchName"/> in order.</summary>
    public const float StretchLength = 24;

    /// <summary>The name of each stretch of the park road's roadside.</summary>
    public const string StretchName = "Stretch";

    /// <summary>Where the first stretch of the park road's roadside begins.</summary>
    public const float FirstStretch = -10;

    // A stretch of the roadside from a distance along: dashes and kerb stripes, trees, bushes, lamps, flowers and fence posts.
    private static SceneObject Stretch(float from, ref uint seed)
    {
        var lines = new MeshMerge();
        for (var z = from; z < from + StretchLength; z += 3)
        {
            lines.Add(Shape.RoundedBox(new(0.08f, 0.01f, 1.4f), 0, 1), new(0, 0.045f, z), Palette.Snow);
            foreach (var side in (ReadOnlySpan<int>)[-1, 1])
            {
                lines.Add(Shape.RoundedBox(new(0.24f, 0.15f, 1.4f), 0, 1), new(side * (RoadHalfWidth + 0.13f), 0.07f, z), Palette.Snow);
                if ((int)((z - from) / 3) % 2 == 0)
                    lines.Add(Shape.RoundedBox(new(0.12f, 0.7f, 0.12f), 0, 1), new(side * 3.25f, 0.35f, z), Picket);
            }
        }

        var park = new MeshMerge();
        for (var z = from + 2; z < from + StretchLength; z += 8)
        {
            foreach (var side in (ReadOnlySpan<int>)[-1, 1])
            {
                var x = side * (6.2f + Next(ref seed) * 3);
                park.Add(Tree(1 + Next(ref seed) * 0.35f), new(x, 0, z + Next(ref seed) * 2), Color.White)
                    .Add(Bush(), new(side * (4.2f + Next(ref seed) * 0.8f), 0, z + 2.5f), Color.White);
                if ((int)((z - from) / 8) % 2 == 0)
                    park.Add(Lamp(), new(side * 3.6f, 0, z + 1), Color.White);
                else
                    park.Add(FlowerPatch(), new(side * 4.8f, 0, z + 0.5f), Color.White);
            }
        }

        return new SceneObject(StretchName, Solid("Lines", lines.ToMesh(), Vector3.Zero, casts: false), Solid("Park", park.ToMesh(), Vector3.Zero));
    }
    private static float Next(ref uint state)
    {
        state ^= state << 13;
        state ^= state >> 17;
        state ^= state << 5;
        return state / (float)uint.MaxValue;
    }

    private static Mesh Tree(float size)
    {
        var key = MathF.Round(size * 4) / 4;
        return new MeshMerge()
            .Add(Shape.Capsule(0.22f * key, 2.4f * key, 1, 6), new(0, 1.1f * key, 0), Palette.Bark)
            .Add(Shape.Sphere(1.2f * key, 6), new(0, 3 * key, 0), Palette.Leaf)
            .Add(Shape.Sphere(0.85f * key, 5), new(-0.7f * key, 2.5f * key, -0.3f), Palette.Leaf.Lighter(0.12f))
            .Add(Shape.Sphere(0.75f * key, 5), new(0.75f * key, 2.7f * key, -0.2f), Palette.GrassDark)
            .ToMesh();
    }

    private static Mesh Bush() => new MeshMerge()
        .Add(Shape.Sphere(0.55f, 5), new(0, 0.35f, 0), Palette.GrassDark, scale: new(1.3f, 0.8f, 1))
        .Add(Shape.Sphere(0.4f, 4), new(0.45f, 0.3f, 0.1f), Palette.Leaf, scale: new(1.2f, 0.8f, 1))
        .ToMesh();

    private static Mesh FlowerPatch()
    {
        var patch = new MeshMerge();
        Color[] petals = [Color.Hex(0xFFB3CF), Color.Hex(0xFFF1A8), Palette.Snow, Color.Hex(0xC9B6FF)];
        for (var i = 0; i < 4; i++)
        {
            var at = new Vector3(MathF.Cos(i * 2.4f) * 0.5f, 0, MathF.Sin(i * 2.4f) * 0.5f);
            patch.Add(Shape.Capsule(0.02f, 0.35f, 1, 4), at + new Vector3(0, 0.17f, 0), Palette.GrassDark)
                .Add(Shape.Sphere(0.1f, 4), at + new Vector3(0, 0.38f, 0), petals[i % petals.Length], scale: new(1, 0.7f, 1));
        }

        return patch.ToMesh();
    }

    private static Mesh Lamp() => new MeshMerge()
        .Add(Shape.Cylinder(0.06f, 2.6f, 8), new(0, 1.3f, 0), Palette.Rubber)
        .Add(Shape.Sphere(0.2f, 4), new(0, 2.75f, 0), Palette.Lamp)
        .Add(Shape.Cylinder(0.16f, 0.06f, 8), new(0, 2.55f, 0), Palette.Rubber)
        .ToMesh();
}
