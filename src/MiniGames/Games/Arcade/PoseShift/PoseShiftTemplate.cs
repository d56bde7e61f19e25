using MiniGames.Art;
using MiniGames.Art.Characters;
using MiniGames.Art.Places;
using MiniGames.Art.Props;
using MiniGames.Art.Widgets;
using MiniGames.Core;
using MiniGames.Games.Arcade.TapPhysics;

namespace MiniGames.Games.Arcade.PoseShift;

/// <summary>A game show's stage: the player's character on the runway, walls with poses cut out coming at it, and a button for each pose.</summary>
internal static class PoseShiftTemplate
{
    /// <summary>The poses of the buttons, left to right.</summary>
    [Cache]
    public static readonly Pose[] Buttons = [Pose.Idle, Pose.Pose_1, Pose.Pose_2, Pose.Pose_3, Pose.Pose_4];

    // Cutting a hole takes a while; each wall is cut once a run.
    [Cache]
    private static readonly Dictionary<(Pose, Color), Mesh> Walls = [];

    private const float ButtonSize = 180;
    private const int BeforePlay = 9;
    private const int InPlay = 12;
    private const float ButtonSpacing = 18;
    private const float FirstBoard = 9;
    private const float BoardGap = 0.6f;
    private const float Depth = 0.14f;
    private const float Clearance = 0.07f;
    private static readonly Vector2 BoardSize = new(2.5f, 2.05f);

    public static SceneObject Build(PoseLevel data)
    {
        var studio = Scenery.Studio();
        var view = studio.Get<Framing>().View();
        var character = Character.Build(CharacterLook.Player, animator: PoseClips.Animator()).Named("Contestant");
        var anim = character.Get<Animator>();

        var row = new SceneObject("Boards");
        var boards = new BoardsManager.BoardsData[data.Boards.Length];
        for (var i = 0; i < data.Boards.Length; i++)
        {
            var board = Board(data.Boards[i], Palette.Play[(i * 3 + 1) % Palette.Play.Count]).At(0, 0, FirstBoard + i * BoardGap);
            row.Add(board);
            boards[i] = new BoardsManager.BoardsData(data.Boards[i], board.Transform);
        }

        var player = new SceneObject("Pose shift");
        var mover = row.Add(new BoardsManager { Manager = null!, AllBoards = boards, BoardSpeed = data.Speed });
        var manager = player.Add(new PoseShiftingManager { Anim = anim, Boards = mover });
        mover.Manager = manager;
        var (hud, buttons) = Hud(manager);

        var settings = new LevelSettings { FailOption = LevelFailOptions.Skip, HasRestart = true };
        // The hand taps the button of the first wall's pose, down by the buttons and clear of the contestant.
        var first = buttons[Array.IndexOf(Buttons, data.Boards[0])];
        var (root, level) = TapLevel.Make("Pose Shift", LevelName.Tung_Sahur, player, data.Objective, settings, first, studio, view, character, row, hud);
        level.OnLevelStart += mover.StartMovingBoards;
        level.OnLevelStart += () => hud.Get<Canvas>().SortOrder = InPlay;
        level.OnLevelCompleted += () => hud.Active = false;
        level.OnLevelFailed += () => hud.Active = false;
        return root;
    }

    /// <summary>A wall of one colour with the pose cut through it, a little roomier than the character.</summary>
    private static SceneObject Board(Pose pose, Color colour)
    {
        if (!Walls.TryGetValue((pose, colour), out var mesh))
        {
            var shape = PoseShape.Of(pose);
            Walls[(pose, colour)] = mesh = CutoutBoard.Build(BoardSize, Depth, point => shape.Inside(point) > -Clearance, colour, Palette.Snow);
        }

        return new SceneObject($"Board {pose}").With(new MeshRenderer { Mesh = mesh, Material = new Material { Gloss = 0.35f } });
    }

    /// <summary>
    /// The row of pose buttons just over the banner, under the objective's line and under the contestant's feet, which
    /// the stage's framing keeps above it; shrunk to the screen's width where five buttons would not fit.
    /// </summary>
    private static (SceneObject Hud, Transform[] Buttons) Hud(PoseShiftingManager manager)
    {
        var buttons = new Transform[Buttons.Length];
        const float Height = ButtonSize + 10;
        var row = UIBuilding.Element("Pose buttons", new RowLayout { Spacing = ButtonSpacing, FitContent = true })
            .Pinned(Anchor.Bottom, new(0, Height), new(0, Services.BannerStrip.Height + 24))
            .With(new ButtonRowFit { Width = Buttons.Length * (ButtonSize + ButtonSpacing) - ButtonSpacing });
        for (var i = 0; i < Buttons.Length; i++)
        {
            var pose = Buttons[i];
            var button = PoseButton(pose);
            button.Get<Button>().Clicked += () => manager.UpdatePose(pose);
            row.With(button);
            buttons[i] = button.Transform;
        }

        // Under the start panel, whose hand taps a button, until play begins; then over the gameplay UI, so that the
        // buttons take presses. The result's panel takes its place at the end.
        return (UIBuilding.Canvas("Pose HUD", sortOrder: BeforePlay).With(row), buttons);
    }

    private static SceneObject PoseButton(Pose pose)
    {
        const float size = ButtonSize;
        var (top, bottom, lip) = WidgetLook.Of(pose == Pose.Idle ? PillColor.Blue : PillColor.Green);
        var radius = size * 0.28f;
        var face = UIBuilding.Element("Face", WidgetLook.Sliced(WidgetLook.Box(top, bottom, size, radius)))
            .Filling()
            .With(UIBuilding.Element("Pose", new Image { Sprite = PoseIcon.Of(pose) }).Filling(Padding.All(size * 0.08f)));
        var lipBox = UIBuilding.Element("Lip", WidgetLook.Sliced(WidgetLook.Box(lip, lip.Darker(0.25f), size, radius, gloss: false))).Filling();
        lipBox.Rect.AnchoredPosition = new(0, -WidgetLook.Lip);
        return UIBuilding.Element($"Pose {pose}", new Button { Face = face.Rect, SinkOffset = new(0, -WidgetLook.Lip + 2) })
            .Pinned(Anchor.Centre, new(size))
            .With(lipBox, face);
    }
}
