/*
 * Builds a rectangular grid of corners lifted by a sum of sine waves. Build derives the waves from
 * the seed once, then samples Height at each corner for its position and at four points around it
 * for its normal, before joining the rows.
 */
namespace MiniGames.Art.Shapes;

/// <summary>A flat patch of ground facing up, centred on the origin, with gentle rolling bumps if asked.</summary>
internal static class Ground
{
    public static void Build(MeshData data, Vector2 size, int segments, float bumps, int seed)
    {
        // The longer side gets the full segment count and the shorter a proportional share,
        // rounded up: 10 by 4 with 8 segments gives 8 columns and 4 rows.
        var columns = Math.Max(1, (int)MathF.Ceiling(segments * size.X / MathF.Max(size.X, size.Y)));
        var rows = Math.Max(1, (int)MathF.Ceiling(segments * size.Y / MathF.Max(size.X, size.Y)));
        var waves = Waves(seed);
        var writer = new MeshWriter(data);
        var first = writer.Count;
        var step = MathF.Min(size.X / columns, size.Y / rows) / 4;
        for (var row = 0; row <= rows; row++)
        {
            for (var column = 0; column <= columns; column++)
            {
                var uv = new Vector2((float)column / columns, (float)row / rows);
                var (x, z) = ((uv.X - 0.5f) * size.X, (uv.Y - 0.5f) * size.Y);
                // The slope is sampled from the waves on both sides of the corner, not from
                // neighbouring corners, so the border needs no special case.
                var slopeX = (Height(waves, x + step, z) - Height(waves, x - step, z)) * bumps / (2 * step);
                var slopeZ = (Height(waves, x, z + step) - Height(waves, x, z - step)) * bumps / (2 * step);
                writer.Vertex(new(x, bumps * Height(waves, x, z), z), new Vector3(-slopeX, 1, -slopeZ).Normalized(), uv);
            }
        }

        writer.Grid(first, columns + 1, rows + 1);
    }

    /// <summary>A few crossing waves, a few units long, whose directions and phases follow from the seed.</summary>
    private static Vector4[] Waves(int seed)
    {
        var waves = new Vector4[4];
        // The added constant keeps seed 0 from starting the xorshift at zero, where it would stay.
        var state = (uint)seed * 2654435761u + 12345;
        for (var i = 0; i < waves.Length; i++)
        {
            // Frequency rises from 0.35 to 1.1 radians per unit as weight falls from 1 to 1/4, so
            // shorter waves are lower.
            var direction = Angles.Direction(Next() * 360) * (0.35f + 0.25f * i);
            waves[i] = new(direction.X, direction.Y, Next() * MathF.Tau, 1f / (i + 1));
        }

        return waves;

        float Next()
        {
            state ^= state << 13;
            state ^= state >> 17;
            state ^= state << 5;
            return state / (float)uint.MaxValue;
        }
    }

    /// <summary>A height from about -1 to 1.</summary>
    private static float Height(Vector4[] waves, float x, float z)
    {
        var (sum, weight) = (0f, 0f);
        foreach (var wave in waves)
        {
            sum += wave.W * MathF.Sin(wave.X * x + wave.Y * z + wave.Z);
            weight += wave.W;
        }

        return sum / weight;
    }
}
