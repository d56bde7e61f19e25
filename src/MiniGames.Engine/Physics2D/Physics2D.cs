namespace MiniGames.Engine.Physics2D;

/// <summary>The 2D simulation's settings and its questions about what lies where, in the x/y plane of the world.</summary>
public static class Physics2D
{
    private static uint[]? _ignored;

    /// <summary>The pull on every dynamic body, times its gravity scale; a scene load leaves it alone.</summary>
    public static Vector2 Gravity { get; set; } = new(0, -9.81f);

    /// <summary>Stops, or lets again, the colliders of two layers from touching each other.</summary>
    public static void IgnoreLayerCollision(int layer, int other, bool ignore = true)
    {
        _ignored ??= new uint[32];
        if (ignore)
            (_ignored[layer], _ignored[other]) = (_ignored[layer] | (1u << other), _ignored[other] | (1u << layer));
        else
            (_ignored[layer], _ignored[other]) = (_ignored[layer] & ~(1u << other), _ignored[other] & ~(1u << layer));
    }

    /// <summary>Whether the colliders of two layers pass through each other.</summary>
    public static bool Ignores(int layer, int other) => _ignored is { } ignored && (ignored[layer] & (1u << other)) != 0;

    /// <summary>
    /// The nearest collider along a ray, triggers included; one that holds the origin is met at distance 0. A ray of
    /// no length or direction asks only what holds the origin.
    /// </summary>
    public static RaycastHit2D? Raycast(Vector2 origin, Vector2 direction, float distance = float.PositiveInfinity, LayerMask? mask = null)
    {
        var hits = Hits;
        hits.Clear();
        World2D.Current.RaycastAll(origin, direction, distance, mask ?? LayerMask.All, hits);
        return hits.Count > 0 ? hits[0] : null;
    }

    /// <summary>Every collider along a ray, nearest first, each once.</summary>
    public static RaycastHit2D[] RaycastAll(Vector2 origin, Vector2 direction, float distance = float.PositiveInfinity, LayerMask? mask = null)
    {
        var hits = Hits;
        hits.Clear();
        RaycastAll(origin, direction, hits, distance, mask);
        return [.. hits];
    }

    /// <summary>Every collider along a ray, nearest first, each once, added to <paramref name="results"/>.</summary>
    public static void RaycastAll(Vector2 origin, Vector2 direction, List<RaycastHit2D> results, float distance = float.PositiveInfinity, LayerMask? mask = null) =>
        World2D.Current.RaycastAll(origin, direction, distance, mask ?? LayerMask.All, results);

    /// <summary>The first-made collider that holds a point, with or without a body.</summary>
    public static Collider2D? OverlapPoint(Vector2 point, LayerMask? mask = null) =>
        World2D.Current.OverlapPoint(point, mask ?? LayerMask.All);

    /// <summary>The first-made collider that reaches into a circle.</summary>
    public static Collider2D? OverlapCircle(Vector2 center, float radius, LayerMask? mask = null) =>
        World2D.Current.OverlapCircle(center, radius, mask ?? LayerMask.All);

    /// <summary>Every collider that reaches into a circle, in the order they were made.</summary>
    public static Collider2D[] OverlapCircleAll(Vector2 center, float radius, LayerMask? mask = null)
    {
        List<Collider2D> found = [];
        World2D.Current.OverlapCircleAll(center, radius, mask ?? LayerMask.All, found);
        return [.. found];
    }

    /// <summary>Every collider that reaches into a circle, in the order they were made, added to <paramref name="results"/>.</summary>
    public static void OverlapCircleAll(Vector2 center, float radius, List<Collider2D> results, LayerMask? mask = null) =>
        World2D.Current.OverlapCircleAll(center, radius, mask ?? LayerMask.All, results);

    private static List<RaycastHit2D> Hits => field ??= [];
}
