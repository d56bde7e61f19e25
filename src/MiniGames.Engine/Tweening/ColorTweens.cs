namespace MiniGames.Engine.Tweening;

/// <summary>Tweens of anything that has a colour.</summary>
public static class ColorTweens
{
    extension(ITinted self)
    {
        /// <summary>Changes the colour.</summary>
        public ValueTween<Color> TintTo(Color color, float duration) =>
            new(self, () => self.Color, value => self.Color = value, color, duration, Blends.Tint);

        /// <summary>Changes the alpha alone.</summary>
        public ValueTween<float> FadeTo(float alpha, float duration) =>
            Tween.Value(self, () => self.Color.A, value => self.Color = self.Color.Faded(value), alpha, duration);
    }
}
