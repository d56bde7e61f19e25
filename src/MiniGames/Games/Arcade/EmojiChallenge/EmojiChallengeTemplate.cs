/*
 * Builds a level's scene and joins the choice of mode, the player's face and the moving walls by
 * events. A face button sends its name to EmojiChallenge, which records the match in the shared
 * ItemManager; that manager's events drive the ChallengeTrack, whose own events release a held
 * face or end the level. Faces, shapes and names are paired by index, so their arrays must keep
 * the same order.
 */
using MiniGames.Art;
using MiniGames.Art.Widgets;
using MiniGames.Core;
using MiniGames.Games.Arcade.Challenge;
using MiniGames.Games.Arcade.TapPhysics;

namespace MiniGames.Games.Arcade.EmojiChallenge;

/// <summary>
/// The game show's stage: an emoji face floating on the runway, walls coming at it with the face each lets through,
/// the panel that asks how to play, and a button for each face.
/// </summary>
internal static class EmojiChallengeTemplate
{
    /// <summary>The fallback face, shown before the first face and while none is seen.</summary>
    public const string Unknown = "🫥";

    public static SceneObject Build(EmojiLevel data)
    {
        var (stage, view) = ChallengeStage.Stage();
        var shapes = new (string, Sprite)[data.Faces.Length];
        for (var i = 0; i < data.Faces.Length; i++)
            shapes[i] = (data.Faces[i].Name, Emoji.Sprite(data.Faces[i].Emoji));
        var (body, faces) = ChallengeStage.Body(shapes);
        // Kept out of levelData, so no result can select it by name; EmojiChallenge falls back to
        // it by reference.
        var unknown = body.Add(ChallengeStage.Shape("Unknown", Emoji.Sprite(Unknown)));
        var outline = body.Add(ChallengeStage.Outline());
        body.Transform.MoveLocalTo(Axis.Y, ChallengeStage.BodyHeight + 0.12f, 0.9f).Ease(Ease.InOutSine).Loops(Tween.Forever, LoopType.Yoyo);

        var row = new SceneObject("Walls");
        var walls = new Collider[data.Walls.Length];
        for (var i = 0; i < data.Walls.Length; i++)
        {
            var face = data.Walls[i];
            // The colours step by three, so the first walls take entries 1, 4 and 7, wrapped to
            // the palette's length. ECHurdle lower-cases the code when it starts, which matches
            // the lower-cased name that EmojiChallenge stores.
            var wall = ChallengeStage.Wall(i, Palette.Play[(i * 3 + 1) % Palette.Play.Count], Emoji.Sprite(face.Emoji), new ECHurdle { HurdleCode = face.Name });
            walls[i] = wall.Get<BoxCollider>();
            row.Add(wall);
        }

        // The order matters: a result is matched by whether it contains a name, and the last match
        // wins. With "happy" before "unhappy", the result "unhappy" contains both and gives the
        // second.
        var levelData = new ObjectData[data.Faces.Length];
        for (var i = 0; i < faces.Length; i++)
            levelData[i] = new ObjectData(data.Faces[i].Name, faces[i]);

        var player = new SceneObject("Emoji challenge");
        var items = player.Add(new ItemManager());
        var challenge = player.Add(new EmojiChallenge { LevelData = levelData, unkownObj = unknown, Outline = outline, itemManager = items });
        // The challenge must exist by now, because the buttons call it, and the track below needs
        // the hearts made here.
        var (buttons, panel, selection, hud, hearts) = Hud(data, challenge);
        var track = player.Add(new ChallengeTrack { Walls = walls, Items = items, Body = body.Transform, Hearts = hearts, Speed = data.Speed });
        items.OnCorrect += track.Pass;
        items.OnIncorrect += track.Block;
        // A held face is released after a wrong wall as well as after a passed one; otherwise
        // isCorrect would stay set and later results would be ignored.
        items.OnIncorrect += challenge.ResetIsCorrectFlag;
        track.OnPassed += challenge.ResetIsCorrectFlag;
        track.OnEnded += challenge.Ending;
        // This handler starts the level itself, since OnTouchPress does not. SetupPanel raises the
        // same event when a process cannot run the detector, so it has to be attached before the
        // panel starts.
        selection.OnTouch += () =>
        {
            challenge.SetFaceFlag(false);
            panel.Active = false;
            buttons.Active = true;
            challenge.LevelStart();
        };
        // No start here: OnCameraPress calls LevelStart right after this event. The face buttons
        // stay hidden.
        selection.OnCamera += () =>
        {
            challenge.SetFaceFlag(true);
            panel.Active = false;
        };

        var settings = new LevelSettings { FailOption = LevelFailOptions.Revive, HasRevive = true, HasRestart = true };
        var (root, level) = TapLevel.Make("Emoji Challenge", LevelName.Emoji_Challenge, player, data.Objective, settings, stage, view, body, row, hud);
        level.OnLevelStart += track.Begin;
        level.OnRevive += track.Revive;
        level.OnLevelCompleted += () => hud.Active = false;
        level.OnLevelFailed += () => buttons.Active = false;
        // Failing hid the buttons; a revive brings them back in touch mode only.
        level.OnRevive += () => buttons.Active = !challenge.isFaceBased;
        return root;
    }

    private static (SceneObject Buttons, SceneObject Panel, ECControlSelection Selection, SceneObject Hud, HeartRow Hearts) Hud(EmojiLevel data, EmojiChallenge challenge)
    {
        var pictures = new SceneObject[data.Faces.Length];
        for (var i = 0; i < data.Faces.Length; i++)
        {
            var face = data.Faces[i];
            pictures[i] = ChallengeStage.PictureButton("Face " + face.Name, Emoji.Sprite(face.Emoji), i == 0 ? PillColor.Blue : PillColor.Green);
            // The face variable belongs to one pass of the loop, so each button sends its own
            // name.
            pictures[i].Get<Button>().Clicked += () => challenge.FR_ResultButton(face.Name);
        }

        var buttons = ChallengeStage.ButtonRow(pictures);
        // Hidden until touch is chosen.
        buttons.Active = false;
        var (panel, selection) = ControlPanel();
        var (hud, hearts) = ChallengeStage.Hud(data.Hearts, buttons, panel);
        return (buttons, panel, selection, hud, hearts);
    }

    /// <summary>The question before play, over a dimmed stage; touch sits in the middle, the face above it.</summary>
    private static (SceneObject Panel, ECControlSelection Selection) ControlPanel()
    {
        var title = WidgetLook.Label("How do you want to play?", 76);
        title.Wrap = true;
        var face = PillButton.Make(PillColor.Yellow, "Your face", "📷", 560, 150).Pinned(Anchor.Centre, new(560, 150), new(0, 200));
        var touch = PillButton.Make(PillColor.Green, "Touch", "👆", 560, 150).Pinned(Anchor.Centre, new(560, 150), new(0, 0));
        // The two messages are 96 high and 100 apart, so both can show without overlapping.
        var error = Toast.Make().Pinned(Anchor.Centre, new(960, 96), new(0, -190));
        var lowMemory = Toast.Make().Pinned(Anchor.Centre, new(960, 96), new(0, -290));
        var panel = UIBuilding.Element("Control panel", new Image { Color = Palette.Ink.Faded(0.55f) }).Filling()
            .With(UIBuilding.Element("Question", title).Pinned(Anchor.Centre, new(900, 200), new(0, 420)), face, touch, error, lowMemory);
        // The selection gets the face button so that it can hide it where only touch is possible.
        var selection = panel.Add(new ECControlSelection { ErrorToast = error.Get<Toast>(), LowMemToast = lowMemory.Get<Toast>(), CameraButton = face });
        face.Get<Button>().Clicked += selection.OnCameraPress;
        touch.Get<Button>().Clicked += selection.OnTouchPress;
        return (panel, selection);
    }
}
