namespace MiniGames.Games.Arcade.SaveMyPet;

/// <summary>The tags the pets, the bees and the hazards know each other by.</summary>
public static class PetTags
{
    public const string Dog = "Dog";
    public const string Bee = "Bee";
    public const string Line = Drawing.DrawingManager.LineTag;
    public const string Lava = "Lava";
    public const string Water = "Water";
    public const string Spike = "Spike";
}
