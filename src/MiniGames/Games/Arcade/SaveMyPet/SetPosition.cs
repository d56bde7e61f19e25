namespace MiniGames.Games.Arcade.SaveMyPet;

/// <summary>Stands its object just beyond the left (−1) or right (1) edge of the view, at the height of the play plane's middle.</summary>
public sealed class SetPosition : Behaviour
{
    private const float Settle = 0.1f;
    private const float Beyond = 0.5f;

    /// <summary>−1 for the left edge, 1 for the right.</summary>
    public required float Side { get; init; }

    protected override void OnStart()
    {
        Show(false);
        After(Settle, () =>
        {
            Transform.Position = new Vector3(Side * (HalfWidth() + Beyond), 0, Transform.Position.Z);
            Show(true);
        });
    }

    /// <summary>Half the view's width on the play plane: the orthographic size, or its match at the plane, times the aspect.</summary>
    private static float HalfWidth()
    {
        if (Camera.Main is not { } camera)
            return 0;
        var aspect = Screen.Width / (float)Math.Max(1, Screen.Height);
        var half = camera.Orthographic
            ? camera.OrthographicSize
            : MathF.Abs(camera.Transform.Position.Z) * MathF.Tan(camera.FieldOfView * Angles.ToRadians / 2);
        return half * aspect;
    }

    private void Show(bool shown)
    {
        foreach (var renderer in Object.AllBelow<MeshRenderer>())
            renderer.Enabled = shown;
    }
}
