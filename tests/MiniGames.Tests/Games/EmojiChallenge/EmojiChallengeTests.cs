/*
 * Enters real levels through Start, which chooses the touch panel or face mode, and follows the
 * shown face, the coming wall and the hearts. Faces arrive either by Press, which taps a panel
 * button, or by results handed straight to the challenge. A new face counts only after a short
 * blend, so tests run 0.3 s before reading it. The test of wall codes needs no level and calls
 * ItemManager directly.
 */
using MiniGames.Core;
using MiniGames.Games.Arcade.Challenge;
using MiniGames.Games.Arcade.EmojiChallenge;
using MiniGames.Platform;
using Playtest;

namespace MiniGames.Tests.Games.EmojiChallenge;

/// <summary>The emoji challenge's shapes and walls, played on its real levels through the touch panel and by face results.</summary>
public sealed class EmojiChallengeTests : IDisposable
{
    private readonly HeadlessHost _host = new(1, typeof(Game).Assembly);

    public void Dispose() => _host.Dispose();

    [Fact]
    public void Touch_goes_from_the_panel_to_play_and_a_button_changes_the_face_after_its_short_blend()
    {
        var (challenge, _) = Start(level: 2, touch: true);
        Assert.True(challenge.unkownObj.Active);

        Press("Surprised");
        // Press steps only a few frames, so the blend is still going and the next press falls
        // inside it.
        Assert.False(challenge.isReadyForNext);
        Press("Happy");
        _host.RunFor(0.3f);

        // The press during the blend was ignored.
        Assert.Equal("surprised", challenge.itemManager.ActiveObjName);
        Assert.Equal("Surprised", challenge.Shown.Name);
        Assert.False(challenge.unkownObj.Active);
        Assert.False(challenge.isCorrect);
    }

    [Fact]
    public void A_matching_wall_bursts_and_a_wrong_one_costs_a_heart_until_the_last_loses()
    {
        var (challenge, track) = Start(level: 8, touch: true);
        // The wall is kept in a variable because ComingWall moves on once this one has passed.
        var first = track.ComingWall!;
        Press(first.HurdleCode);
        _host.RunUntil(() => track.WallIndex == 1, limit: 10);
        Assert.Equal(1, track.Lives);
        Assert.Null(GameManager.Instance!.Result);

        // The second wall asks for another face than the one kept.
        Assert.NotEqual(first.HurdleCode, track.ComingWall!.HurdleCode);
        // Nothing is pressed here, so the first wall's face meets the second wall and costs the
        // only heart left.
        _host.RunUntil(() => GameManager.Instance.Result is not null, limit: 10);
        Assert.Equal(0, track.Lives);
        Assert.Equal(LevelFinishedReason.Die, GameManager.Instance.Result);
        Assert.Equal(first.HurdleCode, challenge.itemManager.ActiveObjName);
    }

    [Fact]
    public void In_face_mode_a_lost_face_shows_the_fallback_and_a_match_is_held_until_its_wall_passes()
    {
        var (challenge, track) = Start(level: 1, touch: false);
        Assert.True(challenge.isFaceBased);
        Assert.Equal("happy", challenge.itemManager.NextObjName.ToLowerInvariant());

        challenge.FR_Result("Happy", isFaceDetected: true);
        _host.RunFor(0.3f);
        Assert.True(challenge.isCorrect);
        // The wall has not passed yet, so another detected face must not replace the match.
        challenge.FR_Result("Neutral", isFaceDetected: true);
        _host.RunFor(0.3f);
        Assert.Equal("happy", challenge.itemManager.ActiveObjName);

        // Losing the face altogether is a separate case: the fallback is shown even while a match
        // is held.
        challenge.FR_Result("Neutral", isFaceDetected: false);
        Assert.True(challenge.unkownObj.Active);

        _host.RunUntil(() => track.WallIndex == 1, limit: 10);
        // Passing the wall ends the hold, and the match has cost none of the three hearts.
        Assert.False(challenge.isCorrect);
        Assert.Equal(3, track.Lives);
    }

    /// <summary>
    /// Codes are compared with regard to case, so "Happy" does not pass "happy". An empty second
    /// code means there is none: with nothing shown, the empty name must not match it.
    /// </summary>
    [Theory]
    [InlineData("happy", "", "happy", true)]
    [InlineData("happy", "", "Happy", false)]
    [InlineData("happy", "", "", false)]
    [InlineData("happy", "sleepy", "sleepy", true)]
    [InlineData("happy", "Sleepy", "sleepy", false)]
    public void A_wall_lets_through_its_codes_alone(string code, string second, string shown, bool passes)
    {
        var root = new SceneObject("Root");
        var items = root.Add(new ItemManager { ActiveObjName = shown });
        var wall = new SceneObject("Wall").With(new BoxCollider(), new Hurdle { HurdleCode = code, HurdleCode_2 = second });
        var (right, wrong) = (0, 0);
        items.OnCorrect += () => right++;
        items.OnIncorrect += () => wrong++;

        items.CheckForCorrectObj(wall.Get<BoxCollider>());
        // A collider without a Hurdle must raise neither event, so the two calls together give
        // exactly one.
        items.CheckForCorrectObj(new SceneObject("Not a wall").With(new BoxCollider()).Get<BoxCollider>());

        Assert.Equal(passes ? (1, 0) : (0, 1), (right, wrong));
    }

    [Fact]
    public void A_result_naming_two_faces_takes_the_later_one_and_no_face_leaves_the_shape()
    {
        var (challenge, _) = Start(level: 3, touch: true);
        // Sleepy comes first in the text and still wins, so "later" is not the order of the words
        // in the result.
        challenge.FR_ResultButton("sleepy or surprised");
        _host.RunFor(0.3f);
        Assert.Equal("sleepy", challenge.itemManager.ActiveObjName);

        // This result names no face the challenge takes, so the shape stays and no blend is left
        // running.
        challenge.FR_ResultButton("angry");
        _host.RunFor(0.3f);
        Assert.Equal("sleepy", challenge.itemManager.ActiveObjName);
        Assert.True(challenge.isReadyForNext);
    }

    private (MiniGames.Games.Arcade.EmojiChallenge.EmojiChallenge Challenge, ChallengeTrack Track) Start(int level, bool touch)
    {
        var session = LevelRun.Enter(_host, EmojiChallengeGame.Definition, level);
        var selection = session.Find<ECControlSelection>()!;
        // The tracker has to be in place before the tap, because choosing faces starts the level
        // at once.
        if (!touch)
            Run.Current.Services.Bind<IFaceTracker>(new QuietCamera());
        // The face choice starts the level by itself; touch through the level's own binding.
        session.Tap(PlaySession.OnScreen(selection.Object.Child(touch ? "GreenButton" : "YellowButton")));

        _host.RunFor(0.5f);
        return (session.Find<MiniGames.Games.Arcade.EmojiChallenge.EmojiChallenge>()!, session.Find<ChallengeTrack>()!);
    }

    /// <summary>
    /// Case is ignored so that a wall's own code can be passed as well as a button's name. First
    /// throws if the panel has no such button.
    /// </summary>
    private void Press(string face)
    {
        var button = GameManager.Level!.Object.AllBelow<MiniGames.Engine.UI.Button>()
            .First(button => string.Equals(button.Object.Name, "Face " + face, StringComparison.OrdinalIgnoreCase));
        new PlaySession(_host).Tap(PlaySession.OnScreen(button.Object));
        _host.Step(2);
    }

    /// <summary>A camera that is there but sees nothing, so that the results come from the test.</summary>
    private sealed class QuietCamera : IFaceTracker, IFaceSession
    {
        public bool HasCamera => true;

        public bool IsRunning => true;

        public string? Problem => null;

        /// <summary>
        /// Returns itself as the session and never calls onResult, so no camera result can
        /// interfere with those the test sends.
        /// </summary>
        public IFaceSession Start(FaceTrackerOptions options, Action<IReadOnlyList<IReadOnlyList<FaceCategory>>?> onResult) => this;

        public void Dispose()
        {
        }
    }
}
