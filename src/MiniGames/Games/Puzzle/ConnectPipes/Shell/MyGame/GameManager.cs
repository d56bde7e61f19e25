namespace MiniGames.Games.Puzzle.ConnectPipes.Shell.MyGame;

/// <summary>The shell's game manager: it counts the games played and holds the level chosen to play.</summary>
public sealed class GameManager : SingletonCTP
{
    private const string TotalKey = "TOTAL_GAME_COUNT";

    private static LoadGameData? _loadGameData;

    /// <summary>Games played, ever.</summary>
    public static int TOTAL_GAME_COUNT { get => PrefManager.GetInt(TotalKey); set => PrefManager.SetInt(TotalKey, value); }

    /// <summary>The pack and level chosen to play.</summary>
    public static LoadGameData? LoadGameData { get => _loadGameData; set => _loadGameData = value; }

    protected override void OnInit() => Application.TargetFrameRate = 60;
}
