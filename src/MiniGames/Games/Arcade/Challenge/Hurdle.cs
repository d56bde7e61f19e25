namespace MiniGames.Games.Arcade.Challenge;

/// <summary>A wall of a challenge: the object passes it only while its shape carries one of the wall's codes.</summary>
public class Hurdle : Behaviour
{
    /// <summary>The shape the wall lets through.</summary>
    public string HurdleCode { get; set; } = "";

    /// <summary>A second shape it lets through; empty for none.</summary>
    public string HurdleCode_2 { get; set; } = "";

    /// <summary>Whether a shape of that name passes.</summary>
    public bool Accepts(string activeObjName) =>
        string.Equals(HurdleCode, activeObjName, StringComparison.Ordinal) ||
        (HurdleCode_2.Length > 0 && string.Equals(HurdleCode_2, activeObjName, StringComparison.Ordinal));
}
