namespace MiniGames.Engine.Physics;

/// <summary>Tweens that move a body through the simulation, so that a kinematic one pushes what is in its way.</summary>
public static class BodyTweens
{
    extension(Rigidbody self)
    {
        /// <summary>Moves the body to a point of the world, a physics step at a time.</summary>
        public ValueTween<Vector3> MoveTo(Vector3 position, float duration) =>
            Tween.Value(self, () => self.Position, self.MovePosition, position, duration).InPhysicsSteps();

        /// <summary>Turns the body to a rotation of the world the short way, a physics step at a time.</summary>
        public ValueTween<Quaternion> TurnTo(Quaternion rotation, float duration) =>
            new ValueTween<Quaternion>(self, () => self.Rotation, self.MoveRotation, rotation, duration, Blends.Rotation)
                .InPhysicsSteps();
    }

    extension(Physics2D.Rigidbody2D self)
    {
        /// <summary>Moves the body to a point of the plane, a physics step at a time.</summary>
        public ValueTween<Vector3> MoveTo(Vector2 position, float duration) =>
            Tween.Value(self, () => new Vector3(self.Position, 0), value => self.MovePosition(value.XY()), new Vector3(position, 0), duration)
                .InPhysicsSteps();
    }
}
