using System.Globalization;
using MiniGames.Core;

namespace MiniGames.Games.Arcade.Runner;

/// <summary>
/// A pair of gates across the lane. The runner passes through the left or the right one, by the side of the lane it
/// is on, and that gate works on its value or swaps its card; each pair acts once.
/// </summary>
public sealed class CardGate : Behaviour
{
    /// <summary>The left gate, hidden once passed.</summary>
    public required SceneObject LeftGate { get; init; }

    /// <summary>The right gate, hidden once passed.</summary>
    public required SceneObject RightGate { get; init; }

    /// <summary>What the left gate does.</summary>
    public required GateSide Left { get; init; }

    /// <summary>What the right gate does.</summary>
    public required GateSide Right { get; init; }

    /// <summary>The colour of a gate that helps.</summary>
    public required Color GoodGateClr { get; init; }

    /// <summary>The colour of a gate that harms.</summary>
    public required Color BadGateClr { get; init; }

    /// <summary>The left gate's panel, tinted good or bad.</summary>
    public required MeshRenderer LeftGateSprite { get; init; }

    /// <summary>The right gate's panel.</summary>
    public required MeshRenderer RightGateSprite { get; init; }

    /// <summary>The left gate's sign.</summary>
    public required MeshRenderer LeftGateText { get; init; }

    /// <summary>The right gate's sign.</summary>
    public required MeshRenderer RightGateText { get; init; }

    /// <summary>The text colour of a gate that helps.</summary>
    public Color GoodGateTxt { get; init; } = Color.White;

    /// <summary>The text colour of a gate that harms.</summary>
    public Color BadGateTxt { get; init; } = Color.Hex(0xFFE3E3);

    /// <summary>The left gate's card picture, for a swap.</summary>
    public MeshRenderer? LeftSpriteRen { get; init; }

    /// <summary>The right gate's card picture, for a swap.</summary>
    public MeshRenderer? RightSpriteRen { get; init; }

    /// <summary>The picture of each card, by tier, for swap gates.</summary>
    public Func<int, Sprite>? CardSprite { get; init; }

    /// <summary>The burst at a helpful gate as it is passed.</summary>
    public Func<SceneObject>? GoodFx { get; init; }

    /// <summary>The burst at a harmful gate as it is passed.</summary>
    public Func<SceneObject>? BadFx { get; init; }

    /// <summary>The runner that passes.</summary>
    public required IGateRunner Manager { get; init; }

    /// <summary>Whether the pair has yet to act.</summary>
    public bool AllowTrigger { get; private set; } = true;

    /// <summary>Which side was passed, once one was: true for the left.</summary>
    public bool? PassedLeft { get; private set; }

    /// <summary>The runner reached the pair: the side it is on acts, once.</summary>
    public void CheckForGate()
    {
        if (!AllowTrigger)
            return;

        Vibration.Vibrate(40);
        SoundManager.Instance.PlayOnShot(SoundType.CardGate, 1);
        if (Manager.Runner.Position.X < 0)
            LeftGateTriggered();
        else
            RightGateTriggered();
    }

    /// <summary>The left gate acts.</summary>
    public void LeftGateTriggered() => Pass(isLeft: true);

    /// <summary>The right gate acts.</summary>
    public void RightGateTriggered() => Pass(isLeft: false);

    /// <summary>The sign of a gate: its symbol and value, or nothing for a swap.</summary>
    public string GetOperation(bool isLeftGate)
    {
        var side = isLeftGate ? Left : Right;
        return side.Op is Operation.Card or Operation.None ? "" : GateMath.Symbol(side.Op) + side.Value.ToString(CultureInfo.InvariantCulture);
    }

    /// <summary>The runner's value after a gate.</summary>
    public int GetValue(bool isLeftGate)
    {
        var side = isLeftGate ? Left : Right;
        return GateMath.Apply(side.Op, side.Value, Manager.Value);
    }

    /// <summary>Tints both panels and puts up their signs or card pictures.</summary>
    public void SetupGates()
    {
        Dress(Left, LeftGateSprite, LeftGateText, LeftSpriteRen, isLeft: true);
        Dress(Right, RightGateSprite, RightGateText, RightSpriteRen, isLeft: false);
    }

    protected override void OnStart()
    {
        AllowTrigger = true;
        SetupGates();
    }

    private void Dress(GateSide side, MeshRenderer panel, MeshRenderer text, MeshRenderer? picture, bool isLeft)
    {
        panel.Material.Color = (side.Good ? GoodGateClr : BadGateClr).Faded(panel.Material.Color.A);
        var swap = side.Op == Operation.Card && CardSprite is not null && picture is not null;
        if (picture is not null)
        {
            picture.Object.Active = swap;
            if (swap)
                picture.Material.Texture = CardSprite!(side.Card);
        }

        text.Object.Active = !swap;
        if (!swap)
            text.Material.Texture = Signs.Word(GetOperation(isLeft), side.Good ? GoodGateTxt : BadGateTxt);
    }

    private void Pass(bool isLeft)
    {
        var gate = isLeft ? LeftGate : RightGate;
        gate.Active = false;
        AllowTrigger = false;
        PassedLeft = isLeft;
        var side = isLeft ? Left : Right;
        if ((side.Good ? GoodFx : BadFx) is { } fx)
            Art.Effects.Fx.Play(fx, gate.Transform.Position + new Vector3(0, 1.4f, 0));
        if (side.Op == Operation.Card)
            Manager.TakeCard(side.Card, side.Good);
        else
            Manager.TakeValue(GetValue(isLeft));
    }
}
