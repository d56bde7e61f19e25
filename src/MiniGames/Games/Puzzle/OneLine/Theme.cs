namespace MiniGames.Games.Puzzle.OneLine;

/// <summary>The colours of one look of the board: its dots, the line under the finger and the lines traced.</summary>
public sealed record Theme(Color DotColor, Color DrawingLineColor, Color LineColor);
