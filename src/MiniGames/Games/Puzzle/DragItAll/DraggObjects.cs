namespace MiniGames.Games.Puzzle.DragItAll;

/// <summary>The opening of a model: each piece flies out of its slot, turning, to where it will lie.</summary>
public sealed class DraggObjects : Behaviour
{
    private const float FlyTime = 1;

    /// <summary>The slots, one for each piece.</summary>
    public required Transform[] StaticObjs { get; init; }

    /// <summary>The pieces, in the order of their slots.</summary>
    public required Transform[] DragableObjs { get; init; }

    /// <inheritdoc/>
    protected override void OnStart()
    {
        var count = Math.Min(StaticObjs.Length, DragableObjs.Length);
        for (var i = 0; i < count; i++)
        {
            var (slot, piece) = (StaticObjs[i], DragableObjs[i]);
            if (slot.Object.Children.Count > 0)
                slot.Object.Children[0].Find<MeshRenderer>()?.Enabled = false;

            var (lies, turned, size) = (piece.Position, piece.LocalEuler, piece.LocalScale);
            piece.Position = slot.Position;
            piece.LocalScale = Vector3.One;
            piece.MoveTo(lies, FlyTime).Ease(Ease.InOutBack);
            piece.ScaleTo(size, FlyTime);
            piece.LocalEuler = new Vector3(-90, 0, Rng.Range(0, 360));
            piece.RotateLocalTo(turned, FlyTime).Linear();
        }
    }
}
