namespace MiniGames.Engine.UI;

/// <summary>Tweens of a UI element's rectangle.</summary>
public static class RectTweens
{
    extension(Rect self)
    {
        /// <summary>Changes the size delta, and so the size.</summary>
        public ValueTween<Vector3> SizeTo(Vector2 size, float duration) =>
            Tween.Value(self, () => new Vector3(self.SizeDelta, 0), value => self.SizeDelta = new(value.X, value.Y), new Vector3(size, 0), duration);

        /// <summary>Moves the pivot to another anchored position.</summary>
        public ValueTween<Vector3> MoveAnchoredTo(Vector2 position, float duration) =>
            Tween.Value(self, () => new Vector3(self.AnchoredPosition, 0), value => self.AnchoredPosition = new(value.X, value.Y), new Vector3(position, 0), duration);
    }
}
