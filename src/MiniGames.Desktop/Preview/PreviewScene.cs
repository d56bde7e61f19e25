/*
 * Assembles a demonstration scene in code: a camera, ground, a grid of cars, some trees and a
 * sample HUD. Build creates everything under one root and adds that root to the scene last, once
 * the tree is complete. Car and Tree compose their models from Box, the one place where meshes and
 * materials are made, while Hud lays out widgets on a canvas of its own.
 */
using MiniGames.Art.Shapes;
using MiniGames.Art.Widgets;

namespace MiniGames.Desktop.Preview;

/// <summary>A small parking lot of rounded toy cars that shows what the renderer does, until the game brings its own.</summary>
public static class PreviewScene
{
    [Cache]
    private static readonly int[] CarColours = [0xE94B4B, 0x3B8FE8, 0xF9D03F, 0x3DBE5A, 0xF27CC0, 0x8E5BE0, 0xF58B2E];

    /// <summary>Puts the scene into the run in progress and returns its root.</summary>
    public static SceneObject Build(int cars = 10)
    {
        var root = new SceneObject("Preview");

        var camera = new SceneObject("Camera");
        camera.Add(new Camera { FieldOfView = 46, Background = Color.Hex(0x9ED8F5) });
        var target = new Vector3(0, 0, -0.9f);
        var pitch = 55 * Angles.ToRadians;
        // Places the camera 14 units from the target, raised by the pitch: at 55 degrees that is
        // about 11.5 up and 8 back, so near (0, 11.5, -8.9).
        camera.Transform.Position = target + new Vector3(0, MathF.Sin(pitch), -MathF.Cos(pitch)) * 14;
        camera.Transform.LookAt(target);
        root.Add(camera);

        root.Add(Box("Grass", new(40, 0.2f, 50), 0.05f, Color.Hex(0x7FD04E), new(0, -0.1f, 0), casts: false));
        // The slab is 0.16 high and centred at 0.08, so it rests on the grass at height 0 and its
        // top is at 0.16, the height at which the cars are placed.
        root.Add(Box("Lot", new(6.4f, 0.16f, 9.2f), 0.12f, Color.Hex(0xF1EEF8), new(0, 0.08f, 0.2f), casts: false));

        for (var i = 0; i < cars; i++)
        {
            var (column, row) = (i % 3, i / 3);
            // Three columns, with the middle one shifted by 0.6: the fifth car (i = 4) has column
            // 1 and row 1 and stands at x 0, z -0.2. From the thirteenth car on, z is 6.4 or more,
            // past the lot's edge at 4.8.
            var place = new Vector3(-2 + column * 2, 0.16f, -3.2f + row * 2.4f + (column == 1 ? 0.6f : 0));
            // Colours repeat after the seventh, so Car 8 looks like Car 1.
            var car = Car($"Car {i + 1}", Color.Hex(CarColours[i % CarColours.Length]));
            car.Transform.Position = place;
            // Turns every fourth car sideways, beginning with Car 4.
            car.Transform.LocalEuler = new(0, i % 4 == 3 ? 90 : 0, 0);
            root.Add(car);
        }

        // Each tree stands at least 4.2 from the middle, so its crown, 0.85 to a side, clears the
        // lot's edge at 3.2.
        foreach (var (x, z) in new[] { (-4.6f, 5.6f), (4.4f, 6.4f), (-4.8f, -1), (4.7f, 0.8f), (-4.2f, -5.8f) })
            root.Add(Tree(new Vector3(x, 0, z)));

        root.Add(Hud());
        return Scene.Add(root);
    }

    private static SceneObject Hud()
    {
        var canvas = UIBuilding.Canvas("HUD").With(
            RoundButton.Make("🏠").Pinned(Anchor.TopLeft, new(140), new(40, -40)).Pivoted(Anchor.TopLeft),
            UIBuilding.Element("Title", WidgetLook.Label("Level - 07", 88)).Filling(new Padding(200, 320, 44, 0)),
            HeartRow.Make(3).Pinned(Anchor.Top, new(0, 88), new(0, -180)).Pivoted(Anchor.Top),
            CounterPill.Make("⭐", 140).Pinned(Anchor.TopRight, new(240, 104), new(-40, -44)).Pivoted(Anchor.TopRight),
            PillButton.Make(PillColor.Yellow, "Skip", "🎬"),
            PillButton.Make(PillColor.Green, "Help", "💡"));
        canvas.Child("Title").Rect.Set(Anchor.TopLeft, Anchor.TopRight, Anchor.Top, new(-520, 120), new(-60, -44));
        // The pill is found by its colour, not its label, so a new colour above needs a new name
        // here. The two pills span 6 to 48 and 52 to 94 percent of the width, leaving equal
        // margins.
        canvas.Child("YellowButton").Rect.Set(new(0.06f, 0), new(0.48f, 0), Anchor.Bottom, new(0, 136), new(0, 90));
        canvas.Child("GreenButton").Rect.Set(new(0.52f, 0), new(0.94f, 0), Anchor.Bottom, new(0, 136), new(0, 90));
        return canvas;
    }

    private static SceneObject Car(string name, Color colour)
    {
        var car = new SceneObject(name);
        car.Add(Box("Body", new(1.05f, 0.5f, 1.8f), 0.2f, colour, new(0, 0.38f, 0), gloss: 0.5f));
        car.Add(Box("Cabin", new(0.88f, 0.42f, 0.95f), 0.16f, colour.Lighter(0.12f), new(0, 0.78f, -0.1f), gloss: 0.5f));
        var tyre = Color.Hex(0x2E2A4A);
        // A wheel is 0.36 high and centred at 0.18, so it touches the car's origin height. Its
        // outer face at 0.6 stands out from the body's side at 0.525.
        foreach (var (x, z) in new[] { (-0.5f, 0.58f), (0.5f, 0.58f), (-0.5f, -0.58f), (0.5f, -0.58f) })
            car.Add(Box("Wheel", new(0.2f, 0.36f, 0.36f), 0.1f, tyre, new(x, 0.18f, z), gloss: 0.1f));
        return car;
    }

    private static SceneObject Tree(Vector3 at)
    {
        var tree = new SceneObject("Tree");
        tree.Transform.Position = at;
        tree.Add(Box("Trunk", new(0.36f, 1.2f, 0.36f), 0.16f, Color.Hex(0x8A5A3C), new(0, 0.6f, 0), gloss: 0.1f));
        // The crown reaches down to 1.0 and the trunk up to 1.2, an overlap that leaves no gap
        // under the rounded edge.
        tree.Add(Box("Crown", new(1.7f, 1.5f, 1.7f), 0.7f, Color.Hex(0x3FAE4A), new(0, 1.75f, 0), gloss: 0.2f));
        return tree;
    }

    private static SceneObject Box(string name, Vector3 size, float radius, Color colour, Vector3 at,
        float gloss = 0.3f, bool casts = true)
    {
        var box = new SceneObject(name);
        // The position is the box's centre, relative to the object it is then added to, so parts
        // move with their car or tree.
        box.Transform.LocalPosition = at;
        box.Add(new MeshRenderer
        {
            Mesh = Shape.RoundedBox(size, radius, segments: 8),
            Material = new Material { Color = colour, Gloss = gloss },
            CastsShadow = casts,
        });
        return box;
    }
}
