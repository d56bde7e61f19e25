/*
 * Assembles one playable level as a scene tree and joins its parts through events and shared
 * references. Build makes the body, walls, prompt, buttons and question panel, then attaches the
 * handlers that carry a choice of control, a wall's verdict, a failure or a revive from one to
 * another. One ItemManager is shared by the challenge, the track and the option buttons, so they
 * work from the same current and coming shape. Touch and voice both end in
 * VoiceChallenge.VR_Result; they differ only in what the panel's choice switches on.
 */
using MiniGames.Art;
using MiniGames.Art.Widgets;
using MiniGames.Core;
using MiniGames.Games.Arcade.Challenge;
using MiniGames.Games.Arcade.TapPhysics;

namespace MiniGames.Games.Arcade.VoiceChallenge;

/// <summary>
/// The game show's stage: a shape floating on the runway, walls coming at it with the shape each lets through, a
/// prompt with the word to say, the panel that asks how to play, and three option buttons for touch.
/// </summary>
internal static class VoiceChallengeTemplate
{
    /// <summary>The fallback shape, shown before the first word and after a word that names no shape.</summary>
    public const string Unknown = "❓";

    public static SceneObject Build(VoiceLevel data)
    {
        var (stage, view) = ChallengeStage.Stage();
        var shapes = new (string, Sprite)[data.Shapes.Length];
        for (var i = 0; i < data.Shapes.Length; i++)
            shapes[i] = (data.Shapes[i].Name, Emoji.Sprite(data.Shapes[i].Emoji));
        var (body, made) = ChallengeStage.Body(shapes);
        // The fallback belongs to the body but is left out of levelData, so no phrase can name it;
        // CheckData turns to it when nothing matches.
        var unknown = body.Add(ChallengeStage.Shape("Unknown", Emoji.Sprite(Unknown)));
        body.Transform.MoveLocalTo(Axis.Y, ChallengeStage.BodyHeight + 0.12f, 0.9f).Ease(Ease.InOutSine).Loops(Tween.Forever, LoopType.Yoyo);

        var row = new SceneObject("Walls");
        var walls = new Collider[data.Walls.Length];
        for (var i = 0; i < data.Walls.Length; i++)
        {
            var shape = data.Walls[i];
            // The code is the shape's name as written; VCHurdle lower-cases it on start, to match
            // the lower-cased ActiveObjName that a phrase sets. The colour index runs 2, 5, 8 and
            // so on, wrapped at the palette's size so that a level may have any number of walls.
            var wall = ChallengeStage.Wall(i, Palette.Play[(i * 3 + 2) % Palette.Play.Count], Emoji.Sprite(shape.Emoji), new VCHurdle { HurdleCode = shape.Name });
            walls[i] = wall.Get<BoxCollider>();
            row.Add(wall);
        }

        // Names and objects are paired by index, so Body must return the objects in the order it
        // was given the shapes. That order is also the priority: in CheckData a later match
        // overwrites an earlier one.
        var levelData = new ObjectData[data.Shapes.Length];
        for (var i = 0; i < made.Length; i++)
            levelData[i] = new ObjectData(data.Shapes[i].Name, made[i]);

        var prompt = WidgetLook.Label("", 72);
        var promptBox = UIBuilding.Element("Prompt", prompt).Pinned(Anchor.Top, new(900, 110), new(0, -400));
        var player = new SceneObject("Voice challenge");
        var items = player.Add(new ItemManager());
        var challenge = player.Add(new VoiceChallenge { LevelData = levelData, unkownObj = unknown, itemManager = items, InstructionText = prompt });
        var (buttons, options) = Options(data, challenge, items);
        var (panel, selection) = ControlPanel();
        var (hud, hearts) = ChallengeStage.Hud(data.Hearts, promptBox, buttons, panel);
        promptBox.Active = false;
        var track = player.Add(new ChallengeTrack { Walls = walls, Items = items, Body = body.Transform, Hearts = hearts, Speed = data.Speed });
        items.OnCorrect += track.Pass;
        items.OnIncorrect += track.Block;
        track.OnEnded += challenge.Ending;
        selection.OnTouch += () =>
        {
            panel.Active = false;
            promptBox.Active = true;
            buttons.Active = true;
            challenge.LevelStart();
        };
        // The button row stays hidden, as Options left it, and the speech components are added
        // only on this choice.
        selection.OnVoice += () =>
        {
            panel.Active = false;
            promptBox.Active = true;
            VoiceMode.Start(player, challenge);
            challenge.LevelStart();
        };

        var settings = new LevelSettings { FailOption = LevelFailOptions.Revive, HasRevive = true, HasRestart = true };
        var (root, level) = TapLevel.Make("Voice Challenge", LevelName.Voice_Challenge, player, data.Objective, settings, stage, view, body, row, hud);
        level.OnLevelStart += track.Begin;
        // Handlers run in the order they were added, so track.Begin has already run when
        // NextObjName is read here.
        level.OnLevelStart += () => options.InitialItemName = items.NextObjName;
        level.OnRevive += track.Revive;
        level.OnLevelCompleted += () => hud.Active = false;
        level.OnLevelFailed += () => buttons.Active = false;
        // Undoes the hiding done on failure, except in voice mode, where the row was not on show
        // before the failure either.
        level.OnRevive += () => buttons.Active = GameData.CurrentOperatingType != GameData.OperatingType.Voice;
        return root;
    }

    /// <summary>A button for every shape of the level, of which three show at a time.</summary>
    private static (SceneObject Row, OptionBtnsManager Options) Options(VoiceLevel data, VoiceChallenge challenge, ItemManager items)
    {
        var pictures = new SceneObject[data.Shapes.Length];
        var all = new OptionBtnsManager.ButtonsData[data.Shapes.Length];
        // Declared ahead of the loop because the click handlers capture the variable, not its
        // value. It stays null until the manager is made below, which needs the finished array
        // first.
        OptionBtnsManager? options = null;
        for (var i = 0; i < data.Shapes.Length; i++)
        {
            var shape = data.Shapes[i];
            pictures[i] = ChallengeStage.PictureButton("Shape " + shape.Name, Emoji.Sprite(shape.Emoji), PillColor.Blue);
            pictures[i].Get<Button>().Clicked += () =>
            {
                options?.SelectedButton(shape.Name);
                // A press takes the same path as a heard word: "Heart" becomes "heart" in
                // VR_Result, and is dropped while a change of shape is still showing.
                challenge.VR_Result(shape.Name);
            };
            all[i] = new OptionBtnsManager.ButtonsData(shape.Name, pictures[i].Transform, null);
        }

        // Three show at a time, so the row is sized for three.
        var row = ChallengeStage.ButtonRow(pictures[..3]);
        // The remaining buttons join after the row has its size. The slice above throws on fewer
        // than three shapes; the smallest set in VoiceLevels has exactly three.
        for (var i = 3; i < pictures.Length; i++)
            row.Add(pictures[i]);
        options = row.Add(new OptionBtnsManager { allButtons = all, Follow = items });
        row.Active = false;
        return (row, options);
    }

    /// <summary>The question before play, over a dimmed stage; touch sits in the middle, the voice above it, the offer of the model below.</summary>
    private static (SceneObject Panel, VCControlSelection Selection) ControlPanel()
    {
        var title = WidgetLook.Label("How do you want to play?", 76);
        title.Wrap = true;
        var voice = PillButton.Make(PillColor.Yellow, "Your voice", "🎤", 560, 150).Pinned(Anchor.Centre, new(560, 150), new(0, 200));
        var touch = PillButton.Make(PillColor.Green, "Touch", "👆", 560, 150).Pinned(Anchor.Centre, new(560, 150), new(0, 0));
        var download = PillButton.Make(PillColor.Blue, "Get voice", null, 420, 110).Pinned(Anchor.Centre, new(420, 110), new(0, -170));
        // The two toasts have places of their own, 100 apart and 96 high, so both messages can
        // show at once without overlapping.
        var error = Toast.Make().Pinned(Anchor.Centre, new(960, 96), new(0, -300));
        var lowMemory = Toast.Make().Pinned(Anchor.Centre, new(960, 96), new(0, -400));
        var panel = UIBuilding.Element("Control panel", new Image { Color = Palette.Ink.Faded(0.55f) }).Filling()
            .With(UIBuilding.Element("Question", title).Pinned(Anchor.Centre, new(900, 200), new(0, 420)), download, voice, touch, error, lowMemory);
        var selection = panel.Add(new VCControlSelection
        {
            VoiceControlBtn = voice.Get<Button>(),
            TouchControlBtn = touch.Get<Button>(),
            DownloadBtn = download,
            ErrorToast = error.Get<Toast>(),
            LowMemToast = lowMemory.Get<Toast>(),
        });
        // The buttons only report to the selection; play starts from the OnTouch and OnVoice
        // handlers that Build attaches to it.
        voice.Get<Button>().Clicked += selection.OnVoicePress;
        touch.Get<Button>().Clicked += selection.OnTouchPress;
        download.Get<Button>().Clicked += selection.OnDownloadPress;
        return (panel, selection);
    }
}
