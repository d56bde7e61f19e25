namespace MiniGames.Games.Arcade.Runner;

/// <summary>A step of a runner's growth: the lowest value that reaches it and the model it shows.</summary>
public sealed record RunnerTier(int Value, Func<SceneObject> Build);
