using MiniGames.Art.Props;

namespace MiniGames.Games.Arcade.StealMoney;

/// <summary>
/// The pile of loot, a stack whose last entry is on top. It stands on a lift that rises by a piece each time one is
/// taken, so that the top of the pile stays where the hand reaches.
/// </summary>
public sealed class CashManager : Behaviour
{
    private const float LiftTime = 0.3f;
    private const float ReturnTime = 0.25f;

    /// <summary>The pile, bottom first.</summary>
    public required List<Rigidbody> AllCash { get; init; }

    /// <summary>The game the pile belongs to.</summary>
    public SteallingManager? Player { get; set; }

    /// <summary>How far apart the pieces lie in the stack.</summary>
    public float Spacing { get; init; } = Heist.LootHeight;

    /// <summary>The top piece, if any is left.</summary>
    public Rigidbody? Top => AllCash.Count > 0 ? AllCash[^1] : null;

    /// <summary>The hand touched the pile: it takes the top piece.</summary>
    public void GrabACash()
    {
        if (Top is { } top)
            Player?.GrabCash(top);
    }

    /// <summary>Takes the top piece off the list, and lifts the rest up into its place.</summary>
    public void RemoveTop()
    {
        if (AllCash.Count == 0)
            return;

        AllCash.RemoveAt(AllCash.Count - 1);
        Transform.MoveLocalTo(Axis.Y, Transform.LocalPosition.Y + Spacing, LiftTime).Ease(Ease.OutBack);
    }

    /// <summary>A piece dropped by a cut hand goes back onto the pile, where it was.</summary>
    public void PutBack(Rigidbody cash)
    {
        cash.Object.SetParent(Object);
        cash.IsKinematic = true;
        SteallingManager.SetColliders(cash, true);
        var slot = AllCash.IndexOf(cash);
        if (slot < 0)
            return;

        Tween.KillAll(cash.Transform);
        cash.Transform.JumpLocalTo(Slot(slot), 0.3f, ReturnTime);
        cash.Transform.TurnLocalTo(Quaternion.Identity, ReturnTime);
    }

    /// <summary>Where a piece of the pile lies, in the pile's space.</summary>
    public Vector3 Slot(int index) => new(0, index * Spacing, 0);
}
