/*
 * Pairs each game of the catalogue with a player that can play it, and finds games by name for the
 * commands. A player is chosen by bundle name first and by tag otherwise, and one kind of player
 * may serve several tags. The list is built once, and the same ScriptedGame objects are handed out
 * from then on, so any state that a player keeps outlives a single level.
 */
namespace Playtest;

/// <summary>The games that have a scripted player, in menu order.</summary>
internal static class Games
{
    /// <summary>
    /// This runs as the class is initialised. PlayerFor throws for a tag that it does not know, and
    /// that would make the whole class unusable, even for list or for another game. A game added to
    /// the catalogue therefore needs its arm in PlayerFor at the same time.
    /// </summary>
    public static IReadOnlyList<ScriptedGame> All { get; } =
    [
        .. MiniGames.Catalogue.Games.Select(game => new ScriptedGame(game, PlayerFor(game))),
    ];

    /// <summary>The scripted player of a game; a game without one cannot be played by the tool.</summary>
    public static IScriptedPlayer PlayerFor(MiniGames.Core.Levels.GameDefinition game) => game.BundleName switch
    {
        // Games that share a tag with another are told apart by their bundle.
        "Bottle Flip" => new Players.BottleFlipPlayer(),
        "Pose Shift" => new Players.PoseShiftPlayer(),
        _ => PlayerFor(game.Tag),
    };

    /// <summary>The scripted player of the game of a tag.</summary>
    public static IScriptedPlayer PlayerFor(MiniGames.Core.LevelName tag) => tag switch
    {
        MiniGames.Core.LevelName.Catch_On_Time => new Players.CatchOnTimePlayer(),
        MiniGames.Core.LevelName.DO_RE_MI => new Players.DoReMiPlayer(),
        MiniGames.Core.LevelName.Scream_Chicken => new Players.ScreamChickenPlayer(),
        MiniGames.Core.LevelName.One_Line => new Players.OneLinePlayer(),
        MiniGames.Core.LevelName.Hoop_Dunk => new Players.HoopDunkPlayer(),
        MiniGames.Core.LevelName.Sling_n_Dunk => new Players.SlingNDunkPlayer(),
        MiniGames.Core.LevelName.Sling_Shot => new Players.SlingShotPlayer(),
        MiniGames.Core.LevelName.Bus_Jam => new Players.BusJamPlayer(),
        MiniGames.Core.LevelName.Connect_Pipes => new Players.ConnectPipesPlayer(),
        MiniGames.Core.LevelName.Hammer_Tap => new Players.HammerTapPlayer(),
        MiniGames.Core.LevelName.Ping_Pong => new Players.PingPongPlayer(),
        MiniGames.Core.LevelName.Flappy_Ball => new Players.FlappyBallPlayer(),
        MiniGames.Core.LevelName.Nut_N_Bolt => new Players.NutNBoltPlayer(),
        MiniGames.Core.LevelName.Drag_It_All => new Players.DragItAllPlayer(),
        MiniGames.Core.LevelName.BrainRot_Merge => new Players.BrainRotMergePlayer(),
        MiniGames.Core.LevelName.Save_My_Pet => new Players.SaveMyPetPlayer(),
        MiniGames.Core.LevelName.Perfect_Goal => new Players.PerfectGoalPlayer(),
        MiniGames.Core.LevelName.Tricky_Shot => new Players.TrickyShotPlayer(),
        MiniGames.Core.LevelName.Cricket or MiniGames.Core.LevelName.Baseball or MiniGames.Core.LevelName.Tennis => new Players.BattingPlayer(),
        MiniGames.Core.LevelName.Card_Throw => new Players.CardThrowPlayer(),
        MiniGames.Core.LevelName.Card_Battle or MiniGames.Core.LevelName.BrainRot_Race => new Players.RunnerPlayer(),
        MiniGames.Core.LevelName.Cars_Collide => new Players.CarsCollidePlayer(),
        MiniGames.Core.LevelName.Music_Bridge => new Players.MusicBridgePlayer(),
        MiniGames.Core.LevelName.Steal_Money => new Players.StealMoneyPlayer(),
        MiniGames.Core.LevelName.Hero_Vs_Zombie => new Players.HeroVsZombiePlayer(),
        MiniGames.Core.LevelName.Hit_Target => new Players.HitTargetPlayer(),
        MiniGames.Core.LevelName.Perfect_Hit => new Players.PerfectHitPlayer(),
        MiniGames.Core.LevelName.Emoji_Challenge => new Players.EmojiChallengePlayer(),
        MiniGames.Core.LevelName.Voice_Challenge => new Players.VoiceChallengePlayer(),
        _ => throw new InvalidOperationException($"{tag} has no scripted player."),
    };

    /// <summary>The games of the given names, or all of them; null, after saying why, if a name is unknown.</summary>
    public static IReadOnlyList<ScriptedGame>? Select(IReadOnlyList<string> names)
    {
        // No names means all games, so a caller whose own filtering leaves nothing has to handle
        // that case itself, as the bench command does.
        if (names.Count == 0)
            return All;

        List<ScriptedGame> chosen = [];
        foreach (var name in names)
        {
            if (All.FirstOrDefault(game => string.Equals(game.Name, name, StringComparison.OrdinalIgnoreCase)) is { } game)
            {
                // The result follows the order of the names, not that of the menu, and a name
                // given twice puts the same game in twice.
                chosen.Add(game);
                continue;
            }

            Console.Error.WriteLine($"No game is called {name}; ./playtest list names them.");
            // One unknown name drops the whole selection, including games already chosen, so that
            // a mistyped list is not half played. Null keeps this apart from an empty list.
            return null;
        }

        return chosen;
    }
}
