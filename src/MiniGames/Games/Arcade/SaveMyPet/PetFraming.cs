namespace MiniGames.Games.Arcade.SaveMyPet;

/// <summary>Widens the view on a narrow screen so that the whole play area always shows across, and keeps its height on a wide one.</summary>
public sealed class PetFraming : Behaviour
{
    public required VirtualCamera View { get; init; }

    public required float HalfWidth { get; init; }

    public required float HalfHeight { get; init; }

    public required float Distance { get; init; }

    protected override void OnStart() => Fit();

    protected override void OnFrame() => Fit();

    private void Fit()
    {
        var aspect = Screen.Width / (float)Math.Max(1, Screen.Height);
        var half = MathF.Max(HalfHeight, HalfWidth / MathF.Max(aspect, 0.1f));
        View.FieldOfView = 2 * MathF.Atan(half / Distance) * Angles.ToDegrees;
    }
}
