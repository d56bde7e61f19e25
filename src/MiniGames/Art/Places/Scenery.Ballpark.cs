using MiniGames.Art.Shapes;

namespace MiniGames.Art.Places;

public static partial class Scenery
{
    /// <summary>How far down the field the thrower stands, on every ground for bat and ball.</summary>
    public const float PitchLength = 12;

    /// <summary>
    /// A sunny ballpark seen from behind home plate at the origin: a striped outfield, a dirt diamond with its bases
    /// and chalk lines, the pitcher's mound <see cref="PitchLength"/> down the field, a padded wall with boards, full
    /// stands and floodlights beyond.
    /// </summary>
    public static SceneObject Ballpark()
    {
        var framing = BattingFraming(Color.Hex(0xA6DDFF));
        var dirt = Color.Hex(0xD39A62);
        var ground = new MeshMerge()
            .Add(Shape.Ground(new Vector2(140, 140), 20, 0.02f, seed: 5).Tinted(Palette.GrassDark), new(0, -0.02f, 30), Color.White)
            .Add(MownStripes(Palette.Grass, 44, 3.2f), new(0, 0, 18), Color.White)
            // The base paths' dirt, the grass inside them, and the circles of dirt round home and the mound.
            .Add(Shape.RoundedBox(new(15.5f, 0.02f, 15.5f), 0.01f, 1), new(0, 0.01f, 10.6f), dirt, euler: new(0, 45, 0))
            .Add(Shape.RoundedBox(new(12.6f, 0.02f, 12.6f), 0.01f, 1), new(0, 0.02f, 10.6f), Palette.Grass.Lighter(0.04f), euler: new(0, 45, 0))
            .Add(Shape.Cylinder(2.6f, 0.02f, 40), new(0, 0.03f, 0.2f), dirt)
            .Add(Shape.RoundedCylinder(1.9f, 0.22f, 0.15f, 40, 2), new(0, 0.02f, PitchLength), dirt)
            .Add(Shape.RoundedBox(new(0.6f, 0.04f, 0.15f), 0.02f, 1), new(0, 0.22f, PitchLength - 0.3f), Palette.Snow)
            .Add(HomePlate(), new(0, 0.045f, 0.35f), Palette.Snow);
        foreach (var (x, z) in (ReadOnlySpan<(float, float)>)[(10.6f, 10.6f), (0, 21.2f), (-10.6f, 10.6f)])
            ground.Add(Shape.RoundedBox(new(0.45f, 0.08f, 0.45f), 0.03f, 1), new(x, 0.05f, z), Palette.Snow, euler: new(0, 45, 0));
        // The foul lines and the batter's boxes in chalk.
        foreach (var side in (ReadOnlySpan<int>)[-1, 1])
        {
            ground.Add(Shape.RoundedBox(new(0.08f, 0.01f, 48), 0.004f, 1), new(side * 17.3f, 0.045f, 17.3f), Palette.Snow, euler: new(0, side * 45, 0));
            ground.Add(ChalkBox(0.9f, 1.8f), new(side * 0.75f, 0.045f, 0.3f), Palette.Snow);
        }

        var backdrop = new MeshMerge()
            .Add(BallparkWall(), Vector3.Zero, Color.White)
            .Add(Grandstand(34, 7, Color.Hex(0x3D7DD8)), new(0, 0, 44), Color.White)
            .Add(Grandstand(26, 6, Color.Hex(0xE05252)), new(-27, 0, 30), Color.White, euler: new(0, -55, 0))
            .Add(Grandstand(26, 6, Color.Hex(0xE05252)), new(27, 0, 30), Color.White, euler: new(0, 55, 0))
            .Add(Floodlight(), new(-22, 0, 40), Color.White)
            .Add(Floodlight(), new(22, 0, 40), Color.White);
        return new SceneObject("Ballpark",
                Solid("Field", ground.ToMesh(), Vector3.Zero, casts: false),
                Solid("Stands", backdrop.ToMesh(), Vector3.Zero, casts: false),
                Solid("Clouds", Clouds(), new(0, 8, 75), casts: false, unlit: true))
            .With(framing);
    }

    // Where the camera of every batting ground stands: behind and a little above the batter, looking down the field.
    private static Framing BattingFraming(Color sky) => new()
    {
        At = new(-0.3f, 2.45f, -5.3f),
        LookAt = new(-0.22f, 0.95f, 6),
        FieldOfView = 46,
        SunDirection = Vector3.Normalize(new(0.4f, -1, 0.55f)),
        PlayMin = new(-1.4f, 0, -0.4f),
        PlayMax = new(1.4f, 2.3f, PitchLength + 0.5f),
        Background = sky,
    };

    // Bands of lighter grass across the field, as a mower leaves them.
    private static Mesh MownStripes(Color light, int count, float width)
    {
        var stripes = new MeshMerge();
        for (var i = 0; i < count; i += 2)
            stripes.Add(Shape.RoundedBox(new(120, 0.01f, width), 0.004f, 1), new(0, 0.002f, (i - count / 2) * width), light);
        return stripes.ToMesh();
    }

    private static Mesh HomePlate() =>
        Shape.Extrude([new(-0.22f, 0), new(0.22f, 0), new(0.22f, -0.22f), new(0, -0.44f), new(-0.22f, -0.22f)], 0.02f, 0.005f, 1);

    private static Mesh ChalkBox(float width, float depth)
    {
        const float Line = 0.06f;
        return new MeshMerge()
            .Add(Shape.RoundedBox(new(width, 0.01f, Line), 0.004f, 1), new(0, 0, depth / 2), Color.White)
            .Add(Shape.RoundedBox(new(width, 0.01f, Line), 0.004f, 1), new(0, 0, -depth / 2), Color.White)
            .Add(Shape.RoundedBox(new(Line, 0.01f, depth), 0.004f, 1), new(width / 2, 0, 0), Color.White)
            .Add(Shape.RoundedBox(new(Line, 0.01f, depth), 0.004f, 1), new(-width / 2, 0, 0), Color.White)
            .ToMesh();
    }

    // The padded outfield wall in an arc, with a yellow top and boards of bright colours.
    private static Mesh BallparkWall()
    {
        var wall = new MeshMerge();
        Color[] boards = [Palette.Yellow, Palette.Snow, Palette.Orange, Palette.Teal, Palette.Pink];
        for (var i = -9; i <= 9; i++)
        {
            var angle = 90 + i * 6.2f;
            var at = Angles.Direction(angle) * 36;
            var turn = new Vector3(0, 90 - angle, 0);
            wall.Add(Shape.RoundedBox(new(4, 2.4f, 0.5f), 0.12f, 2), new(at.X, 1.2f, at.Y), Color.Hex(0x2E6B4A), euler: turn)
                .Add(Shape.RoundedBox(new(4, 0.16f, 0.56f), 0.06f, 1), new(at.X, 2.4f, at.Y), Palette.Yellow, euler: turn);
            if (i % 2 == 0)
                wall.Add(Shape.RoundedBox(new(2.6f, 0.9f, 0.06f), 0.08f, 1), new Vector3(at.X * 0.9925f, 1.35f, at.Y * 0.9925f), boards[(i + 9) / 2 % boards.Length], euler: turn);
        }

        return wall.ToMesh();
    }

    /// <summary>
    /// A stand of <paramref name="rows"/> rising rows of seats, <paramref name="width"/> wide along x and facing -z,
    /// full of spectators in bright shirts, with a roof over the back.
    /// </summary>
    private static Mesh Grandstand(float width, int rows, Color seats)
    {
        var stand = new MeshMerge();
        Color[] shirts = [Palette.Red, Palette.Yellow, Palette.Blue, Palette.Snow, Palette.Green, Palette.Orange, Palette.Pink, Palette.Purple];
        Color[] skins = [Color.Hex(0xFFD3B0), Color.Hex(0xE0A474), Color.Hex(0x8C5A3C)];
        for (var row = 0; row < rows; row++)
        {
            var (y, z) = (0.6f + row * 0.8f, row * 1.1f);
            stand.Add(Shape.RoundedBox(new(width, 0.6f + row * 0.8f, 1.1f), 0.05f, 1), new(0, y / 2, z), Palette.Pavement.Darker(0.12f + (row % 2) * 0.05f))
                .Add(Shape.RoundedBox(new(width - 0.4f, 0.25f, 0.45f), 0.08f, 1), new(0, y + 0.12f, z + 0.15f), seats.Darker((row % 2) * 0.1f));
            var count = (int)(width / 1.1f);
            for (var i = 0; i < count; i++)
            {
                var seed = row * 31 + i * 17;
                if (seed % 5 == 0)
                    continue;
                var x = -width / 2 + 0.6f + i * 1.1f + (seed % 3) * 0.12f;
                var shirt = shirts[seed % shirts.Length];
                stand.Add(Shape.Sphere(0.32f, 3), new(x, y + 0.45f, z), shirt, scale: new(1, 1.2f, 0.8f))
                    .Add(Shape.Sphere(0.2f, 3), new(x, y + 0.95f, z), skins[seed % skins.Length]);
            }
        }

        var top = 0.6f + rows * 0.8f;
        stand.Add(Shape.RoundedBox(new(width + 0.6f, 0.25f, rows * 1.1f * 0.6f), 0.08f, 1), new(0, top + 2.4f, rows * 1.1f * 0.7f), Palette.Snow)
            .Add(Shape.RoundedBox(new(width + 0.6f, top + 2.4f, 0.3f), 0.08f, 1), new(0, (top + 2.4f) / 2, rows * 1.1f), Palette.Pavement.Darker(0.25f));
        return stand.ToMesh();
    }

    private static Mesh Floodlight()
    {
        var light = new MeshMerge()
            .Add(Shape.Cylinder(0.35f, 22, 8), new(0, 11, 0), Palette.Metal.Darker(0.1f))
            .Add(Shape.RoundedBox(new(4, 2.4f, 0.4f), 0.1f, 1), new(0, 22.5f, 0), Palette.Metal.Darker(0.25f));
        for (var row = 0; row < 3; row++)
        {
            for (var column = 0; column < 5; column++)
                light.Add(Shape.Cylinder(0.3f, 0.1f, 10), new(-1.5f + column * 0.75f, 21.8f + row * 0.7f, -0.22f), Palette.Lamp, euler: new(90, 0, 0));
        }

        return light.ToMesh();
    }
}
