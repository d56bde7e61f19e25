using MiniGames.Core.Levels;

namespace MiniGames;

/// <summary>The games of the collection, in the order the menu shows them.</summary>
public static class Catalogue
{
    /// <summary>Every game, most inviting first.</summary>
    [field: Cache]
    public static IReadOnlyList<GameDefinition> Games { get; } =
    [
        global::MiniGames.Games.Arcade.CatchOnTime.CatchOnTimeGame.Definition,
        global::MiniGames.Games.Puzzle.OneLine.OneLineGame.Definition,
        global::MiniGames.Games.Arcade.HoopDunk.HoopDunkGame.Definition,
        global::MiniGames.Games.Arcade.SlingNDunk.SlingNDunkGame.Definition,
        global::MiniGames.Games.Arcade.SlingShot.SlingShotGame.Definition,
        global::MiniGames.Games.Puzzle.BusJam.BusJamGame.Definition,
        global::MiniGames.Games.Puzzle.ConnectPipes.ConnectPipesGame.Definition,
        global::MiniGames.Games.Arcade.HammerTap.HammerTapGame.Definition,
        global::MiniGames.Games.Arcade.PingPong.PingPongGame.Definition,
        global::MiniGames.Games.Arcade.FlappyBall.FlappyBallGame.Definition,
        global::MiniGames.Games.Puzzle.NutNBolt.NutNBoltGame.Definition,
        global::MiniGames.Games.Puzzle.DragItAll.DragItAllGame.Definition,
        global::MiniGames.Games.Puzzle.BrainRotMerge.BrainRotMergeGame.Definition,
        global::MiniGames.Games.Arcade.Batting.BattingGame.Cricket,
        global::MiniGames.Games.Arcade.Batting.BattingGame.Baseball,
        global::MiniGames.Games.Arcade.Batting.BattingGame.Tennis,
        global::MiniGames.Games.Arcade.SaveMyPet.SaveMyPetGame.Definition,
        global::MiniGames.Games.Arcade.CardThrow.CardThrowGame.Definition,
        global::MiniGames.Games.Arcade.BottleFlip.BottleFlipGame.Definition,
        global::MiniGames.Games.Arcade.PerfectGoal.PerfectGoalGame.Definition,
        global::MiniGames.Games.Arcade.PoseShift.PoseShiftGame.Definition,
        global::MiniGames.Games.Arcade.Runner.RunnerGame.CardBattle,
        global::MiniGames.Games.Arcade.Runner.RunnerGame.BrainRotRace,
        global::MiniGames.Games.Arcade.TrickyShot.TrickyShotGame.Definition,
        global::MiniGames.Games.Arcade.CarsCollide.CarsCollideGame.Definition,
        global::MiniGames.Games.Arcade.MusicBridge.MusicBridgeGame.Definition,
        global::MiniGames.Games.Arcade.StealMoney.StealMoneyGame.Definition,
        global::MiniGames.Games.Arcade.HeroVsZombie.HeroVsZombieGame.Definition,
        global::MiniGames.Games.Arcade.HitTarget.HitTargetGame.Definition,
        global::MiniGames.Games.Arcade.PerfectHit.PerfectHitGame.Definition,
        global::MiniGames.Games.Arcade.EmojiChallenge.EmojiChallengeGame.Definition,
        global::MiniGames.Games.Arcade.DoReMi.DoReMiGame.Definition,
        global::MiniGames.Games.Arcade.ScreamChicken.ScreamChickenGame.Definition,
        global::MiniGames.Games.Arcade.VoiceChallenge.VoiceChallengeGame.Definition,
    ];
}
