/*
 * Enters levels of the arrows game as a player who came to them in order, and answers the offer of
 * looks by tapping on screen. The launcher's active arrow tells whether the level has been built,
 * because it stays null while the offer is open. The offer is looked up afresh through GameManager
 * each time, so the helper also serves after a retry.
 */
using MiniGames.Core;
using MiniGames.Games.Arcade.PerfectHit;
using Playtest;

namespace MiniGames.Tests.Games.PerfectHit;

/// <summary>The offer of new looks before a level of the arrows game, answered through the pointer.</summary>
public sealed class SkinOfferTests : IDisposable
{
    private readonly HeadlessHost _host = new(1, typeof(Game).Assembly);

    public void Dispose() => _host.Dispose();

    [Fact]
    public void A_tap_beside_the_offer_plays_the_level_in_its_own_look()
    {
        var session = Enter(level: 3);
        var offer = Offer();
        Assert.True(offer.IsActiveInScene);

        session.Tap(MiniGames.Engine.Screen.Centre);
        _host.Step(2);

        Assert.False(offer.IsActiveInScene);
        Assert.Equal(GameManager.Level!.LevelSkin!.AllSkinVariations[0], GameManager.Level.LevelSkin.SelectedSkin);
        Assert.NotNull(session.Find<ArrowsManager>()!.ActiveArrow);
    }

    [Fact]
    public void A_look_taken_for_an_ad_builds_the_level_and_stays_for_a_retry()
    {
        var session = Enter(level: 3);
        var looks = GameManager.Level!.LevelSkin!;
        var chosen = looks.Option_1;
        Assert.NotNull(chosen);
        // The look on offer must differ from the level's own, or the check of the selected skin
        // would prove nothing.
        Assert.NotEqual(looks.AllSkinVariations[0], chosen);

        session.Tap(PlaySession.OnScreen(Offer().Child("Panel").Child("Body").Child("Option 1").FindBelow<Button>()!.Object));
        _host.RunUntil(() => Scene.Find<MiniGames.Services.HouseAds.HouseAdScreen>() is { HasEarned: true }, limit: 10);
        // The reward is earned but the advert is still open, and until it is closed the level must
        // not be built.
        Assert.Null(session.Find<ArrowsManager>()!.ActiveArrow);
        session.Tap(PlaySession.OnScreen(Scene.Find<MiniGames.Services.HouseAds.HouseAdScreen>()!.CloseButton.Object));
        _host.Step(3);

        Assert.Equal(chosen, looks.SelectedSkin);
        Assert.NotNull(session.Find<ArrowsManager>()!.ActiveArrow);

        GameManager.Instance!.LVL.ResetButton(isInGame: true);
        // Waits for the retried level to have its skin and stand ready, so that the old level's
        // state is not read by mistake.
        _host.RunUntil(() => GameManager.Level?.LevelSkin is { SelectedSkin: not null } && session.IsWaitingForStart);
        // Compared by type, as the retried level need not hold the same skin object.
        Assert.Equal(chosen!.SkinType, GameManager.Level!.LevelSkin!.SelectedSkin!.SkinType);
        Assert.False(Offer().IsActiveInScene);
    }

    [Fact]
    public void The_first_level_and_a_game_without_looks_never_offer()
    {
        var session = Enter(level: 1);
        Assert.False(Offer().IsActiveInScene);
        Assert.NotNull(session.Find<ArrowsManager>()!.ActiveArrow);

        // The second game is entered at level 3, where the arrows game does offer, so the level
        // number cannot be what keeps the offer away.
        LevelRun.Enter(_host, MiniGames.Games.Arcade.HitTarget.HitTargetGame.Definition, 3);
        Assert.False(GameManager.Instance!.UI.Widgets.SkinSelection!.Object.IsActiveInScene);
    }

    private PlaySession Enter(int level) => LevelRun.Enter(_host, PerfectHitGame.Definition, level, player: new InOrder());

    private static SceneObject Offer() => GameManager.Instance!.UI.Widgets.SkinSelection!.Object.Child("Offer");

    /// <summary>A player who reached the level in order, having finished every level before it.</summary>
    private sealed class InOrder : IScriptedPlayer
    {
        /// <summary>
        /// Writes the level being entered as the stored count, which stands for a player who has
        /// got that far.
        /// </summary>
        public void Prepare(SettingsStore settings, int level) => settings.SetInt("Perfect Hit_LevelCount", level);

        /// <summary>
        /// Empty because the tests do the tapping themselves.
        /// </summary>
        public void Act(PlaySession session, bool toLose)
        {
        }
    }
}
