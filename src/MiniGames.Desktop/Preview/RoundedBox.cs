namespace MiniGames.Desktop.Preview;

/// <summary>A box with rounded edges and corners, the one shape the preview scene is made of.</summary>
internal static class RoundedBox
{
    [Cache]
    private static readonly (Vector3 Normal, Vector3 U, Vector3 V)[] Faces =
    [
        (Vector3.UnitX, Vector3.UnitY, Vector3.UnitZ), (-Vector3.UnitX, Vector3.UnitZ, Vector3.UnitY),
        (Vector3.UnitY, Vector3.UnitZ, Vector3.UnitX), (-Vector3.UnitY, Vector3.UnitX, Vector3.UnitZ),
        (Vector3.UnitZ, Vector3.UnitX, Vector3.UnitY), (-Vector3.UnitZ, Vector3.UnitY, Vector3.UnitX),
    ];

    /// <summary>A box of the given size centred on its origin; <paramref name="steps"/> slices each rounded edge.</summary>
    public static Mesh Of(Vector3 size, float radius, int steps = 4) =>
        new(("rounded box", size, radius, steps), data => Build(data, size / 2, MathF.Min(radius, MinOf(size) / 2), steps));

    private static void Build(MeshData data, Vector3 half, float radius, int steps)
    {
        var inner = half - new Vector3(radius);
        var white = Color.White.Pack();
        foreach (var (normal, u, v) in Faces)
        {
            var (uHalf, vHalf) = (Vector3.Dot(half, u), Vector3.Dot(half, v));
            var (uInner, vInner) = (Vector3.Dot(inner, u), Vector3.Dot(inner, v));
            var across = 2 * steps + 2;
            var start = data.Vertices.Count;
            for (var j = 0; j < across; j++)
            {
                for (var i = 0; i < across; i++)
                {
                    var onFace = Vector3.Dot(half, Vector3.Abs(normal)) * normal
                                 + Sample(i, steps, uInner, radius) * u + Sample(j, steps, vInner, radius) * v;
                    var core = Vector3.Clamp(onFace, -inner, inner);
                    var outward = (onFace - core).Normalized();
                    if (outward == Vector3.Zero)
                        outward = normal;
                    var uv = new Vector2((Vector3.Dot(onFace, u) / uHalf + 1) / 2, 1 - (Vector3.Dot(onFace, v) / vHalf + 1) / 2);
                    data.Vertices.Add(new Vertex(core + outward * radius, outward, uv, white));
                }
            }

            for (var j = 0; j + 1 < across; j++)
            {
                for (var i = 0; i + 1 < across; i++)
                {
                    var a = start + j * across + i;
                    data.Indices.AddRange(a, a + 1, a + across + 1, a, a + across + 1, a + across);
                }
            }
        }
    }

    /// <summary>
    /// The place along a face of the i-th of its rows: the rounded bands are sliced at even angles, the flat middle
    /// is one slice.
    /// </summary>
    private static float Sample(int i, int steps, float inner, float radius)
    {
        var side = i <= steps ? -1 : 1;
        var k = i <= steps ? steps - i : i - steps - 1;
        return side * (inner + radius * MathF.Tan(MathF.PI / 4 * k / steps));
    }

    private static float MinOf(Vector3 v) => MathF.Min(v.X, MathF.Min(v.Y, v.Z));
}
