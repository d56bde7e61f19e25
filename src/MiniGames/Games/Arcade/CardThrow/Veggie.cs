using MiniGames.Art.Effects;

namespace MiniGames.Games.Arcade.CardThrow;

/// <summary>
/// A vegetable that a card cuts: its children are its pieces, the first of which stays put and shakes while the
/// others, rigid bodies held still until then, fall away. A cut through its middle frees every piece; a nick frees
/// the last one. Each vegetable counts once, however often it is cut.
/// </summary>
public sealed class Veggie : Behaviour
{
    private const float CutDelay = 0.1f;
    private const float Kick = 0.9f;

    private bool _sliced;
    private Action? _freeAll;
    private Action? _freeLast;

    /// <summary>Where freed pieces go.</summary>
    public required Transform World { get; init; }

    /// <summary>The layer it moves to once cut, so that swipes aim past what is left of it; -1 to stay.</summary>
    public int CutLayer { get; init; } = -1;

    /// <summary>The colour of the splash a cut makes.</summary>
    public Color Juice { get; init; } = Color.White;

    /// <summary>Raised at every cut.</summary>
    public event Action? OnContact;

    /// <summary>Raised at the first cut only.</summary>
    public event Action? OnSlice;

    /// <summary>Whether it has been cut.</summary>
    public bool Sliced => _sliced;

    /// <summary>Cuts one piece off.</summary>
    public void Slice() => Cut(all: false);

    /// <summary>Cuts it through: every piece comes apart.</summary>
    public void Massacre() => Cut(all: true);

    private void Cut(bool all)
    {
        Guard.Each(OnContact);
        Fx.Play(() => Fx.Juice(Juice), Transform.Position);

        // The cut counts as the card passes, not after the pieces part, so the throw that made it is the one scored.
        if (!_sliced)
        {
            _sliced = true;
            if (CutLayer >= 0)
                Object.Layer = CutLayer;
            Guard.Each(OnSlice);
        }

        After(CutDelay, all ? _freeAll ??= FreeAll : _freeLast ??= FreeLast);
    }

    private void FreeAll()
    {
        for (var i = Object.Children.Count - 1; i >= 0; i--)
            Free(Object.Children[i]);
        Shake();
    }

    private void FreeLast()
    {
        var children = Object.Children;
        if (children.Count > 1)
            Free(children[^1]);
        Shake();
    }

    /// <summary>The piece that stays trembles from the blow.</summary>
    private void Shake()
    {
        if (Object.Children.Count == 0)
            return;

        var stays = Object.Children[0].Transform;
        stays.KillTweens();
        stays.LocalRotation = Quaternion.Identity;
        stays.ShakeRotation(new Vector3(20), 1, 10).Ease(Ease.InOutQuad);
    }

    /// <summary>Lets a piece drop out of the vegetable, pushed a little away from its middle.</summary>
    private void Free(SceneObject piece)
    {
        if (piece.Find<Rigidbody>() is not { } body)
            return;

        var away = piece.Transform.Position - Transform.Position;
        piece.SetParent(World.Object);
        (body.IsKinematic, body.UseGravity) = (false, true);
        var push = away.LengthSquared() > 1e-6f ? Vector3.Normalize(away) : Rng.InSphere();
        body.AddForce((push + Vector3.UnitY * 0.8f) * (Kick * body.Mass), ForceMode.Impulse);
        body.AddTorque(Rng.InSphere() * (0.05f * body.Mass), ForceMode.Impulse);
    }
}
