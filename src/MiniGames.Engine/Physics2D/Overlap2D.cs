/*
 * Picks the solver's contact test by the kinds of the two shapes and reports a touch when that
 * test finds at least one contact point.
 */
using nkast.Aether.Physics2D.Collision;
using nkast.Aether.Physics2D.Collision.Shapes;
using Collision = nkast.Aether.Physics2D.Collision.Collision;
using SolverTransform = nkast.Aether.Physics2D.Common.Transform;

namespace MiniGames.Engine.Physics2D;

/// <summary>Whether two shapes touch, by the solver's own contact tests, which allocate nothing.</summary>
internal static class Overlap2D
{
    public static bool Touch(Shape a, ref SolverTransform poseA, Shape b, ref SolverTransform poseB)
    {
        // Starts with no points, so a pair of shapes that matches no case below counts as not
        // touching.
        var manifold = default(Manifold);
        switch (a, b)
        {
            case (CircleShape circleA, CircleShape circleB):
                Collision.CollideCircles(ref manifold, circleA, ref poseA, circleB, ref poseB);
                break;
            case (PolygonShape polygon, CircleShape circle):
                Collision.CollidePolygonAndCircle(ref manifold, polygon, ref poseA, circle, ref poseB);
                break;
            // The solver's test takes the polygon first, so shapes and poses change places
            // together; a pose left behind would put a shape where the other one is.
            case (CircleShape circle, PolygonShape polygon):
                Collision.CollidePolygonAndCircle(ref manifold, polygon, ref poseB, circle, ref poseA);
                break;
            case (PolygonShape polygonA, PolygonShape polygonB):
                Collision.CollidePolygons(ref manifold, polygonA, ref poseA, polygonB, ref poseB);
                break;
        }

        return manifold.PointCount > 0;
    }
}
