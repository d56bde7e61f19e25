/*
 * Holds the menu's fixed list of bundles and turns it into bundle objects for a given set of
 * games. All walks the list in order, finds each entry's game by name and returns one bundle per
 * entry, even where no game was found; such a bundle has IsPlayable false. Leaving those out is
 * the caller's step, as GameSelectionTab does before it places tiles. An index in the returned
 * array is therefore the entry's position in the list.
 */
using MiniGames.Core;
using MiniGames.Core.Levels;

namespace MiniGames.MainMenu.Bundles;

/// <summary>
/// Every bundle of the menu in the order it shows them, most inviting first. A remote bundle order counts positions
/// in this list, so an entry keeps its place for good; a bundle whose game has not joined the collection is left out.
/// </summary>
public static class BundleCatalogue
{
    /// <summary>
    /// The name is more than a caption: All finds the game by it and BundleButton builds the saved
    /// unlock key from it, so renaming an entry alone cuts it off from its game and from an unlock
    /// already earned. The tag cannot identify an entry, since Bottle Flip and Tricky Shot both
    /// carry Tricky_Shot. Add new entries at the end, because one inserted earlier moves the
    /// position of all that follow.
    /// </summary>
    [Cache]
    private static readonly (string Name, LevelName Tag, PopularityType Badge, bool Locked)[] Entries =
    [
        ("Catch On Time", LevelName.Catch_On_Time, PopularityType.Hot, false),
        ("Bus Jam", LevelName.Bus_Jam, PopularityType.Hot, false),
        ("BrainRot Merge", LevelName.BrainRot_Merge, PopularityType.New, false),
        ("Hoop Dunk", LevelName.Hoop_Dunk, PopularityType.Hot, false),
        ("Nut N Bolt", LevelName.Nut_N_Bolt, PopularityType.None, false),
        ("Connect Pipes", LevelName.Connect_Pipes, PopularityType.None, false),
        ("Save My Pet", LevelName.Save_My_Pet, PopularityType.Hot, false),
        ("Ping Pong", LevelName.Ping_Pong, PopularityType.None, false),
        ("Bottle Flip", LevelName.Tricky_Shot, PopularityType.New, false),
        ("Sling n Dunk", LevelName.Sling_n_Dunk, PopularityType.None, false),
        ("Drag It All", LevelName.Drag_It_All, PopularityType.None, false),
        ("Perfect Goal", LevelName.Perfect_Goal, PopularityType.None, false),
        ("Cars Collide", LevelName.Cars_Collide, PopularityType.Hot, false),
        ("One Line", LevelName.One_Line, PopularityType.None, false),
        ("Card Throw", LevelName.Card_Throw, PopularityType.None, false),
        ("Hammer Tap", LevelName.Hammer_Tap, PopularityType.None, false),
        ("Flappy Ball", LevelName.Flappy_Ball, PopularityType.None, false),
        ("Steal Money", LevelName.Steal_Money, PopularityType.VIP, true),
        ("Cricket", LevelName.Cricket, PopularityType.None, false),
        ("Tricky Shot", LevelName.Tricky_Shot, PopularityType.None, false),
        ("BrainRot Race", LevelName.BrainRot_Race, PopularityType.New, false),
        ("Hero Vs Zombie", LevelName.Hero_Vs_Zombie, PopularityType.VIP, true),
        ("Emoji Challenge", LevelName.Emoji_Challenge, PopularityType.New, false),
        ("Sling Shot", LevelName.Sling_Shot, PopularityType.None, false),
        ("Hit Target", LevelName.Hit_Target, PopularityType.None, false),
        ("Perfect Hit", LevelName.Perfect_Hit, PopularityType.None, false),
        ("Card Battle", LevelName.Card_Battle, PopularityType.None, false),
        ("Music Bridge", LevelName.Music_Bridge, PopularityType.VIP, true),
        ("Voice Challenge", LevelName.Voice_Challenge, PopularityType.None, false),
        ("Baseball", LevelName.Baseball, PopularityType.None, false),
        ("Tennis", LevelName.Tennis, PopularityType.None, false),
        ("DO RE MI", LevelName.DO_RE_MI, PopularityType.None, false),
        ("Scream Chicken", LevelName.Scream_Chicken, PopularityType.None, false),
        ("Pose Shift", LevelName.Tung_Sahur, PopularityType.VIP, true),
    ];

    /// <summary>How many bundles the menu knows, landed or not.</summary>
    public static int Count => Entries.Length;

    /// <summary>Every bundle's name, in order.</summary>
    public static IEnumerable<string> Names => Entries.Select(entry => entry.Name);

    /// <summary>Every bundle, each playable exactly when its game is among <paramref name="games"/>.</summary>
    public static LevelBundle[] All(IReadOnlyList<GameDefinition> games)
    {
        var bundles = new LevelBundle[Entries.Length];
        for (var i = 0; i < Entries.Length; i++)
        {
            var (name, tag, badge, locked) = Entries[i];
            // The match is exact, including case and spaces, and the first game with the name
            // wins; with no match the game stays null.
            var game = games.FirstOrDefault(candidate => candidate.BundleName == name);
            // A game with no levels is still stored in Game but leaves IsPlayable false, so
            // PlayLevel returns without leaving the menu. IsLocked is only the listed state; the
            // button checks it against the saved unlock.
            bundles[i] = new LevelBundle
            {
                Tag = tag,
                BundleName = name,
                BundleIcon = TilePictures.Of(name),
                Popularity = badge,
                IsLocked = locked,
                IsPlayable = game is not null && game.Levels.Count > 0,
                Game = game,
            };
        }

        return bundles;
    }
}
