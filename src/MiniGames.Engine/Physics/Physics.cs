namespace MiniGames.Engine.Physics;

/// <summary>Gravity, layers and the queries of the main world.</summary>
public static class Physics
{
    private static uint[]? _ignored;

    /// <summary>The pull on every body that uses gravity. A scene load leaves it alone.</summary>
    public static Vector3 Gravity { get; set; } = new(0, -9.81f, 0);

    /// <summary>The nearest collider along a ray within <paramref name="maxDistance"/>, if any.</summary>
    public static bool Raycast(Vector3 origin, Vector3 direction, out RaycastHit hit,
        float maxDistance = float.PositiveInfinity, LayerMask? layers = null) =>
        PhysicsWorld.Main.Raycast(origin, direction, out hit, maxDistance, layers);

    /// <summary>The nearest collider along a ray within <paramref name="maxDistance"/>, if any.</summary>
    public static bool Raycast(Ray ray, out RaycastHit hit, float maxDistance = float.PositiveInfinity,
        LayerMask? layers = null) =>
        PhysicsWorld.Main.Raycast(ray.Origin, ray.Direction, out hit, maxDistance, layers);

    /// <summary>Every collider along a ray within <paramref name="maxDistance"/>, nearest first.</summary>
    public static RaycastHit[] RaycastAll(Vector3 origin, Vector3 direction, float maxDistance = float.PositiveInfinity,
        LayerMask? layers = null)
    {
        List<RaycastHit> hits = [];
        PhysicsWorld.Main.RaycastAll(origin, direction, hits, maxDistance, layers);
        return [.. hits];
    }

    /// <summary>Every collider along a ray within <paramref name="maxDistance"/>, nearest first, into a list of yours.</summary>
    public static int RaycastAll(Vector3 origin, Vector3 direction, List<RaycastHit> hits,
        float maxDistance = float.PositiveInfinity, LayerMask? layers = null) =>
        PhysicsWorld.Main.RaycastAll(origin, direction, hits, maxDistance, layers);

    /// <summary>The first collider that a ball swept along a direction meets within <paramref name="maxDistance"/>.</summary>
    public static bool SphereCast(Vector3 origin, float radius, Vector3 direction, out RaycastHit hit,
        float maxDistance = float.PositiveInfinity, LayerMask? layers = null) =>
        PhysicsWorld.Main.SphereCast(origin, radius, direction, out hit, maxDistance, layers);

    /// <summary>The colliders that overlap a ball, in the order they were made.</summary>
    public static Collider[] OverlapSphere(Vector3 center, float radius, LayerMask? layers = null)
    {
        List<Collider> found = [];
        PhysicsWorld.Main.OverlapSphere(center, radius, found, layers);
        return [.. found];
    }

    /// <summary>The colliders that overlap a ball, into a list of yours.</summary>
    public static int OverlapSphere(Vector3 center, float radius, List<Collider> found, LayerMask? layers = null) =>
        PhysicsWorld.Main.OverlapSphere(center, radius, found, layers);

    /// <summary>Makes colliders on two layers pass through each other, or touch again.</summary>
    public static void IgnoreLayerCollision(int a, int b, bool ignore = true)
    {
        _ignored ??= new uint[32];
        if (ignore)
            (_ignored[a], _ignored[b]) = (_ignored[a] | (1u << b), _ignored[b] | (1u << a));
        else
            (_ignored[a], _ignored[b]) = (_ignored[a] & ~(1u << b), _ignored[b] & ~(1u << a));
    }

    /// <summary>Whether colliders on two layers pass through each other.</summary>
    public static bool GetIgnoreLayerCollision(int a, int b) => Ignores(a, b);

    internal static bool Ignores(int a, int b) => _ignored is { } ignored && (ignored[a] & (1u << b)) != 0;
}
