namespace MiniGames.Games.Arcade.SaveMyPet;

/// <summary>Where an attempt is: drawing, playing, won or lost; the last two are final.</summary>
public static class PetState
{
    public const int Drawing = 0;
    public const int Playing = 1;
    public const int Won = 2;
    public const int Lost = 3;
}
