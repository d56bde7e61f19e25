namespace MiniGames.Games.Puzzle.DragItAll;

/// <summary>
/// One piece of a model: its look, where its slot is in the model, the box a finger can take it by, and its group;
/// pieces of one group (above 0) look alike and fill each other's slots.
/// </summary>
internal sealed record DragPart(string Name, Mesh Mesh, Vector3 At, Vector2 Size, int Group = 0)
{
    private const float MinGrip = 0.5f;

    /// <summary>The face of the box a finger takes it by: the piece, but never smaller than a fingertip.</summary>
    public Vector2 Grip => Vector2.Max(Size, new Vector2(MinGrip));
}
