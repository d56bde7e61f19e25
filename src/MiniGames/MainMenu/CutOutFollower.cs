namespace MiniGames.MainMenu;

/// <summary>Keeps the hole of a cover around an element while it is shown, wherever the layout puts the element.</summary>
public sealed class CutOutFollower : Behaviour
{
    /// <summary>The cover.</summary>
    public required CutOut Cover { get; init; }

    /// <summary>What the hole shows.</summary>
    public required Rect Target { get; init; }

    /// <inheritdoc/>
    protected override void OnAfterFrame() => Cover.Around(Cover.Object.Rect, Target, 40);
}
