namespace MiniGames.Engine.Physics2D;

/// <summary>
/// Two colliders touching in one step, the one made first as <see cref="A"/>. The bodies are kept as they were, so
/// that a collider taken out of the world can still tell its body that the contact ended.
/// </summary>
internal readonly record struct ContactPair2D(
    Collider2D A,
    Collider2D B,
    Rigidbody2D? BodyA,
    Rigidbody2D? BodyB,
    bool IsTrigger,
    Vector2 Normal,
    Vector2 First,
    Vector2 Second,
    int PointCount)
{
    /// <summary>A pair in the order of making; <paramref name="normal"/> points from the first given to the second.</summary>
    public static ContactPair2D Of(Collider2D a, Collider2D b, bool isTrigger, Vector2 normal, Vector2 first, Vector2 second, int pointCount) =>
        a.Id < b.Id
            ? new(a, b, a.AttachedRigidbody, b.AttachedRigidbody, isTrigger, normal, first, second, pointCount)
            : new(b, a, b.AttachedRigidbody, a.AttachedRigidbody, isTrigger, -normal, first, second, pointCount);

    /// <summary>Orders pairs by their colliders, then triggers after collisions.</summary>
    public static int Compare(ContactPair2D x, ContactPair2D y)
    {
        var order = x.A.Id.CompareTo(y.A.Id);
        if (order == 0)
            order = x.B.Id.CompareTo(y.B.Id);
        return order != 0 ? order : x.IsTrigger.CompareTo(y.IsTrigger);
    }
}
