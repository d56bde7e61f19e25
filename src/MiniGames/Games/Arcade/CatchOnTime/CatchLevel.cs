using MiniGames.Art.Props;

namespace MiniGames.Games.Arcade.CatchOnTime;

/// <summary>One level: what hangs, how many must be caught, how fast they fall and how a touch catches.</summary>
internal sealed record CatchLevel(
    StickKind[] Hanging, int Goal, float FallSpeed, float MinWait, float MaxWait, CatchMode Mode, string Objective);
