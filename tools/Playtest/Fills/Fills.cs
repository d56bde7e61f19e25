namespace Playtest.Fills;

/// <summary>The games whose container the bench can fill.</summary>
internal static class Fills
{
    /// <summary>What fills a game's container; null for a game without one.</summary>
    public static IFillsContainer? For(MiniGames.Core.LevelName tag) => tag switch
    {
        MiniGames.Core.LevelName.BrainRot_Merge => new BrainRotMergeFill(),
        _ => null,
    };
}
