namespace MiniGames.Games.Arcade.SaveMyPet.Drawing;

/// <summary>
/// Sits on every line object. When the finger that drew the newest line lets go, that line notes the middle of its
/// points and may go; a line that is not permanent is then removed after the tool's life time.
/// </summary>
public sealed class DestroyPath : Behaviour
{
    private const string Prefix = "Drawing";

    /// <summary>The tool that draws the lines.</summary>
    public required DrawingManager ManagerScript { get; init; }

    /// <summary>Whether the line stays for good.</summary>
    public bool IsPermanent { get; private set; }

    /// <summary>Seconds left before a line that may go is removed.</summary>
    public float DestroyCounter { get; private set; }

    /// <summary>Whether the line has been let go of and may be removed.</summary>
    public bool CanDestroy { get; private set; }

    /// <summary>The middle of the tool's points when the line was let go of.</summary>
    public Vector2 CenterOfMass { get; private set; }

    protected override void OnWake() => (IsPermanent, DestroyCounter) = (ManagerScript.IsPermanent, ManagerScript.LifeTime);

    protected override void OnFrame()
    {
        if (Pointer.WentUp && IsNewest())
        {
            var points = ManagerScript.Points;
            var sum = Vector2.Zero;
            foreach (var point in points)
                sum += point;
            CenterOfMass = points.Length > 0 ? sum / points.Length : Vector2.Zero;
            CanDestroy = true;
        }

        if (IsPermanent || !CanDestroy)
            return;

        DestroyCounter -= Time.Delta;
        if (DestroyCounter <= 0)
            Object.Destroy();
    }

    private bool IsNewest()
    {
        var name = Object.Name;
        return name.StartsWith(Prefix, StringComparison.Ordinal)
            && int.TryParse(name.AsSpan(Prefix.Length), System.Globalization.NumberStyles.None, System.Globalization.CultureInfo.InvariantCulture, out var number)
            && number == DrawingManager.CloneNumber - 1;
    }
}
