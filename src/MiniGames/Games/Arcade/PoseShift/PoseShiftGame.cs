using MiniGames.Core;
using MiniGames.Core.Levels;

namespace MiniGames.Games.Arcade.PoseShift;

/// <summary>Pose Shift: strike the pose that fits through the hole in each wall before it arrives.</summary>
public static class PoseShiftGame
{
    /// <summary>The game and its levels.</summary>
    [field: Cache]
    public static GameDefinition Definition { get; } =
        GameDefinition.Of(LevelName.Tung_Sahur, PoseLevels.All, PoseShiftTemplate.Build) with { BundleName = "Pose Shift" };
}
