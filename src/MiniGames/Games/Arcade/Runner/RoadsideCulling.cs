namespace MiniGames.Games.Arcade.Runner;

/// <summary>Shows only the stretches of the roadside near the camera, so a long road costs no more than a short one.</summary>
public sealed class RoadsideCulling : Behaviour
{
    private const float Behind = 14;
    private const float Ahead = 80;

    /// <summary>The stretches, each starting where its object stands plus <see cref="Starts"/>.</summary>
    public required SceneObject[] Stretches { get; init; }

    /// <summary>Where each stretch begins along the road.</summary>
    public required float[] Starts { get; init; }

    /// <summary>How long each stretch is.</summary>
    public required float Length { get; init; }

    /// <summary>What the camera looks from.</summary>
    public required Transform Viewer { get; init; }

    protected override void OnAfterFrame()
    {
        var z = Viewer.Position.Z;
        for (var i = 0; i < Stretches.Length; i++)
        {
            var near = Starts[i] + Length > z - Behind && Starts[i] < z + Ahead;
            if (Stretches[i].Active != near)
                Stretches[i].Active = near;
        }
    }
}
