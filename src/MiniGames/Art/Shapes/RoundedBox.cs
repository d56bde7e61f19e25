/*
 * Fills a mesh with six separately written faces. Build shrinks the box by the radius to an inner
 * core, takes the grid lines of a face from Samples, and pushes each grid point out from the core.
 * Neighbouring faces write their own border vertices at matching places, each covering 45° of the
 * edge between them.
 */
namespace MiniGames.Art.Shapes;

/// <summary>
/// A box with rounded edges and corners. Each face is a grid laid on a cube and pushed out onto the rounded surface,
/// with its rows spaced so that the steps around every rounded edge are even.
/// </summary>
internal static class RoundedBox
{
    public static void Build(MeshData data, Vector3 size, float radius, int segments)
    {
        var half = Vector3.Abs(size) / 2;
        // At most the smallest half side, so that inner never goes negative and the clamp to the
        // core keeps its bounds in order.
        radius = Math.Clamp(radius, 0, MathF.Min(half.X, MathF.Min(half.Y, half.Z)));
        var inner = half - new Vector3(radius);
        // A face holds half of each edge's turn: 4 segments give 2 steps, 3 also give 2, and 0
        // still gives 1.
        var steps = Math.Max(1, (segments + 1) / 2);
        var writer = new MeshWriter(data);

        for (var axis = 0; axis < 3; axis++)
        {
            var (uAxis, vAxis) = ((axis + 1) % 3, (axis + 2) % 3);
            var us = Samples(half[uAxis], inner[uAxis], radius, steps);
            var vs = Samples(half[vAxis], inner[vAxis], radius, steps);
            foreach (var sign in (ReadOnlySpan<int>)[-1, 1])
            {
                var faceNormal = Unit(axis) * sign;
                var first = writer.Count;
                foreach (var v in vs)
                {
                    foreach (var u in us)
                    {
                        var onCube = Unit(uAxis) * u + Unit(vAxis) * v + faceNormal * half[axis];
                        var core = Vector3.Clamp(onCube, -inner, inner);
                        var normal = (onCube - core).Normalized();
                        // With radius 0 the point lies on its core and has no direction; the
                        // face's normal keeps the edges sharp.
                        if (normal == Vector3.Zero)
                            normal = faceNormal;
                        var uv = new Vector2(Fraction(u, half[uAxis]), Fraction(v, half[vAxis]));
                        writer.Vertex(core + normal * radius, normal, uv);
                    }
                }

                writer.Grid(first, us.Count, vs.Count);
            }
        }
    }

    /// <summary>Where the rows of a face lie along one of its sides.</summary>
    private static List<float> Samples(float half, float inner, float radius, int steps)
    {
        List<float> samples = [];
        for (var i = -steps; i <= steps; i++)
        {
            // The tangent evens out the angles: 2 steps give 0, 0.414 and 1 times the radius,
            // 22.5° apart.
            var offset = inner + radius * MathF.Tan(MathF.PI / 4 * MathF.Abs(i) / steps);
            var sample = i < 0 ? -offset : offset;
            if (i == 0)
            {
                Add(-inner);
                Add(inner);
            }
            else
                Add(MathF.Abs(i) == steps ? MathF.CopySign(half, sample) : sample);
        }

        return samples;

        void Add(float sample)
        {
            // Drops coinciding rows, which would make empty cells: radius 0 leaves just -half and
            // half.
            if (samples.Count == 0 || sample - samples[^1] > 1e-6f)
                samples.Add(sample);
        }
    }

    private static float Fraction(float value, float half) => half > 0 ? (value + half) / (2 * half) : 0.5f;

    private static Vector3 Unit(int axis) => axis switch { 0 => Vector3.UnitX, 1 => Vector3.UnitY, _ => Vector3.UnitZ };
}
