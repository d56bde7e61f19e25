/*
 * Builds the single endless level in code: camera, jar, aiming line, score, boosters and shop. The
 * jar's look and its physics are made apart, Glass for the drawn pane, base and red line, Walls
 * and RedlineTrigger for the colliders, and the shared constants keep them aligned. Build hands
 * the scene's parts to BrainRotMerge, which moves the spawn point, writes the score and shows or
 * hides the boosters. Play happens in the plane z = 0, so a change to a height or width must go
 * through the constants to reach meshes and colliders alike.
 */
using MiniGames.Art;
using MiniGames.Art.Effects;
using MiniGames.Art.Shapes;
using MiniGames.Art.Widgets;
using MiniGames.Core;
using MiniGames.Core.Guide;

namespace MiniGames.Games.Puzzle.BrainRotMerge;

/// <summary>A glass jar on a sweet-shop counter, a character waiting above it, the score and two boosters.</summary>
internal static class BrainRotMergeTemplate
{
    /// <summary>How far the camera stands in front of the jar.</summary>
    public const float CameraDistance = 30;

    /// <summary>The inner half width of the jar.</summary>
    public const float JarHalfWidth = 3.6f;

    /// <summary>The top of the jar's floor.</summary>
    public const float Floor = -6;

    /// <summary>The height of the red line.</summary>
    public const float Redline = 2.3f;

    private const float WallTop = 3.3f;
    /// <summary>
    /// Above the red-line trigger, whose top is at WallTop + 1 = 4.3, so the waiting piece's centre
    /// is outside it.
    /// </summary>
    private const float SpawnHeight = 4.5f;
    private const float Wall = 0.4f;

    public static SceneObject Build()
    {
        var view = new SceneObject("View").At(0, 0, -CameraDistance).With(new VirtualCamera { Priority = 10, FieldOfView = 34 });
        Lighting.SunDirection = Vector3.Normalize(new Vector3(0.3f, -0.55f, 0.8f));

        var jar = new SceneObject("Jar", Glass(), Walls(), RedlineTrigger());
        var pieces = new SceneObject("Pieces");
        // Placed relative to the spawn point, its parent, so it follows the aim. Its centre is (-6
        // - 4.5) / 2 = -5.25 below the spawn and its length 10.5, which spans from the spawn
        // height down to the floor.
        var aim = new SceneObject("Aim line").At(0, (Floor - SpawnHeight) / 2, 0.2f)
            .With(new MeshRenderer { Mesh = Shape.RoundedBox(new(0.06f, SpawnHeight - Floor, 0.02f), 0.02f, 1), Material = new Material { Color = Color.White.Faded(0.6f), Unlit = true }, CastsShadow = false });
        var spawn = new SceneObject("Spawn point", aim).At(0, SpawnHeight, 0);

        var score = WidgetLook.Label("0", 96);
        // Only kinds 0 to Droppable - 1 are dealt at random; a merge takes its result from the
        // piece's own NextLevelPrefab instead.
        var kinds = new Func<SceneObject>[MergeKinds.Droppable];
        for (var i = 0; i < kinds.Length; i++)
            kinds[i] = MergeCharacter.Template(i);

        var player = new SceneObject("Brain rot merge");
        // The game needs this object when it is made, while the booster buttons need the game. The
        // empty slot breaks that circle: it is passed in now and gets its canvas below. That
        // canvas must stay its first child, the one ShowBoosters switches.
        var boosters = new SceneObject("Booster slot");
        var game = player.Add(new BrainRotMerge
        {
            Boosters = boosters,
            FruitPrefabList = kinds,
            SpawnPoint = spawn.Transform,
            ScoreLabel = score,
            LineRend = aim,
            Jar = pieces.Transform,
            Depth = CameraDistance,
        });
        var hud = Hud(score);
        boosters.Add(Boosters(game));

        var help = new LevelHelpModule
        {
            LevelObjective = "Drop them in: two alike make a bigger one!",
            Guide = new() { GuideType = TouchType.Drag_LeftnRight, From = new SceneObject("Guide").At(0, -2, 0).Transform },
        };
        var level = new Level
        {
            LevelTag = LevelName.BrainRot_Merge,
            Player = player,
            Settings = new LevelSettings { FailOption = LevelFailOptions.Skip, HasRestart = true },
            LevelHelp = help,
        };
        // The guide's starting point is put into the tree along with the rest, since the help
        // module holds only its transform.
        return new SceneObject("BrainRot Merge", Shop(), view, jar, pieces, spawn, help.Guide.From!.Object, hud, boosters, player).With(level, help);
    }

    /// <summary>Sorted over the gameplay UI, whose touch field would take their presses; shown only during play.</summary>
    private const int BoosterSortOrder = 11;

    private static SceneObject Hud(Text score)
    {
        var scorePill = UIBuilding.Element("Score", WidgetLook.Sliced(WidgetLook.Box(WidgetLook.Ink.Faded(0.55f), WidgetLook.Ink.Faded(0.7f), 120, 50, gloss: false)))
            .Pinned(Anchor.Top, new(300, 120), new(0, -250))
            .With(UIBuilding.Element("Value", score).Filling(new Padding(16, 16, 8, 8)));
        return UIBuilding.Canvas("Merge HUD", sortOrder: 5).With(scorePill);
    }

    /// <summary>
    /// Hidden until BrainRotMerge.Init shows this canvas, and hidden again when the game is over.
    /// Hammer and Doubler are passed as methods, so each reward makes a fresh item.
    /// </summary>
    private static SceneObject Boosters(BrainRotMerge game) => UIBuilding.Canvas("Boosters", sortOrder: BoosterSortOrder)
        .With(
            Booster("Hammer", "\U0001F528", "Smash", new(-340, -250), game, Hammer),
            Booster("Doubler", "\u2728", "Grow", new(340, -250), game, Doubler))
        .Hidden();

    private static SceneObject Booster(string name, string icon, string label, Vector2 at, BrainRotMerge game, Func<SceneObject> item)
    {
        var button = PillButton.Make(PillColor.Yellow, label, icon, 300, 120).Named(name).Pinned(Anchor.Top, new(300, 120), at);
        button.Add(UIBuilding.Element("Advert", WidgetLook.Icon("\U0001F3AC")).Pinned(Anchor.TopRight, new(64), new(10, 14)));
        // The name is also part of the advert's placement, "Merge_Hammer" or "Merge_Doubler", so
        // renaming a booster changes its placement, while the label can change freely.
        button.Add(new BoosterButton { Placement = "Merge_" + name, Booster = item, Game = game, Button = button.Get<Button>() });
        return button;
    }

    /// <summary>
    /// The stone band is 0.42 thick against the head's 0.38, so it stands out by 0.02 on each side
    /// instead of sharing a surface with it.
    /// </summary>
    private static SceneObject Hammer() => new SceneObject("Hammer")
        .With(
            new MeshRenderer
            {
                Mesh = new MeshMerge()
                    .Add(Shape.Capsule(0.09f, 1.1f, 2, 10), new(0, -0.3f, 0), Palette.Wood)
                    .Add(Shape.RoundedBox(new(0.8f, 0.38f, 0.38f), 0.1f, 2), new(0, 0.3f, 0), Palette.Metal)
                    .Add(Shape.RoundedBox(new(0.1f, 0.42f, 0.42f), 0.04f, 1), new(-0.4f, 0.3f, 0), Palette.Stone)
                    .ToMesh(),
            },
            new Item { IsHammer = true, Speed = CameraDistance, Fx = Fx.HitSparks });

    private static SceneObject Doubler() => new SceneObject("Doubler")
        .With(
            new MeshRenderer { Mesh = Shape.Extrude(Star(), 0.2f, 0.05f, 2).Tinted(Palette.Yellow) },
            new Item { IsX2 = true, Speed = CameraDistance, Fx = Fx.StarBurst });

    /// <summary>
    /// Ten points 36 degrees apart, starting at 90, alternate between radius 0.55 and 0.24: a tip
    /// at 90, a notch at 126, the next tip at 162, which gives five tips.
    /// </summary>
    private static Vector2[] Star()
    {
        var points = new Vector2[10];
        for (var i = 0; i < points.Length; i++)
            points[i] = Angles.Direction(90 + 36f * i) * (i % 2 == 0 ? 0.55f : 0.24f);
        return points;
    }

    /// <summary>
    /// Only draws; the colliders are in Walls. The pink base has its top at Floor, level with the
    /// floor collider.
    /// </summary>
    private static SceneObject Glass()
    {
        var height = WallTop - Floor;
        var glass = new MeshMerge()
            .Add(Shape.RoundedBox(new(JarHalfWidth * 2 + Wall * 2, height + 0.6f, 0.1f), 0.3f, 2), new(0, (WallTop + Floor) / 2, 1.2f), Color.Hex(0xE9F7FF))
            .Add(Shape.RoundedBox(new(JarHalfWidth * 2 + Wall * 2 + 0.4f, 0.7f, 2.6f), 0.25f, 3), new(0, Floor - 0.35f, 0), Palette.Pink.Darker(0.1f))
            .Add(Shape.RoundedBox(new(JarHalfWidth * 2 + Wall * 2 + 0.6f, 0.16f, 2.8f), 0.08f, 2), new(0, Floor - 0.72f, 0), Palette.Snow);
        var dashes = new MeshMerge();
        // Twelve dashes, from x = -3.35 to 3.25; each is 0.34 wide in a step of 0.6, which leaves
        // gaps of 0.26.
        for (var x = -JarHalfWidth + 0.25f; x < JarHalfWidth; x += 0.6f)
            dashes.Add(Shape.RoundedBox(new(0.34f, 0.1f, 0.05f), 0.04f, 1), new(x, Redline, -1.1f), Palette.Red);

        // The red line is painted on the front of the glass and throws no shadow that could pass for a second line.
        return new SceneObject("Glass",
                new SceneObject("Red line paint").With(new MeshRenderer { Mesh = dashes.ToMesh(), Material = new Material { Unlit = true }, CastsShadow = false }))
            .With(new MeshRenderer { Mesh = glass.ToMesh(), Material = new Material { Gloss = 0.5f } });
    }

    private static SceneObject Walls()
    {
        // The extra 0.7 is the floor's thickness: the walls are 10 high around -1.7, from -6.7,
        // the underside of the floor, up to WallTop at 3.3. The floor collider runs under both
        // walls, which leaves no gap in the corners.
        var height = WallTop - Floor + 0.7f;
        var middle = (WallTop + Floor) / 2 - 0.35f;
        var side = Shape.RoundedBox(new(Wall, height, 2.6f), 0.18f, 3);
        return new SceneObject("Walls",
            new SceneObject("Left", Solid(side)).At(-JarHalfWidth - Wall / 2, middle, 0).With(new BoxCollider2D { Size = new(Wall, height) }),
            new SceneObject("Right", Solid(side)).At(JarHalfWidth + Wall / 2, middle, 0).With(new BoxCollider2D { Size = new(Wall, height) }),
            new SceneObject("Floor").At(0, Floor - 0.35f, 0).With(new BoxCollider2D { Size = new(JarHalfWidth * 2 + Wall * 2, 0.7f) }));

        static SceneObject Solid(Mesh mesh) => new SceneObject("Glass wall")
            .With(new MeshRenderer { Mesh = mesh, Material = new Material { Color = Color.Hex(0xBDE8FF).Faded(0.55f), Gloss = 0.9f }, CastsShadow = false });
    }

    /// <summary>
    /// Covers 2.3 to 4.3, from the red line to one unit above the walls, so a piece heaped over the
    /// rim is still inside. The tag is how a piece can tell this trigger from other colliders.
    /// </summary>
    private static SceneObject RedlineTrigger() => new SceneObject("Red line").Tagged(Fruit.RedlineTag)
        .At(0, (Redline + WallTop + 1) / 2, 0)
        .With(new BoxCollider2D { Size = new(JarHalfWidth * 2, WallTop + 1 - Redline), IsTrigger = true });

    /// <summary>A sweet shop behind the jar: striped wallpaper, shelves of sweet jars, a counter.</summary>
    private static SceneObject Shop()
    {
        var wall = new MeshMerge().Add(Shape.RoundedBox(new(60, 40, 0.2f), 0.05f, 1), new(0, 0, 6), Color.Hex(0xC9F0E4));
        // Thirty stripes, 0.9 wide and 2 apart. They sit at z = 5.88, just in front of the wall's
        // face at 5.9, so that they show.
        for (var x = -29f; x <= 29f; x += 2f)
            wall.Add(Shape.Extrude([new(-0.45f, -20), new(0.45f, -20), new(0.45f, 20), new(-0.45f, 20)], 0.05f, 0.01f, 1), new(x, 0, 5.88f), Color.Hex(0xDDF7EE));
        var props = new MeshMerge()
            .Add(Shape.RoundedBox(new(60, 4, 4), 0.2f, 2), new(0, Floor - 2.8f, 1.5f), Palette.Pink.Lighter(0.2f))
            .Add(Shape.RoundedBox(new(60, 0.4f, 4.4f), 0.15f, 2), new(0, Floor - 0.9f, 1.5f), Palette.Wood.Lighter(0.1f));
        var candy = new[] { Palette.Red, Palette.Yellow, Palette.Teal, Palette.Purple, Palette.Orange, Palette.Green };
        // Each pair is a shelf's centre; at 6.8 out and 3.6 wide, a shelf starts at 5, clear of
        // the jar's side at 4.
        foreach (var (x, y) in (ReadOnlySpan<(float, float)>)[(-6.8f, 4), (6.8f, 2.5f), (-6.8f, -1.5f), (6.8f, -3.5f)])
        {
            props.Add(Shape.RoundedBox(new(3.6f, 0.25f, 1.4f), 0.08f, 2), new(x, y, 4.8f), Palette.Snow);
            for (var i = 0; i < 3; i++)
            {
                var at = new Vector3(x - 1.1f + i * 1.1f, y + 0.62f, 4.6f);
                // The 7 keeps the colour index from going negative, which C#'s remainder would
                // allow: for y = -3.5 and i = 0 it is 0 - 3 + 7 = 4, where -3 would be outside the
                // array.
                props.Add(Shape.RoundedCylinder(0.4f, 1, 0.12f, 12, 1), at, Color.Hex(0xE9F7FF))
                    .Add(Shape.Sphere(0.26f, 6), at + new Vector3(0, -0.1f, -0.05f), candy[(i + (int)y + 7) % candy.Length])
                    .Add(Shape.RoundedCylinder(0.42f, 0.16f, 0.05f, 12, 1), at + new Vector3(0, 0.55f, 0), candy[(i + 2) % candy.Length]);
            }
        }

        return new SceneObject("Sweet shop",
            new SceneObject("Wall").With(new MeshRenderer { Mesh = wall.ToMesh(), CastsShadow = false, Material = new Material { Gloss = 0.1f } }),
            new SceneObject("Shelves").With(new MeshRenderer { Mesh = props.ToMesh() }));
    }
}
