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
        for (var z = -8f; z < length + 26; z += 2.4f)
        {
            ground.Add(Shape.RoundedBox(new(0.08f, 0.01f, 1.2f), 0.003f, 1), new(0, 0.045f, z), Palette.Snow.Faded(1));
            foreach (var side in (ReadOnlySpan<int>)[-1, 1])
                ground.Add(Shape.RoundedBox(new(0.22f, 0.14f, 1.2f), 0.05f, 1), new(side * (RoadHalfWidth + 0.13f), 0.07f, z), (int)(z / 2.4f) % 2 == 0 ? Palette.Red : Palette.Snow);
        }

        var park = new MeshMerge();
        var seed = 5u;
        for (var z = -6f; z < length + 30; z += 5.5f)
        {
            foreach (var side in (ReadOnlySpan<int>)[-1, 1])
            {
                var x = side * (6.2f + Next(ref seed) * 3);
                park.Add(Tree(1 + Next(ref seed) * 0.35f), new(x, 0, z + Next(ref seed) * 2), Color.White)
                    .Add(Bush(), new(side * (4.2f + Next(ref seed) * 0.8f), 0, z + 2.5f), Color.White);
                if ((int)(z / 5.5f) % 2 == 0)
                    park.Add(Lamp(), new(side * 3.6f, 0, z + 1), Color.White);
                else
                    park.Add(FlowerPatch(), new(side * 4.8f, 0, z + 0.5f), Color.White);
            }
        }

        foreach (var side in (ReadOnlySpan<int>)[-1, 1])
            park.Add(RailFence(total), new(side * 3.25f, 0, total / 2 - 10), Color.White);
        var hills = new MeshMerge();
        for (var i = 0; i < 4; i++)
        {
            hills.Add(Dome(18 + i * 3), new(-26 + i * 17, 0, length + 45 + (i % 2) * 8), i % 2 == 0 ? Color.Hex(0x9CCF7A) : Color.Hex(0xB7D9A4), scale: new(1, 0.45f, 0.5f));
        }

        return new SceneObject("Park road",
                Solid("Ground", ground.ToMesh(), Vector3.Zero, casts: false),
                Solid("Park", park.ToMesh(), Vector3.Zero),
                Solid("Hills", hills.ToMesh(), Vector3.Zero, casts: false),
                Solid("Clouds", Clouds(), new(0, 4, length + 60), casts: false, unlit: true))
            .With(framing);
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
            .Add(Shape.Sphere(1.2f * key, 7), new(0, 3 * key, 0), Palette.Leaf)
            .Add(Shape.Sphere(0.85f * key, 6), new(-0.7f * key, 2.5f * key, -0.3f), Palette.Leaf.Lighter(0.12f))
            .Add(Shape.Sphere(0.75f * key, 6), new(0.75f * key, 2.7f * key, -0.2f), Palette.GrassDark)
            .ToMesh();
    }

    private static Mesh Bush() => new MeshMerge()
        .Add(Shape.Sphere(0.55f, 6), new(0, 0.35f, 0), Palette.GrassDark, scale: new(1.3f, 0.8f, 1))
        .Add(Shape.Sphere(0.4f, 5), new(0.45f, 0.3f, 0.1f), Palette.Leaf, scale: new(1.2f, 0.8f, 1))
        .ToMesh();

    private static Mesh FlowerPatch()
    {
        var patch = new MeshMerge();
        Color[] petals = [Color.Hex(0xFFB3CF), Color.Hex(0xFFF1A8), Palette.Snow, Color.Hex(0xC9B6FF)];
        for (var i = 0; i < 5; i++)
        {
            var at = new Vector3(MathF.Cos(i * 2.4f) * 0.5f, 0, MathF.Sin(i * 2.4f) * 0.5f);
            patch.Add(Shape.Capsule(0.02f, 0.35f, 1, 4), at + new Vector3(0, 0.17f, 0), Palette.GrassDark)
                .Add(Shape.Sphere(0.1f, 4), at + new Vector3(0, 0.38f, 0), petals[i % petals.Length], scale: new(1, 0.7f, 1));
        }

        return patch.ToMesh();
    }

    private static Mesh Lamp() => new MeshMerge()
        .Add(Shape.Cylinder(0.06f, 2.6f, 8), new(0, 1.3f, 0), Palette.Rubber)
        .Add(Shape.Sphere(0.2f, 6), new(0, 2.75f, 0), Palette.Lamp)
        .Add(Shape.Cylinder(0.16f, 0.06f, 8), new(0, 2.55f, 0), Palette.Rubber)
        .ToMesh();

    private static Mesh RailFence(float length)
    {
        var fence = new MeshMerge();
        for (var z = -10f; z < length - 10; z += 3)
            fence.Add(Shape.RoundedBox(new(0.12f, 0.7f, 0.12f), 0.03f, 1), new(0, 0.35f, z - length / 2 + 10), Picket);
        return fence.Add(Shape.RoundedBox(new(0.06f, 0.08f, length), 0.02f, 1), new(0, 0.55f, 0), Picket.Darker(0.05f))
            .Add(Shape.RoundedBox(new(0.06f, 0.08f, length), 0.02f, 1), new(0, 0.3f, 0), Picket.Darker(0.05f))
            .ToMesh();
    }
}
