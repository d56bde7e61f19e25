namespace MiniGames.Games.Arcade.Runner;

/// <summary>What passing one side of a gate does to the runner's value; <see cref="Card"/> swaps the card itself.</summary>
public enum Operation
{
    Divide = 0,
    Multiply = 1,
    Adittion = 2,
    Subtraction = 3,
    Card = 4,
    None = 5,
}
