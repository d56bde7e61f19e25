namespace MiniGames.Games.Arcade.ScreamChicken;

/// <summary>One level: the objective line, the start's length and height, the platforms after it, and which look the duck wears first.</summary>
public sealed record DuckLevel(string Objective, float StartLength, DuckStep[] Steps, int Look = 0, float StartTop = 1);
