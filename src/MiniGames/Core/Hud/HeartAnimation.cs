namespace MiniGames.Core.Hud;

/// <summary>How every row of hearts loses one: it fades, spins once about its face and drops, then hides.</summary>
public static class HeartAnimation
{
    /// <summary>Plays the loss on a heart and calls back when it has gone.</summary>
    public static Tween Lose(Image heart, float duration, Action? gone = null)
    {
        var transform = heart.Transform;
        return Tween.Sequence()
            .Append(heart.FadeTo(0, duration))
            .Join(transform.RotateLocalTo(new Vector3(0, 0, 360), duration, beyond360: true))
            .Join(transform.MoveLocalTo(new Vector3(0, -100, 0), duration))
            .OnComplete(() =>
            {
                heart.Object.Active = false;
                gone?.Invoke();
            });
    }

    /// <summary>Puts a heart back: opaque, shown, in place and upright.</summary>
    public static void Restore(Image heart)
    {
        Tween.KillAll(heart);
        Tween.KillAll(heart.Transform);
        heart.Color = Color.White;
        heart.Object.Active = true;
        heart.Transform.LocalPosition = Vector3.Zero;
        heart.Transform.LocalRotation = Quaternion.Identity;
    }
}
