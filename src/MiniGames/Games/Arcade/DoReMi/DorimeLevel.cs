namespace MiniGames.Games.Arcade.DoReMi;

/// <summary>
/// One level of DO RE MI: how many note bands the column has, how fast the ball falls and with what ease, how long it
/// must stay on the top note to win, and the countdown (0 for none).
/// </summary>
public sealed record DorimeLevel(
    string Objective,
    int Bands,
    float DropSpeed,
    float HoldTop,
    float TimeLimit = 0,
    DorimeDrop Drop = DorimeDrop.Gentle,
    float JumpSpeed = 6,
    bool Hint = false);
