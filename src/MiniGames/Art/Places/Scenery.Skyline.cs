using MiniGames.Art.Shapes;

namespace MiniGames.Art.Places;

public static partial class Scenery
{
    /// <summary>How long one piece of the skyline's ground is along x.</summary>
    public const float SkylineLength = 40;

    /// <summary>
    /// The sky over a small town, seen from the side for a flight along +x at z = 0: a camera level with the middle of
    /// the flight and far hills that stay with it. The ground and the town come as pieces to lay end to end
    /// (<see cref="SkylineGround"/>), and the clouds likewise (<see cref="SkylineClouds"/>).
    /// </summary>
    public static SceneObject Skyline()
    {
        var framing = new Framing
        {
            At = new(1.6f, 4, -13.5f),
            LookAt = new(1.6f, 3.8f, 0),
            FieldOfView = 50,
            SunDirection = Vector3.Normalize(new(0.35f, -1, 0.7f)),
            PlayMin = new(-1.5f, -0.2f, -0.5f),
            PlayMax = new(4.7f, 7.6f, 0.5f),
        };
        return new SceneObject("Skyline", SkylineHills()).With(framing);
    }

    /// <summary>
    /// One piece of ground, <see cref="SkylineLength"/> long and centred on its origin: a lawn with a path along the
    /// flight, a low hedge, and a row of houses and trees behind; its solid top is at y = 0. The caller adds the collider.
    /// </summary>
    public static SceneObject SkylineGround(int seed)
    {
        var parts = new MeshMerge()
            .Add(Shape.RoundedBox(new Vector3(SkylineLength + 0.02f, 1.2f, 4), 0.05f, 1), new(0, -0.6f, 0.2f), Palette.Grass)
            .Add(Shape.RoundedBox(new Vector3(SkylineLength + 0.02f, 0.9f, 0.2f), 0.04f, 1), new(0, -0.75f, -1.85f), Color.Hex(0x9A6B4C))
            .Add(Shape.RoundedBox(new Vector3(SkylineLength + 0.02f, 0.04f, 1.1f), 0.02f, 1), new(0, 0.01f, 0.9f), Palette.Sand)
            .Add(Shape.Ground(new Vector2(SkylineLength + 0.02f, 14), 8, 0, seed), new(0, -0.02f, 9), Palette.Grass.Darker(0.05f));
        var state = (uint)(seed * 7919 + 17);
        for (var x = -SkylineLength / 2 + 1; x < SkylineLength / 2; x += 1.6f)
            parts.Add(Shape.Sphere(0.45f, 6), new(x + Next() * 0.4f, 0.25f, 2.2f), Next() > 0.5f ? Palette.GrassDark : Palette.Leaf, scale: new(1.3f, 0.8f, 0.9f));
        for (var x = -SkylineLength / 2 + 2; x < SkylineLength / 2 - 1.5f;)
        {
            var width = 2.2f + Next() * 1.4f;
            if (Next() < 0.28f)
                SkylineTree(parts, new(x + 0.8f, 0, 6.2f + Next()), 0.9f + Next() * 0.4f);
            else
                SkylineHouse(parts, new(x + width / 2, 0, 7 + Next() * 1.5f), width, 2.2f + Next() * 2.4f, ref state);
            x += width + 0.4f + Next() * 0.6f;
        }

        var ground = new SceneObject("Skyline ground").With(new MeshRenderer { Mesh = parts.ToMesh(), Material = new Material { Gloss = 0.12f } });
        return ground;

        float Next()
        {
            state ^= state << 13;
            state ^= state >> 17;
            state ^= state << 5;
            return state / (float)uint.MaxValue;
        }
    }

    /// <summary>A few clouds spread over <paramref name="length"/> along x, high up and well behind the flight.</summary>
    public static SceneObject SkylineClouds(float length, int seed)
    {
        var clouds = new MeshMerge();
        var puff = Shape.Sphere(1, 7);
        for (var i = 0; i < 3; i++)
        {
            var at = new Vector3(-length / 2 + length * (i + 0.3f + 0.4f * ((seed + i * 5) % 3) / 2f) / 3, ((i + seed) % 3) * 1.1f, 4 + i % 2 * 3);
            clouds.Add(puff, at, Palette.Snow, scale: new(1.9f, 1, 0.8f))
                .Add(puff, at + new Vector3(1.6f, -0.35f, -0.1f), Palette.Snow, scale: new(1.4f, 0.75f, 0.7f))
                .Add(puff, at + new Vector3(-1.7f, -0.4f, -0.1f), Palette.Snow, scale: new(1.3f, 0.7f, 0.7f));
        }

        return new SceneObject("Skyline clouds")
            .With(new MeshRenderer { Mesh = clouds.ToMesh(), Material = new Material { Unlit = true }, CastsShadow = false });
    }

    private static SceneObject SkylineHills()
    {
        var (near, far) = (Color.Hex(0x9CCF7A), Color.Hex(0xB7D9A4));
        var hills = new MeshMerge();
        foreach (var (x, z, radius, height) in (ReadOnlySpan<(float, float, float, float)>)[(-22, 34, 16, 0.55f), (2, 40, 20, 0.5f), (26, 34, 15, 0.6f), (-6, 30, 12, 0.45f), (16, 28, 11, 0.5f)])
            hills.Add(Shape.Lathe([Vector2.Zero, .. Outlines.Arc(Vector2.Zero, radius, 0, 90, 8)], 24), new Vector3(x, -0.5f, z), z > 32 ? far : near, scale: new Vector3(1, height, 0.4f));
        return new SceneObject("Far hills")
            .With(new MeshRenderer { Mesh = hills.ToMesh(), Material = new Material { Gloss = 0.05f }, CastsShadow = false });
    }

    private static void SkylineHouse(MeshMerge parts, Vector3 at, float width, float height, ref uint state)
    {
        Color[] walls = [Color.Hex(0xF6D28B), Color.Hex(0xF2A7A0), Color.Hex(0xA9D3F0), Color.Hex(0xF7F1E4), Color.Hex(0xC7E3A1), Color.Hex(0xD9C2F0)];
        Color[] roofs = [Color.Hex(0xB5584A), Color.Hex(0x5C6B8A), Color.Hex(0x8A5A44)];
        state ^= state << 13;
        state ^= state >> 17;
        state ^= state << 5;
        var wall = walls[state % walls.Length];
        var roof = roofs[(state >> 8) % roofs.Length];
        const float Depth = 2;
        parts.Add(Shape.RoundedBox(new Vector3(width, height, Depth), 0.08f, 2), at + new Vector3(0, height / 2, 0), wall)
            .Add(Shape.Extrude([new(-width / 2 - 0.2f, 0), new(width / 2 + 0.2f, 0), new(0, 0.9f + width * 0.15f)], Depth + 0.2f, 0.05f, 1), at + new Vector3(0, height, 0), roof)
            .Add(Shape.RoundedBox(new Vector3(0.5f, 0.9f, 0.06f), 0.04f, 1), at + new Vector3(-width / 4, 0.45f, -Depth / 2), wall.Darker(0.35f));
        for (var floor = 0; floor * 1.1f + 1.3f < height - 0.3f; floor++)
        {
            foreach (var side in (ReadOnlySpan<float>)[-0.22f, 0.22f])
            {
                var window = at + new Vector3(side * width + (floor == 0 && side < 0 ? width * 0.5f : 0), 1.5f + floor * 1.1f, -Depth / 2);
                parts.Add(Shape.RoundedBox(new Vector3(0.55f, 0.6f, 0.06f), 0.04f, 1), window, Palette.Glass.Lighter(0.3f))
                    .Add(Shape.RoundedBox(new Vector3(0.68f, 0.08f, 0.1f), 0.03f, 1), window + new Vector3(0, -0.34f, 0), Palette.Snow);
            }
        }
    }

    private static void SkylineTree(MeshMerge parts, Vector3 at, float size)
    {
        parts.Add(Shape.Capsule(0.18f * size, 2.2f * size, 1, 8), at + new Vector3(0, 1.0f * size, 0), Palette.Bark)
            .Add(Shape.Sphere(1.0f * size, 9), at + new Vector3(0, 2.6f * size, 0), Palette.Leaf)
            .Add(Shape.Sphere(0.7f * size, 8), at + new Vector3(-0.6f * size, 2.2f * size, -0.3f), Palette.Leaf.Lighter(0.1f))
            .Add(Shape.Sphere(0.6f * size, 8), at + new Vector3(0.65f * size, 2.3f * size, -0.2f), Palette.GrassDark);
    }
}
