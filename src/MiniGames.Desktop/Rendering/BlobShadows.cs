using SkiaSharp;

namespace MiniGames.Desktop.Rendering;

/// <summary>
/// The cheapest shadows: a soft dark patch on the ground under each upright caster, leaning away from the sun and
/// fading as the caster rises. The ground is the highest flat mesh below it.
/// </summary>
internal sealed class BlobShadows
{
    private const float GroundTolerance = 0.05f;
    private const float Lift = 0.01f;
    private static readonly Color Shade = new(0.12f, 0.1f, 0.28f);

    private readonly Sprite _blob = new("soft blob", new(64, 64), Paint);
    private readonly List<int> _grounds = [];

    /// <summary>The patches, to be drawn over the solid meshes.</summary>
    public FlatList List { get; } = new();

    public void Build(ReadOnlySpan<MeshDraw> meshes, List<DrawItem> items)
    {
        List.Clear();
        _grounds.Clear();
        for (var i = 0; i < items.Count; i++)
        {
            if (items[i].IsFlat)
                _grounds.Add(i);
        }

        var style = new FlatStyle(_blob);
        var sun = Vector3.Normalize(Lighting.SunDirection);
        var lean = new Vector3(sun.X, 0, sun.Z) / MathF.Max(-sun.Y, 0.3f);
        for (var i = 0; i < meshes.Length; i++)
        {
            var item = items[i];
            if (!meshes[i].CastsShadow || item.Transparent || item.IsFlat)
                continue;

            var size = item.Size;
            var ground = GroundUnder(item, items);
            var height = MathF.Max(item.Min.Y - ground, 0);
            var fade = Math.Clamp(1 - height / (MathF.Max(size.X, size.Z) + size.Y), 0.25f, 1);
            var colour = Shade.Faded(Lighting.ShadowStrength * 0.85f * fade).Pack();
            var centre = new Vector3((item.Min.X + item.Max.X) / 2, ground + Lift, (item.Min.Z + item.Max.Z) / 2)
                         + lean * (height + size.Y * 0.25f);
            var half = new Vector3(size.X, 0, size.Z) * (0.72f + height * 0.1f) + new Vector3(0.1f, 0, 0.1f);
            List.Quad(style,
                new FlatVertex(centre + new Vector3(-half.X, 0, -half.Z), new(0, 0), colour),
                new FlatVertex(centre + new Vector3(half.X, 0, -half.Z), new(1, 0), colour),
                new FlatVertex(centre + new Vector3(half.X, 0, half.Z), new(1, 1), colour),
                new FlatVertex(centre + new Vector3(-half.X, 0, half.Z), new(0, 1), colour));
        }
    }

    /// <summary>The top of the highest flat mesh below the item's middle, or its own bottom when there is none.</summary>
    private float GroundUnder(in DrawItem item, List<DrawItem> items)
    {
        var (x, z) = ((item.Min.X + item.Max.X) / 2, (item.Min.Z + item.Max.Z) / 2);
        var ground = float.MinValue;
        foreach (var i in _grounds)
        {
            var flat = items[i];
            if (x >= flat.Min.X && x <= flat.Max.X && z >= flat.Min.Z && z <= flat.Max.Z &&
                flat.Max.Y <= item.Min.Y + GroundTolerance)
                ground = MathF.Max(ground, flat.Max.Y);
        }

        return ground > float.MinValue ? ground : item.Min.Y;
    }

    private static void Paint(SKCanvas canvas)
    {
        using var shader = SKShader.CreateRadialGradient(new SKPoint(32, 32), 32,
            [SKColors.White, new SKColor(255, 255, 255, 200), SKColors.Transparent], [0, 0.5f, 1], SKShaderTileMode.Clamp);
        using var paint = new SKPaint { Shader = shader, IsAntialias = true };
        canvas.DrawRect(0, 0, 64, 64, paint);
    }
}
