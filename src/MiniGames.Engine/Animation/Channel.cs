/*
 * Carries one animated value between a scene object's property and the four-number form in which
 * tracks are sampled and blended. NoteRest reads the property into Rest and Apply writes such a
 * value back; both choose by Kind and must pack each kind alike. A Float value has only a setter,
 * so it can't be read and HasRest stays false.
 */
namespace MiniGames.Engine.Animation;

/// <summary>One value of an animator's tree that some clip drives, with the value it had before any clip did.</summary>
internal sealed class Channel(SceneObject target, Track track, BlendShapes? shapes, int shapeIndex)
{
    public SceneObject Target => target;

    public TrackKind Kind => track.Kind;

    public Action<SceneObject, float>? Setter => track.Setter;

    public bool HasRest { get; private set; }

    public Vector4 Rest { get; private set; }

    /// <summary>
    /// Setters compare by delegate equality, so two lambdas written alike in different places don't
    /// match.
    /// </summary>
    public bool Matches(SceneObject other, Track t) =>
        other == target && t.Kind == Kind && t.ShapeName == track.ShapeName && t.Setter == track.Setter;

    /// <summary>
    /// Each call overwrites Rest, so it must run before the first Apply to catch the undriven
    /// value.
    /// </summary>
    public void NoteRest()
    {
        var transform = target.Transform;
        (HasRest, Rest) = Kind switch
        {
            TrackKind.Position => (true, new Vector4(transform.LocalPosition, 0)),
            TrackKind.Rotation => (true, Pose.Of(transform.LocalRotation)),
            TrackKind.Scale => (true, new Vector4(transform.LocalScale, 0)),
            TrackKind.Active => (true, new Vector4(target.Active ? 1 : 0, 0, 0, 0)),
            TrackKind.BlendShape => (true, new Vector4(shapes![shapeIndex], 0, 0, 0)),
            _ => (false, Vector4.Zero),
        };
    }

    public void Apply(Vector4 value)
    {
        var transform = target.Transform;
        switch (Kind)
        {
            case TrackKind.Position:
                transform.LocalPosition = new(value.X, value.Y, value.Z);
                break;
            case TrackKind.Rotation:
                transform.LocalRotation = Pose.ToQuaternion(value);
                break;
            case TrackKind.Scale:
                transform.LocalScale = new(value.X, value.Y, value.Z);
                break;
            case TrackKind.Active:
                // From 0.5 up counts as active, and the flag is set only when it changes.
                if (target.Active != value.X >= 0.5f)
                    target.Active = value.X >= 0.5f;
                break;
            case TrackKind.BlendShape:
                shapes![shapeIndex] = value.X;
                break;
            default:
                Setter!(target, value.X);
                break;
        }
    }
}
