namespace MiniGames.Games.Puzzle.BusJam;

/// <summary>Keeps a UI element over a point of the world, such as a count over a garage or the hand over a car.</summary>
public sealed class WorldPin : Behaviour
{
    /// <summary>The point to stay over.</summary>
    public required Transform Target { get; init; }

    /// <summary>How far from the point, in screen pixels.</summary>
    public Vector2 Offset { get; init; }

    /// <summary>Whether it pulses, to draw the eye.</summary>
    public bool Bob { get; init; }

    protected override void OnStart()
    {
        if (Bob)
            Transform.ScaleTo(1.15f, 0.4f).Ease(Ease.InOutSine).Loops(Tween.Forever, LoopType.Yoyo);
    }

    protected override void OnAfterFrame()
    {
        if (!Target.Object.IsActiveInScene)
        {
            // What it points at is gone, and so is it.
            Object.Active = false;
            return;
        }

        if (Camera.Main is not { } camera)
            return;
        Object.Rect.AnchoredPosition = camera.WorldToScreen(Target.Position).XY() + Offset;
    }
}
