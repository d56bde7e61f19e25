namespace MiniGames.Games.Puzzle.OneLine;

/// <summary>The worlds of the puzzle and the choice made in its menu.</summary>
public static class LevelData
{
    /// <summary>Levels in each world.</summary>
    public const int TotalLevelsPerWorld = 50;

    /// <summary>Levels of the world before that must be crossed before a world opens.</summary>
    public const int PrvLevelToCrossToUnLock = 25;

    private static int _pressedWorld = 1;
    private static int _worldSelected = 1;
    private static int _levelSelected = 1;
    private static Dictionary<int, List<int>>? _hintLevel;

    /// <summary>The names of the worlds, in order.</summary>
    [Cache]
    public static readonly IReadOnlyList<string> WorldNames = ["Aries", "Taurns", "Gemini", "Cancer", "Leo", "Virgo"];

    /// <summary>The world last pressed in the menu.</summary>
    public static int PressedWorld { get => _pressedWorld; set => _pressedWorld = value; }

    /// <summary>The world being played.</summary>
    public static int WorldSelected { get => _worldSelected; set => _worldSelected = value; }

    /// <summary>The level being played.</summary>
    public static int LevelSelected { get => _levelSelected; set => _levelSelected = value; }

    /// <summary>The levels of each world that the menu marks as hint levels.</summary>
    public static Dictionary<int, List<int>> HintLevel => _hintLevel ??= MakeHintLevels();

    /// <summary>The name of a world from 1, or a blank for one beyond the list.</summary>
    public static string NameOf(int world) => world >= 1 && world <= WorldNames.Count ? WorldNames[world - 1] : "";

    /// <summary>Whether a level of a world is one of its hint levels.</summary>
    public static bool IsLevelIsHintLevel(int worldNumber, int level) =>
        HintLevel.TryGetValue(worldNumber, out var levels) && levels.Contains(level);

    private static Dictionary<int, List<int>> MakeHintLevels()
    {
        var levels = new Dictionary<int, List<int>>();
        for (var world = 1; world <= 10; world++)
            levels[world] = [16, 28, 36, 42];
        return levels;
    }
}
