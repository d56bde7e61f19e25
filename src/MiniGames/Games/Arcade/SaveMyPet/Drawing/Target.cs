namespace MiniGames.Games.Arcade.SaveMyPet.Drawing;

/// <summary>Marks an object that a line may be drawn across.</summary>
public sealed class Target : Behaviour
{
    /// <summary>What the mark stands for; "Character" when left empty.</summary>
    public string TargetTagName { get; set; } = "";

    protected override void OnWake()
    {
        if (TargetTagName.Length == 0)
            TargetTagName = "Character";
    }
}
