namespace MiniGames.Games.Arcade.SaveMyPet.Drawing;

/// <summary>
/// The tuning sheet of the drawing game: the friction and bounciness of its five physics materials, and the width and
/// weight of a drawn line, applied as it starts.
/// </summary>
public sealed class Adjustment : Behaviour
{
    private static Adjustment? _instance;

    /// <summary>The sheet of the running level.</summary>
    public static Adjustment? Instance => _instance;

    public float CharacterFriction { get; init; } = 0.6f;
    public float CharacterBounciness { get; init; }
    public float TargetFriction { get; init; } = 0.4f;
    public float TargetBounciness { get; init; }
    public float GreenObstacleFriction { get; init; } = 0.8f;
    public float GreenObstacleBounciness { get; init; }
    public float YellowObstacleFriction { get; init; } = 0.5f;
    public float YellowObstacleBounciness { get; init; } = 0.2f;
    public float LineFriction { get; init; } = 0.9f;
    public float LineBounciness { get; init; }

    /// <summary>The width of a drawn line.</summary>
    public float LineThickness { get; init; } = 0.16f;

    /// <summary>The factor a line's weight is multiplied by.</summary>
    public float LineMass { get; init; } = 0.1f;

    /// <summary>Kept on the sheet; nothing applies it.</summary>
    public float CharacterScale { get; init; } = 1;

    /// <summary>Kept on the sheet; nothing applies it.</summary>
    public float CharacterMass { get; init; } = 1;

    /// <summary>Kept on the sheet; nothing applies it.</summary>
    public float TargetScale { get; init; } = 1;

    /// <summary>Kept on the sheet; nothing applies it.</summary>
    public float YellowObstacleMass { get; init; } = 1;

    /// <summary>Kept on the sheet; nothing applies it.</summary>
    public float YellowAngularDrag { get; init; } = 0.05f;

    public required PhysicsMaterial2D CharacterPhysicsMaterial2D { get; init; }
    public required PhysicsMaterial2D TargetPhysicsMaterial2D { get; init; }
    public required PhysicsMaterial2D GreenObstaclePhysicsMaterial2D { get; init; }
    public required PhysicsMaterial2D YellowObstaclePhysicsMaterial2D { get; init; }
    public required PhysicsMaterial2D LinePhysicsMaterial2D { get; init; }

    /// <summary>The tool whose line the sheet sets.</summary>
    public required DrawingManager DrawingManager { get; init; }

    /// <summary>Applies the sheet to the materials and the tool.</summary>
    public void SetConfigure()
    {
        (CharacterPhysicsMaterial2D.Friction, CharacterPhysicsMaterial2D.Bounciness) = (CharacterFriction, CharacterBounciness);
        (TargetPhysicsMaterial2D.Friction, TargetPhysicsMaterial2D.Bounciness) = (TargetFriction, TargetBounciness);
        (GreenObstaclePhysicsMaterial2D.Friction, GreenObstaclePhysicsMaterial2D.Bounciness) = (GreenObstacleFriction, GreenObstacleBounciness);
        (YellowObstaclePhysicsMaterial2D.Friction, YellowObstaclePhysicsMaterial2D.Bounciness) = (YellowObstacleFriction, YellowObstacleBounciness);
        (LinePhysicsMaterial2D.Friction, LinePhysicsMaterial2D.Bounciness) = (LineFriction, LineBounciness);
        DrawingManager.WidthStart = DrawingManager.WidthEnd = LineThickness;
        DrawingManager.MassScale = LineMass;
    }

    protected override void OnWake() => _instance = this;

    protected override void OnStart() => SetConfigure();
}
