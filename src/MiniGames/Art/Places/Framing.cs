namespace MiniGames.Art.Places;

/// <summary>Where the camera of a setting stands and looks, noted on the setting's root.</summary>
public sealed class Framing : Component
{
    /// <summary>Where the camera stands.</summary>
    public required Vector3 At { get; init; }

    /// <summary>The point it looks at.</summary>
    public required Vector3 LookAt { get; init; }

    /// <summary>Its vertical field of view in degrees.</summary>
    public float FieldOfView { get; init; } = 50;

    /// <summary>The lowest corner of the space kept clear for play, which the camera shows at every screen shape.</summary>
    public required Vector3 PlayMin { get; init; }

    /// <summary>The highest corner of the space kept clear for play.</summary>
    public required Vector3 PlayMax { get; init; }

    /// <summary>The colour behind everything, where no sky shape is.</summary>
    public Color Background { get; init; } = Palette.Sky;

    /// <summary>The way the sunlight travels, chosen so that the camera sees the lit side of things.</summary>
    public Vector3 SunDirection { get; init; } = Lighting.SunDirection;

    /// <summary>Points the sun as noted and returns a virtual camera standing and looking as noted, for a level's view.</summary>
    public SceneObject View(int priority = 10)
    {
        Lighting.SunDirection = SunDirection;
        var view = new SceneObject("View").With(new Engine.Cameras.VirtualCamera { Priority = priority, FieldOfView = FieldOfView });
        view.Transform.Position = At;
        view.Transform.LookAt(LookAt);
        return view;
    }

    /// <summary>Points the sun as noted and returns a camera object standing and looking as noted.</summary>
    public SceneObject Stage()
    {
        Lighting.SunDirection = SunDirection;
        var camera = new SceneObject("Camera").With(new Engine.Cameras.Camera { FieldOfView = FieldOfView, Background = Background });
        camera.Transform.Position = At;
        camera.Transform.LookAt(LookAt);
        return camera;
    }
}
