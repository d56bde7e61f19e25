namespace MiniGames.Games.Arcade.SaveMyPet.Drawing;

/// <summary>Holds a finished line still while a finger is down on the drawing tool, if the tool asks for that.</summary>
public sealed class FreezeMoving : Behaviour
{
    private static bool _freeze;

    /// <summary>True while a finger is down on the drawing tool.</summary>
    public static bool Freeze { get => _freeze; set => _freeze = value; }

    /// <summary>The line's body.</summary>
    public required Rigidbody2D RigiThis { get; init; }

    /// <summary>The tool that drew the line.</summary>
    public required DrawingManager DrawingManager { get; init; }

    protected override void OnFrame()
    {
        if (DrawingManager.IsDestroyed || !DrawingManager.FreezeWhileDrawing)
            return;

        var wanted = _freeze ? RigidbodyType2D.Static : RigidbodyType2D.Dynamic;
        if (RigiThis.Type != wanted)
            RigiThis.Type = wanted;
    }
}
