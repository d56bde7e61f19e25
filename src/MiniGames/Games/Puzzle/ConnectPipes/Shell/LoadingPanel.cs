namespace MiniGames.Games.Puzzle.ConnectPipes.Shell;

/// <summary>The shell's loading screen: a spinning pipe ring while a level is made.</summary>
public sealed class LoadingPanel : ShowHidable
{
    /// <summary>The ring that spins.</summary>
    public required Transform Spinner { get; init; }

    /// <summary>How fast the ring spins, in turns a second.</summary>
    public float Speed { get; set; } = 1;

    protected override void OnFrame() => Spinner.LocalEuler = Spinner.LocalEuler with { Z = Spinner.LocalEuler.Z - 360 * Speed * Time.Delta };
}
