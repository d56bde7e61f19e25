using MiniGames.Art.Effects;
using MiniGames.Core;

namespace MiniGames.Games.Arcade.SlingShot;

/// <summary>
/// The balloons, each a child of this object; a popped one stays as a hidden child. When a shot is over the level is
/// won if every balloon has popped, and lost a second later otherwise.
/// </summary>
public sealed class BallonsPop : Behaviour
{
    [Cache]
    private static readonly SoundType[] PopSounds = [SoundType.BallonPop_1, SoundType.BallonPop_2, SoundType.BallonPop_3, SoundType.BallonPop_4];

    private int _popedBallons;
    private int _pop;

    /// <summary>The burst a balloon pops with.</summary>
    public required Func<SceneObject> PopFx { get; init; }

    /// <summary>Balloons popped so far.</summary>
    public int PopedBallons => _popedBallons;

    /// <summary>Every balloon, popped or not.</summary>
    public int Total => Object.Children.Count;

    /// <summary>The pop sound the next balloon makes.</summary>
    public SoundType NextPop => PopSounds[_pop];

    /// <summary>Shows the counter of balloons popped against all of them.</summary>
    public void Init()
    {
        GameManager.Instance?.UI.ShowBallonsUI();
        GameManager.Instance?.UI.UpdateBallonUIText(_popedBallons, Total);
    }

    /// <summary>A stone went through a balloon.</summary>
    public void PopTheBallon(Transform ballon)
    {
        if (!ballon.Object.Active)
            return;

        SoundManager.Instance.PlayOnShot(PopSounds[_pop], 1);
        _pop = (_pop + 1) % PopSounds.Length;
        Vibration.Vibrate(40);
        _popedBallons++;
        ballon.Object.Active = false;
        Fx.Play(PopFx, ballon.Position).Transform.Rotation = Angles.Euler(Rng.Range(0f, 360), Rng.Range(0f, 360), Rng.Range(0f, 360));
        GameManager.Instance?.UI.UpdateBallonUIText(_popedBallons, Total);
    }

    /// <summary>A shot is over: every balloon popped wins; any left loses a second later.</summary>
    public void CheckForBallons()
    {
        if (_popedBallons >= Total)
            GameManager.Instance?.LevelCompleted();
        else
            After(1, () => GameManager.Instance?.LevelFailed(LevelFinishedReason.Die));
    }
}
