namespace MiniGames.Games.Arcade.Runner;

/// <summary>Something on the road that slows the runner: a hay bale rolling at it, or a puddle of mud.</summary>
/// <param name="Rolling">A rolling hay bale, or else a puddle.</param>
/// <param name="Gap">Which gap between gate pairs it lies in, from 0 before the second pair.</param>
/// <param name="X">Where across the road.</param>
internal sealed record Hazard(bool Rolling, int Gap, float X);
