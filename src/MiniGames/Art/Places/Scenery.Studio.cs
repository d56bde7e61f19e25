using MiniGames.Art.Shapes;

namespace MiniGames.Art.Places;

public static partial class Scenery
{
    /// <summary>
    /// A television game show's stage seen from behind a player at the origin, who faces +z: a glossy stage with a
    /// lit runway running away ahead, rows of bulbs on the side walls, curtains and a starry arch far ahead, and the
    /// audience's seats in the dark either side. The player stands a third of the way up the screen, leaving the
    /// bottom for a row of buttons.
    /// </summary>
    public static SceneObject Studio()
    {
        var framing = new Framing
        {
            At = new(0.5f, 3.3f, -6.8f),
            LookAt = new(0, -0.35f, 4),
            FieldOfView = 44,
            SunDirection = Vector3.Normalize(new(-0.3f, -1, 0.45f)),
            PlayMin = new(-1.3f, 0, -0.5f),
            PlayMax = new(1.3f, 2.4f, 9),
            Background = Color.Hex(0x2A1F5C),
        };
        var (stage, runway, wall) = (Color.Hex(0x4B3AA6), Color.Hex(0xFFD45C), Color.Hex(0x35287A));
        var floor = new MeshMerge()
            .Add(Shape.RoundedBox(new Vector3(14, 0.2f, 30), 0.05f, 1), new Vector3(0, -0.1f, 8), stage)
            .Add(Shape.RoundedBox(new Vector3(2.9f, 0.02f, 26), 0.01f, 1), new Vector3(0, 0.005f, 9), runway.Darker(0.35f));
        for (var z = -3f; z < 22; z += 1.2f)
        {
            floor.Add(Shape.RoundedBox(new Vector3(2.6f, 0.022f, 0.5f), 0.01f, 1), new Vector3(0, 0.008f, z), runway)
                .Add(Shape.RoundedBox(new Vector3(0.12f, 0.05f, 26), 0.02f, 1), new Vector3(-1.5f, 0.02f, 9), Palette.Metal)
                .Add(Shape.RoundedBox(new Vector3(0.12f, 0.05f, 26), 0.02f, 1), new Vector3(1.5f, 0.02f, 9), Palette.Metal);
        }

        var walls = new MeshMerge();
        foreach (var side in (ReadOnlySpan<float>)[-1, 1])
        {
            walls.Add(Shape.RoundedBox(new Vector3(0.3f, 7, 30), 0.05f, 1), new Vector3(side * 5.2f, 3.5f, 8), wall);
            for (var z = -2f; z < 22; z += 2.5f)
            {
                walls.Add(Shape.RoundedBox(new Vector3(0.1f, 3.8f, 0.3f), 0.04f, 1), new Vector3(side * 5.02f, 1.9f, z), Color.Hex(0xFF5FA2));
                for (var y = 0.5f; y < 3.6f; y += 0.6f)
                    walls.Add(Shape.Sphere(0.09f, 5), new Vector3(side * 4.95f, y, z), Palette.Lamp);
            }

            // The audience's seats step up into the dark.
            for (var row = 0; row < 4; row++)
                walls.Add(Shape.RoundedBox(new Vector3(1, 0.5f, 26), 0.1f, 1), new Vector3(side * (3 + row * 0.5f), 0.25f + row * 0.5f, 9), Color.Hex(0xC0304A).Darker(row * 0.1f));
        }

        var back = new MeshMerge()
            .Add(Shape.RoundedBox(new Vector3(11, 7, 0.3f), 0.05f, 1), new Vector3(0, 3.5f, 21.5f), Color.Hex(0xB0203E));
        for (var x = -5f; x <= 5; x += 0.5f)
            back.Add(Shape.Capsule(0.16f, 6.6f, 1, 6), new Vector3(x, 3.5f, 21.3f), Color.Hex(0xC82A48));
        back.Add(Shape.TorusArc(3.2f, 0.25f, 180, 28, 6), new Vector3(0, 0, 20.8f), Palette.Yellow);
        for (var i = 0; i <= 10; i++)
        {
            var at = Angles.Direction(18 * i) * 3.2f;
            back.Add(Shape.Extrude(Outlines.Star(5, 0.32f, 0.14f), 0.08f, 0.02f, 1), new Vector3(at.X, at.Y, 20.6f), i % 2 == 0 ? Palette.Snow : Palette.Lamp, euler: new Vector3(0, 0, 0));
        }

        return new SceneObject("Studio",
                Solid("Stage", floor.ToMesh(), Vector3.Zero, casts: false),
                Solid("Walls", walls.ToMesh(), Vector3.Zero, casts: false),
                Solid("Back", back.ToMesh(), Vector3.Zero, casts: false))
            .With(framing);
    }
}
