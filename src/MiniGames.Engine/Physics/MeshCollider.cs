using Jitter2.Collision.Shapes;
using Jitter2.LinearMath;

namespace MiniGames.Engine.Physics;

/// <summary>The convex hull of a set of points, such as a mesh's vertices. The points must span a volume.</summary>
public sealed class MeshCollider : Collider
{
    private JVector[] _points = [];

    /// <summary>The points in its object's space, of which the hull is taken.</summary>
    public IReadOnlyList<Vector3> Points
    {
        get
        {
            var points = new Vector3[_points.Length];
            for (var i = 0; i < points.Length; i++)
                points[i] = _points[i];
            return points;
        }
        set
        {
            _points = new JVector[value.Count];
            for (var i = 0; i < _points.Length; i++)
                _points[i] = value[i];
            Stale = true;
        }
    }

    /// <summary>Takes the hull of a mesh's vertices.</summary>
    public static MeshCollider Of(Mesh mesh)
    {
        var vertices = mesh.Build().Vertices;
        var points = new Vector3[vertices.Count];
        for (var i = 0; i < points.Length; i++)
            points[i] = vertices[i].Position;
        return new MeshCollider { Points = points };
    }

    internal override RigidBodyShape Build(in JMatrix linear, in JVector translation)
    {
        if (_points.Length < 4)
            throw new InvalidOperationException($"The hull of {Object.Name} needs at least four points.");

        var placed = new JVector[_points.Length];
        for (var i = 0; i < placed.Length; i++)
            placed[i] = JVector.Transform(_points[i], linear) + translation;
        return new PointCloudShape(placed);
    }
}
