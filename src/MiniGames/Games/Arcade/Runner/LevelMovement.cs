using MiniGames.Core;

namespace MiniGames.Games.Arcade.Runner;

/// <summary>Slides a thing down the lane towards the runner; a knock sends it back a way before it comes on again.</summary>
public sealed class LevelMovement : Behaviour
{
    /// <summary>Whether it is sliding; it waits until allowed.</summary>
    public bool AllowMove { get; private set; }

    /// <summary>Its speed towards the runner, in units a second.</summary>
    public required float MoveSpeed { get; init; }

    /// <summary>How far a knock sends it back.</summary>
    public required float RecoverDistance { get; init; }

    /// <summary>How long the knock takes, in seconds.</summary>
    public required float RecoverSpeed { get; init; }

    /// <summary>Starts or stops the slide.</summary>
    public void AllowMovement(bool isAllow) => AllowMove = isAllow;

    /// <summary>Is knocked back, then slides on.</summary>
    public void Recover()
    {
        Vibration.Vibrate(70);
        AllowMove = false;
        Transform.MoveLocalTo(Axis.Z, Transform.LocalPosition.Z + RecoverDistance, RecoverSpeed).Ease(Ease.OutSine)
            .OnComplete(() => AllowMove = true);
    }

    protected override void OnFrame()
    {
        if (AllowMove)
            Transform.Position -= Vector3.UnitZ * (MoveSpeed * Time.Delta);
    }
}
