/*
 * Builds one level's whole scene from its data and wires the parts together. Build lays out empty
 * holders for the arrows and the launcher, which ArrowsManager fills only once a look is selected;
 * from then on taps reach its ThrowArrow. Whatever shares the arrows' coordinates hangs under one
 * node moved to Place, while the camera made by View stands outside it, in world space. The Level
 * carries the arrow count and the looks that ArrowsManager reads back through GameManager, and its
 * events drive the revive and the archer's reactions.
 */
using MiniGames.Art;
using MiniGames.Art.Characters;
using MiniGames.Art.Effects;
using MiniGames.Art.Places;
using MiniGames.Art.Props;
using MiniGames.Art.Shapes;
using MiniGames.Core;
using MiniGames.Core.Guide;
using MiniGames.Core.Skins;

namespace MiniGames.Games.Arcade.PerfectHit;

/// <summary>
/// At the start of an archery range, a launcher on a tall screw fires arrows across into a plank wall; the balls
/// bounce on the arrows stacked there, and the camera rises with the stack. An archer looks on.
/// </summary>
internal static class PerfectHitTemplate
{
    /// <summary>The height of the first arrow fired.</summary>
    public const float InitialY = 1.1f;

    /// <summary>How far apart the stacked arrows are.</summary>
    public const float Gap = 0.32f;

    /// <summary>
    /// A landed arrow rests at x = -1 with its tip 0.9 ahead, at -1.9, so it ends 0.1 beyond this x
    /// and looks stuck in. Moving the wall means moving ArrowsManager.LandX with it.
    /// </summary>
    private const float WallFace = -1.8f;
    private const float MachineX = 1.3f;
    /// <summary>
    /// The height has to stay 0: arrows are stacked in this node's local space, but the balls use
    /// the same numbers as world heights for their bounces.
    /// </summary>
    private static Vector3 Place => new(0, 0, 4);
    private static Vector3 Behind => new(2.6f, 1.6f, -11.2f);
    private static Vector3 Aim => new(0.3f, 0.75f, 0);

    public static SceneObject Build(PerfectHitLevel data)
    {
        var range = Scenery.ArcheryRange();
        Lighting.SunDirection = range.Get<Framing>().SunDirection;
        // Leaves room above the last bounce. With 12 arrows and a bounce of 1.5 it is 1.1 + 3.84 +
        // 1.5 + 1.2 = 7.64, while the ball's centre peaks near 6.17.
        var top = InitialY + Gap * data.Arrows + data.BallHeight + 1.2f;

        var arrows = new SceneObject("Arrows");
        // One gap below the first shot, at 0.78, which is also the first bounce point, so the
        // balls have a shaft under them before anything is fired. The holder carries the tilt
        // because the arrow is added to it unrotated.
        var inWall = new SceneObject("Arrow in the wall").At(ArrowsManager.LandX, InitialY - Gap, 0).Turned(0, -90, -10);
        var machine = new SceneObject("Launcher").At(MachineX, InitialY, 0);
        var follow = new SceneObject("Camera mark").At(0.3f, InitialY, 0);
        var wall = Archery.PlankWall(top).At(WallFace, 0, 0);
        var screw = Screw(top).At(MachineX + 1.05f, 0, 0);
        var archer = Character.Build(CharacterLook.Player).At(1.0f, 0, -2.0f).Turned(0, -140, 0);
        var archerRig = archer.Get<CharacterRig>();

        var player = new SceneObject("Perfect hit");
        var controller = player.Add(new ArrowsManager
        {
            ArrowsHolder = arrows.Transform,
            InitalArrowHolder = inWall.Transform,
            MachineHolder = machine.Transform,
            CamFollow = follow.Transform,
            ThrowSpeed = data.ThrowSpeed,
            InitialYPos = InitialY,
            GapBtwnArrows = Gap,
            BallCount = data.Balls,
            BallSpeed = data.BallSpeed,
            BallHeight = data.BallHeight,
            ArrowHitFX = Fx.Splinters,
            FxOffset = new Vector3(0, 0, 0.85f),
        });
        var touch = player.Add(new PlayerInputHandler { UserInputType = PlayerInputHandler.InputType.RapidClick, TouchSafety = true });
        touch.OnUserInput += controller.ThrowArrow;

        var skins = new SceneObject("Looks");
        var looks = skins.Add(new LevelSkinManager { AllSkinVariations = PerfectHitSkins.Variants(data.Look) });
        // Selecting a look is what creates the arrows and balls; once GetSkins has its arrow,
        // later selections change nothing.
        looks.OnOptionSelected += controller.GetSkins;

        // The player must be a direct child here, since ArrowsManager adds the balls to its own
        // parent and their x has to match the arrows'.
        var stack = new SceneObject("Stack", wall, screw, arrows, inWall, machine, follow, archer, player).At(Place);
        var view = View(follow.Transform);

        var help = new LevelHelpModule { LevelObjective = data.Objective, Guide = new() { GuideType = TouchType.SingleTaps } };
        // AmmoAmount is more than the counter's number: ArrowsManager wins the level when that
        // many arrows have landed.
        var level = new Level
        {
            LevelTag = LevelName.Perfect_Hit,
            Player = player,
            Settings = new LevelSettings
            {
                FailOption = LevelFailOptions.ReviveWithTime,
                HasRevive = true,
                HasRestart = true,
                HasAmmoCounter = true,
                AmmoAmount = data.Arrows,
            },
            LevelHelp = help,
            LevelSkin = looks,
        };
        // The balls are not wired here because each subscribes to the level itself when it starts.
        level.OnRevive += controller.Revive;
        level.OnRevive += archerRig.StandUp;
        level.OnLevelCompleted += archerRig.Cheer;
        level.OnLevelFailed += archerRig.Hit;

        return new SceneObject("Perfect Hit", range, stack, skins, view).With(level, help);
    }

    /// <summary>The tall threaded pole the launcher rides up.</summary>
    private static SceneObject Screw(float height)
    {
        var parts = new MeshMerge()
            .Add(Shape.RoundedCylinder(0.3f, 0.12f, 0.03f, 14, 1), new Vector3(0, 0.06f, 0), Palette.Stone)
            .Add(Shape.Cylinder(0.06f, height, 10), new Vector3(0, height / 2, 0), Palette.Metal.Darker(0.1f))
            .Add(Shape.Sphere(0.1f, 5), new Vector3(0, height, 0), Palette.Red);
        // Tilted rings stand in for a thread, stopping 0.1 short of the top, where the knob
        // begins.
        for (var y = 0.2f; y < height - 0.1f; y += 0.12f)
            parts.Add(Shape.Torus(0.065f, 0.018f, 10, 3), new Vector3(0, y, 0), Palette.Metal.Darker(0.3f), euler: new Vector3(12, 0, 0));
        return new SceneObject("Screw").With(new MeshRenderer { Mesh = parts.ToMesh(), Material = new Material { Gloss = 0.5f } });
    }

    private static SceneObject View(Transform follow)
    {
        var view = new SceneObject("View").With(new VirtualCamera
        {
            Priority = 10,
            FieldOfView = 46,
            Follow = follow,
            FollowOffset = Behind,
            LookAt = follow,
            LookAtOffset = Aim,
            Damping = new Vector3(0, 0.35f, 0),
        });
        // Starts the camera where following would put it, at (2.9, 2.7, -7.2), so it needn't glide
        // in. The 0.3 and InitialY repeat the camera mark's position and must change with it.
        view.Transform.Position = Place + new Vector3(0.3f, InitialY, 0) + Behind;
        view.Transform.LookAt(Place + new Vector3(0.3f, InitialY, 0) + Aim);
        return view;
    }
}
