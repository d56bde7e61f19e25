namespace MiniGames.Engine.Tweening;

/// <summary>Tweens of position, rotation and scale.</summary>
public static class TransformTweens
{
    extension(Transform self)
    {
        /// <summary>Moves to a point of the world.</summary>
        public ValueTween<Vector3> MoveTo(Vector3 position, float duration) =>
            Tween.Value(self, () => self.Position, value => self.Position = value, position, duration);

        /// <summary>Moves to a point of the parent's space.</summary>
        public ValueTween<Vector3> MoveLocalTo(Vector3 position, float duration) =>
            Tween.Value(self, () => self.LocalPosition, value => self.LocalPosition = value, position, duration);

        /// <summary>Moves along one axis of the world and leaves the others alone.</summary>
        public ValueTween<float> MoveTo(Axis axis, float position, float duration) =>
            OneAxis(self, axis, () => self.Position, value => self.Position = value, position, duration);

        /// <summary>Moves along one axis of the parent's space and leaves the others alone.</summary>
        public ValueTween<float> MoveLocalTo(Axis axis, float position, float duration) =>
            OneAxis(self, axis, () => self.LocalPosition, value => self.LocalPosition = value, position, duration);

        /// <summary>Scales evenly.</summary>
        public ValueTween<Vector3> ScaleTo(float scale, float duration) => self.ScaleTo(new Vector3(scale), duration);

        /// <summary>Scales.</summary>
        public ValueTween<Vector3> ScaleTo(Vector3 scale, float duration) =>
            Tween.Value(self, () => self.LocalScale, value => self.LocalScale = value, scale, duration);

        /// <summary>Scales along one axis and leaves the others alone.</summary>
        public ValueTween<float> ScaleTo(Axis axis, float scale, float duration) =>
            OneAxis(self, axis, () => self.LocalScale, value => self.LocalScale = value, scale, duration);

        /// <summary>Turns to Euler angles of the world: each the short way, or as written with <paramref name="beyond360"/>.</summary>
        public ValueTween<Vector3> RotateTo(Vector3 angles, float duration, bool beyond360 = false) =>
            new(self, () => self.Euler, value => self.Euler = value, angles, duration, AngleBlend(beyond360));

        /// <summary>Turns to local Euler angles: each the short way, or as written with <paramref name="beyond360"/>.</summary>
        public ValueTween<Vector3> RotateLocalTo(Vector3 angles, float duration, bool beyond360 = false) =>
            new(self, () => self.LocalEuler, value => self.LocalEuler = value, angles, duration, AngleBlend(beyond360));

        /// <summary>Turns to a rotation of the world the short way.</summary>
        public ValueTween<Quaternion> TurnTo(Quaternion rotation, float duration) =>
            new(self, () => self.Rotation, value => self.Rotation = value, rotation, duration, Blends.Rotation);

        /// <summary>Turns to a local rotation the short way.</summary>
        public ValueTween<Quaternion> TurnLocalTo(Quaternion rotation, float duration) =>
            new(self, () => self.LocalRotation, value => self.LocalRotation = value, rotation, duration, Blends.Rotation);

        /// <summary>Adds a turn of any size about its own axes.</summary>
        public ValueTween<Vector3> RotateBy(Vector3 angles, float duration) =>
            FromStart(self, () => self.LocalRotation, (start, turn) => self.LocalRotation = start * Angles.Euler(turn), angles, duration);

        /// <summary>Adds a turn of any size about the world's axes.</summary>
        public ValueTween<Vector3> RotateInWorldBy(Vector3 angles, float duration) =>
            FromStart(self, () => self.Rotation, (start, turn) => self.Rotation = Angles.Euler(turn) * start, angles, duration);

        /// <summary>Turns its forward towards a point of the world, as seen from where it is when the tween begins.</summary>
        public Tween TurnToFace(Vector3 point, float duration) => Progress(
            self,
            () => (From: self.Rotation, To: point == self.Position ? self.Rotation : Angles.Look(point - self.Position)),
            (turn, t) => self.Rotation = Blends.Rotation.Lerp(turn.From, turn.To, t),
            duration);

        /// <summary>Hops to a point of the world in arcs of the given height, at an even pace unless eased.</summary>
        public Tween JumpTo(Vector3 position, float height, float duration, int jumps = 1) =>
            Progress(self, () => self.Position, (start, t) => self.Position = Hop(start, position, height, jumps, t), duration).Linear();

        /// <summary>Hops to a point of the parent's space in arcs of the given height, at an even pace unless eased.</summary>
        public Tween JumpLocalTo(Vector3 position, float height, float duration, int jumps = 1) =>
            Progress(self, () => self.LocalPosition, (start, t) => self.LocalPosition = Hop(start, position, height, jumps, t), duration)
                .Linear();

        /// <summary>Moves through points of the world.</summary>
        public PathTween MoveAlong(IEnumerable<Vector3> waypoints, float duration, PathType type = PathType.Linear) =>
            new(self, isLocal: false, waypoints, duration, type);

        /// <summary>Moves through points of the parent's space.</summary>
        public PathTween MoveLocalAlong(IEnumerable<Vector3> waypoints, float duration, PathType type = PathType.Linear) =>
            new(self, isLocal: true, waypoints, duration, type);

        /// <summary>Trembles about its position, <paramref name="vibrato"/> times a second and dying away.</summary>
        public Tween ShakePosition(Vector3 strength, float duration, int vibrato = 10) =>
            Shake(self, () => self.LocalPosition, (start, by) => self.LocalPosition = start + by, strength, duration, vibrato);

        /// <summary>Trembles about its rotation, by up to <paramref name="strength"/> degrees.</summary>
        public Tween ShakeRotation(Vector3 strength, float duration, int vibrato = 10) => Shake(
            self, () => self.LocalRotation, (start, by) => self.LocalRotation = start * Angles.Euler(by), strength, duration, vibrato);

        /// <summary>Trembles about its scale.</summary>
        public Tween ShakeScale(Vector3 strength, float duration, int vibrato = 10) =>
            Shake(self, () => self.LocalScale, (start, by) => self.LocalScale = start + by, strength, duration, vibrato);

        /// <summary>Swells by <paramref name="amount"/> and springs back to its scale.</summary>
        public Tween PunchScale(Vector3 amount, float duration, int swings = 3) => Progress(
            self,
            () => self.LocalScale,
            (start, t) => self.LocalScale = start + amount * (MathF.Sin(t * swings * MathF.PI) * (1 - t)),
            duration).Linear();

        /// <summary>Kills every tween of this transform.</summary>
        public void KillTweens() => Tween.KillAll(self);
    }

    private static Blend<Vector3> AngleBlend(bool beyond360) => beyond360 ? Blends.Vector : Blends.ShortAngles;

    private static ValueTween<float> OneAxis(
        Transform target, Axis axis, Func<Vector3> get, Action<Vector3> set, float to, float duration) =>
        Tween.Value(target, () => get()[(int)axis], value => set(get().WithElement((int)axis, value)), to, duration);

    /// <summary>Runs an offset up from zero and applies it to the state read when the tween begins.</summary>
    private static ValueTween<Vector3> FromStart<TState>(
        Transform target, Func<TState> read, Action<TState, Vector3> apply, Vector3 offset, float duration)
    {
        TState start = default!;
        return Tween.Value(target, Begin, value => apply(start, value), offset, duration);

        Vector3 Begin()
        {
            start = read();
            return Vector3.Zero;
        }
    }

    private static Tween Progress<TState>(Transform target, Func<TState> read, Action<TState, float> apply, float duration) =>
        FromStart(target, read, (start, progress) => apply(start, progress.X), Vector3.UnitX, duration);

    private static Vector3 Hop(Vector3 from, Vector3 to, float height, int jumps, float t)
    {
        var arc = t * jumps % 1;
        return t == 1 ? to : Vector3.Lerp(from, to, t) + Vector3.UnitY * (4 * height * arc * (1 - arc));
    }

    private static Tween Shake<TState>(
        Transform target, Func<TState> read, Action<TState, Vector3> apply, Vector3 strength, float duration, int vibrato)
    {
        var swings = Math.Max((int)(vibrato * duration), 2);
        var offsets = new Vector3[swings + 1];
        var direction = Rng.OnSphere();
        for (var i = 1; i < swings; i++)
        {
            direction = (Rng.OnSphere() * 0.7f - direction).Normalized();
            offsets[i] = direction * strength * (1 - (i - 1f) / swings);
        }

        return Progress(target, read, (start, t) => apply(start, OffsetAt(Scalar.Clamp01(t) * swings)), duration).Linear();

        Vector3 OffsetAt(float swing) =>
            Vector3.Lerp(offsets[(int)swing], offsets[Math.Min((int)swing + 1, swings)], Ease.InOutSine.At(swing % 1));
    }
}
