using MiniGames.Art;
using MiniGames.Art.Effects;
using MiniGames.Art.Props;
using MiniGames.Art.Shapes;
using MiniGames.Core.Skins;
using MiniGames.Games.Arcade.Shared;

namespace MiniGames.Games.Arcade.PerfectHit;

/// <summary>
/// The three looks of the game, each an arrow, a ball and a launcher kept as templates under the game's folder:
/// wooden arrows with a red and white ball, gilded ones with a purple ball, and sporting ones with a basketball.
/// </summary>
internal static class PerfectHitSkins
{
    /// <summary>A ball's radius.</summary>
    public const float BallRadius = 0.32f;

    /// <summary>How thick the game's arrows are, against a plain one.</summary>
    public const float ArrowThickness = 2.2f;

    /// <summary>An arrow's length; its tip is this far ahead of its middle.</summary>
    public const float ArrowLength = 1.5f;

    private const float TipAhead = 0.9f;
    private const string Folder = "Perfect_Hit/Skins/";

    [Cache]
    private static readonly Look[] Looks =
    [
        new("Wooden", "Wooden Arrows", "🏹", ArrowLook.Wooden, StripedBall, Palette.Wood, Palette.Red),
        new("Royal", "Royal Arrows", "👑", ArrowLook.Royal, JewelBall, Palette.Purple, Color.Hex(0xF2C23A)),
        new("Sport", "Sport Arrows", "🏀", ArrowLook.Sport, SportBall, Palette.Blue, Palette.Rubber.Lighter(0.2f)),
    ];

    /// <summary>Every look's templates, by their paths under the game's folder.</summary>
    public static IReadOnlyList<(string Path, Func<SceneObject> Make)> Content
    {
        get
        {
            List<(string, Func<SceneObject>)> content = [];
            foreach (var look in Looks)
            {
                content.Add(("Skins/" + look.Key + "/Arrow", () => Arrow(look.Arrow)));
                content.Add(("Skins/" + look.Key + "/Ball", () => Ball(look.Ball())));
                content.Add(("Skins/" + look.Key + "/Screw Machine", () => Machine(look.Body, look.Trim)));
            }

            return content;
        }
    }

    /// <summary>The looks, the level's own first.</summary>
    public static SkinVariant[] Variants(int first)
    {
        var variants = new SkinVariant[Looks.Length];
        for (var i = 0; i < Looks.Length; i++)
        {
            var look = Looks[(first + i) % Looks.Length];
            variants[i] = new SkinVariant
            {
                SkinType = look.Name,
                PrefabFolder = Folder + look.Key,
                SkinIcon = MiniGames.Engine.UI.Emoji.Sprite(look.Icon),
                Prefabs = [new("Arrow", "Arrow"), new("Ball", "Ball"), new("Screw Machine", "Screw Machine")],
            };
        }

        return variants;
    }

    /// <summary>An arrow with its shaft's collider and a body, so that the balls' triggers meet it.</summary>
    private static SceneObject Arrow(ArrowLook look)
    {
        var arrow = Archery.Arrow(look, ArrowLength, TipAhead, ArrowThickness);
        return arrow.With(
            new BoxCollider { Size = new Vector3(0.1f, 0.1f, ArrowLength), Center = new Vector3(0, 0, TipAhead - ArrowLength / 2) },
            new Rigidbody { IsKinematic = true, UseGravity = false });
    }

    private static SceneObject Ball(Mesh mesh) =>
        new SceneObject("Ball").With(
            new MeshRenderer { Mesh = mesh, Material = new Material { Gloss = 0.45f } },
            new SphereCollider { Radius = BallRadius * 0.92f, IsTrigger = true },
            new Rigidbody { IsKinematic = true, UseGravity = false },
            new BallManager
            {
                InitialPosition = new Vector3(-1, 2.6f, 0),
                MeshOffset = BallRadius + 0.018f * ArrowThickness + 0.01f,
                HitFX = Fx.HitSparks,
            });

    private static Mesh StripedBall() => new MeshMerge()
        .Add(Shape.Sphere(BallRadius, 10), Vector3.Zero, Palette.Red)
        .Add(Shape.Torus(BallRadius * 0.97f, 0.06f, 28, 4), Vector3.Zero, Palette.Snow, euler: new Vector3(90, 0, 0))
        .Add(Shape.Torus(BallRadius * 0.97f, 0.06f, 28, 4), Vector3.Zero, Palette.Snow, euler: new Vector3(90, 90, 0))
        .Add(Shape.Sphere(BallRadius * 0.3f, 5), new Vector3(0, BallRadius * 0.88f, 0), Palette.Yellow, scale: new Vector3(1, 0.4f, 1))
        .ToMesh();

    private static Mesh JewelBall() => new MeshMerge()
        .Add(Shape.Sphere(BallRadius, 10), Vector3.Zero, Palette.Purple.Lighter(0.1f))
        .Add(Shape.Torus(BallRadius, 0.035f, 28, 4), Vector3.Zero, Color.Hex(0xF2C23A))
        .Add(Shape.Torus(BallRadius, 0.035f, 28, 4), Vector3.Zero, Color.Hex(0xF2C23A), euler: new Vector3(90, 0, 0))
        .Add(Shape.Sphere(0.07f, 4), new Vector3(0, 0, -BallRadius), Palette.Teal, scale: new Vector3(1, 1, 0.6f))
        .ToMesh();

    private static Mesh SportBall() => new MeshMerge()
        .Add(Basketball.Mesh(), Vector3.Zero, Color.White, scale: new Vector3(BallRadius / Basketball.Radius))
        .ToMesh();

    /// <summary>The launcher, with a small bow on its back that draws again after every shot.</summary>
    private static SceneObject Machine(Color body, Color trim)
    {
        var machine = Archery.Launcher(body, trim);
        var (limbs, draw) = Archery.Limbs(trim.Darker(0.1f));
        limbs.At(1.05f, 0.22f, 0).Turned(0, -90, 0).Scaled(0.55f);
        machine.Add(limbs);
        machine.Add(new ArrowAnimations { Ren = draw, Duration = 0.35f });
        return machine;
    }

    private sealed record Look(string Key, string Name, string Icon, ArrowLook Arrow, Func<Mesh> Ball, Color Body, Color Trim);
}
