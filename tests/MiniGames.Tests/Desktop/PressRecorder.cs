namespace MiniGames.Tests.Desktop;

/// <summary>Notes where the finger went down, as a game sees it.</summary>
public sealed class PressRecorder : Behaviour
{
    public List<Vector2> Presses { get; } = [];

    protected override void OnFrame()
    {
        if (Pointer.WentDown)
            Presses.Add(Pointer.Position);
    }
}
