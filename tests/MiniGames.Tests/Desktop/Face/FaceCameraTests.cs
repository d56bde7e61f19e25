/*
 * Plays the emoji challenge in a headless host with a DesktopFaceTracker that reads a picture file
 * as its camera. Photo cuts the faces, PlayByFace binds the tracker, enters the level and taps the
 * button for face play, and RunUntil steps frames in real time until the outcome shows. The tests
 * cover recognised expressions, a picture without a face, the delay after a change, and a missing
 * camera or damaged models. FaceSession.Live is a count shared by the whole process, so a session
 * left open would disturb the tests that read it.
 */
using System.Diagnostics;
using MiniGames.Core;
using MiniGames.Desktop.Face;
using MiniGames.Face;
using MiniGames.Games.Arcade.EmojiChallenge;
using MiniGames.Platform;
using OpenCvSharp;
using Playtest;
using Rect = OpenCvSharp.Rect;

namespace MiniGames.Tests.Desktop.Face;

/// <summary>
/// The emoji challenge played with the real camera path: photographs of faces, given as the camera, go through the
/// face models and the scorer to the object's shape.
/// </summary>
public sealed class FaceCameraTests : IDisposable
{
    private readonly HeadlessHost _host = new(1, typeof(Game).Assembly);
    private readonly string _folder = Directory.CreateTempSubdirectory("minigames-camera").FullName;

    public void Dispose()
    {
        // One test has already disposed the host by the time this runs, so HeadlessHost.Dispose
        // has to bear a second call.
        _host.Dispose();
        Directory.Delete(_folder, recursive: true);
    }

    [Theory]
    [InlineData("happy")]
    [InlineData("surprised")]
    [InlineData("neutral")]
    public void A_photograph_as_the_camera_turns_the_shape(string expected)
    {
        var camera = Photo(expected);
        var challenge = PlayByFace(camera);

        // The name alone is not enough: isReadyForNext must hold in the same frame before the
        // shown object is checked. On a timeout the message gives the name that was active
        // instead.
        Assert.True(RunUntil(() => challenge.itemManager.ActiveObjName == expected && challenge.isReadyForNext, seconds: 10), challenge.itemManager.ActiveObjName);
        // The shown object's name may differ from the expression in case, hence the lowering.
        Assert.Equal(expected, challenge.Shown.Name.ToLowerInvariant());
        Assert.False(challenge.unkownObj.Active);
    }

    [Fact]
    public void Leaving_the_level_or_ending_the_run_stops_the_camera()
    {
        var challenge = PlayByFace(Photo("happy"));
        Assert.True(RunUntil(() => FaceSession.Live == 1, seconds: 2), $"{FaceSession.Live} live");

        var runner = GameManager.Level!.Object.FindBelow<FaceLandmarkerRunner>()!;
        runner.Object.Active = false;
        // No frame is stepped between the switch and this check, so the session must close at once
        // when the object goes inactive. Opening it again may take some frames, which is why the
        // next check waits.
        Assert.Equal(0, FaceSession.Live);
        runner.Object.Active = true;
        Assert.True(RunUntil(() => FaceSession.Live == 1, seconds: 2), $"{runner.IsLive} {runner.Object.IsActiveInScene} {runner.IsRunning} {challenge.isFaceBased}");

        // Ending the run with a session open must close it just as directly.
        _host.Dispose();
        Assert.Equal(0, FaceSession.Live);
    }

    [Fact]
    public void A_picture_without_a_face_shows_the_fallback()
    {
        var camera = Path.Combine(_folder, "wall.png");
        using (var plain = new Mat(480, 640, MatType.CV_8UC3, new OpenCvSharp.Scalar(180, 200, 210)))
            Cv2.ImWrite(camera, plain);
        var challenge = PlayByFace(camera);
        // A condition that is never true plays out the full second, so the result is ignored on
        // purpose. It gives the camera time to deliver pictures before the absence of a face is
        // judged.
        RunUntil(() => false, seconds: 1);

        Assert.True(challenge.unkownObj.Active);
        Assert.Equal("", challenge.itemManager.ActiveObjName);
        Assert.False(GameManager.Level!.Object.FindBelow<EmotionHandler>()!.isFaceDetected);
    }

    [Fact]
    public void A_change_of_expression_reaches_the_shape_within_a_quarter_second()
    {
        // The camera gets its own copy, because this file is replaced later while Photo keeps its
        // pictures under the names of their expressions.
        var camera = Path.Combine(_folder, "camera.png");
        File.Copy(Photo("neutral"), camera);
        var challenge = PlayByFace(camera);
        Assert.True(RunUntil(() => challenge.itemManager.ActiveObjName == "neutral", seconds: 10));
        // Half a second more of the calm face, so that the change starts from a settled state.
        RunUntil(() => false, seconds: 0.5f);

        // The smile is first copied beside the camera's file and then moved over it. A rename
        // within one folder swaps the picture in one go, whereas copying straight onto the
        // camera's file could let the camera read half a picture.
        var smile = Path.Combine(_folder, "next.png");
        File.Copy(Photo("happy"), smile);
        var clock = Stopwatch.StartNew();
        File.Move(smile, camera, overwrite: true);
        // The wait is longer than the permitted delay, so a change that never arrives fails here
        // and one that is merely late fails at the range below. The measured time includes the
        // steps and sleeps of RunUntil.
        Assert.True(RunUntil(() => challenge.itemManager.ActiveObjName == "happy", seconds: 2));

        Assert.InRange(clock.ElapsedMilliseconds, 0, 250);
    }

    [Fact]
    public void Without_a_camera_the_face_button_says_so_and_touch_still_plays()
    {
        // A path to a file that does not exist plays the part of the absent camera.
        _host.Run.Services.Bind<IFaceTracker>(new DesktopFaceTracker(Path.Combine(_folder, "missing.png")));
        var session = LevelRun.Enter(_host, EmojiChallengeGame.Definition, 3);
        var selection = session.Find<ECControlSelection>()!;
        // Yellow asks for face play and green, further down, for touch. A refused yellow leaves
        // the selection open, so that green can still be tapped.
        session.Tap(PlaySession.OnScreen(selection.Object.Child("YellowButton")));
        _host.RunFor(0.5f);
        Assert.True(selection.Object.Active);
        Assert.Equal("No Camera Found!", selection.ErrorToast.Line.Value);

        session.Tap(PlaySession.OnScreen(selection.Object.Child("GreenButton")));
        _host.RunFor(0.5f);
        Assert.False(session.Find<MiniGames.Games.Arcade.EmojiChallenge.EmojiChallenge>()!.isFaceBased);
        Assert.False(selection.Object.Active);
    }

    [Fact]
    public void A_damaged_model_ends_face_play_with_a_message_and_leaves_the_buttons()
    {
        var models = Path.Combine(_folder, "models.data");
        // The file is there and has a plausible size, so the failure comes from reading its
        // content and not from a missing file.
        File.WriteAllBytes(models, new byte[4_000_000]);
        var challenge = PlayByFace(Photo("happy"), models);

        // Face play ends some time after the tap, so the flag is awaited before the message and
        // the buttons are looked at.
        Assert.True(RunUntil(() => !challenge.isFaceBased, seconds: 5));
        var selection = GameManager.Level!.Object.FindBelow<ECControlSelection>()!;
        Assert.Equal("The face models cannot be read.", selection.ErrorToast.Line.Value);
        Assert.Contains(GameManager.Level.Object.AllBelow<MiniGames.Engine.UI.Button>(), button => button.Object.Name == "Face Happy" && button.Object.IsActiveInScene);
    }

    /// <summary>
    /// Enters the level with the given picture as the camera and chooses face play. The tracker is
    /// bound before the level is entered, so that the level finds it. With models left null, the
    /// tracker is given no file of its own to read them from.
    /// </summary>
    private MiniGames.Games.Arcade.EmojiChallenge.EmojiChallenge PlayByFace(string camera, string? models = null)
    {
        _host.Run.Services.Bind<IFaceTracker>(new DesktopFaceTracker(camera, models));
        var session = LevelRun.Enter(_host, EmojiChallengeGame.Definition, 3);
        session.Tap(PlaySession.OnScreen(session.Find<ECControlSelection>()!.Object.Child("YellowButton")));
        _host.Step(2);
        return session.Find<MiniGames.Games.Arcade.EmojiChallenge.EmojiChallenge>()!;
    }

    // Frames at about the pace of a screen, so that the camera's thread keeps its own time beside them.
    private bool RunUntil(Func<bool> done, float seconds)
    {
        var clock = Stopwatch.StartNew();
        while (clock.Elapsed.TotalSeconds < seconds)
        {
            _host.Step();
            if (done())
                return true;
            Thread.Sleep(8);
        }

        return false;
    }

    // One face cut out of the group photographs: a broad smile, an open mouth and a calm face.
    private string Photo(string expression)
    {
        // Gives the number of the photograph and the centre of the face as fractions of its width
        // and height. The last arm serves "neutral", but would also take any misspelt expression.
        var (sample, x, y) = expression switch
        {
            "happy" => (1, 0.82, 0.25),
            "surprised" => (5, 0.33, 0.39),
            _ => (3, 0.365, 0.34),
        };
        // A second request in the same test reuses the cut face. The folder is new for each test,
        // because xUnit creates an instance of the class per test.
        var path = Path.Combine(_folder, expression + ".png");
        if (File.Exists(path))
            return path;

        using var picture = Cv2.ImRead(Path.Combine(AppContext.BaseDirectory, "photos", $"sample{sample}.jpg"));
        // The square's side is 28% of the width, in both directions. In a picture of 1000 by 600
        // the side is 280, and the "happy" square starts at 820 - 140 = 680 across and 150 - 140 =
        // 10 down.
        var side = (int)(picture.Width * 0.28);
        // Clipped to the picture, because OpenCV refuses an area that reaches outside it. A face
        // near the edge then gives less than a full square.
        var area = new Rect((int)(x * picture.Width - side / 2), (int)(y * picture.Height - side / 2), side, side)
            .Intersect(new Rect(0, 0, picture.Width, picture.Height));
        // This Mat is a view into the photograph's pixels, so the photograph has to stay open
        // until the face is written.
        using var face = new Mat(picture, area);
        Cv2.ImWrite(path, face);
        return path;
    }
}
