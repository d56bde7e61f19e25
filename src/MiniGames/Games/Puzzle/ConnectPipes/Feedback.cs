using MiniGames.Art.Effects;
using MiniGames.Core;

namespace MiniGames.Games.Puzzle.ConnectPipes;

/// <summary>
/// How the board answers: a dot bounces and clicks as a pipe starts from it, sparkles as a pipe closes on it; the
/// puzzle's bar comes up when play begins and goes at the win.
/// </summary>
public sealed class Feedback : Behaviour
{
    /// <summary>The board it answers for.</summary>
    public required Game.Board Board { get; init; }

    /// <summary>The puzzle's bar.</summary>
    public required GamePlayPanel Gameplay { get; init; }

    protected override void OnWake()
    {
        Board.PathStarted += Started;
        Board.PathClosed += Closed;
        Board.Completed += Won;
        Object.FindAbove<Core.Level>()?.OnLevelStart += ShowBar;
    }

    protected override void OnStart() => GameManager.Instance?.UI.ShowClickingHand(false);

    private void ShowBar()
    {
        if (!Gameplay.Showing && !Board.IsCompleted)
            Gameplay.Show(false);
    }

    private void Started(GridTile dot)
    {
        AudioManager.PlayClipIfCan(SoundType.Bounce, 0.5f);
        Bounce(dot);
    }

    private void Closed(GridTile dot)
    {
        Vibration.Vibrate(20);
        Bounce(dot);
        Fx.Play(Fx.HitSparks, dot.PathEnd.Transform.Position);
    }

    private void Won()
    {
        Vibration.Vibrate(60);
        if (Gameplay.Showing)
            Gameplay.Hide(false);
    }

    private static void Bounce(GridTile dot)
    {
        var face = dot.PathEnd.Transform;
        face.KillTweens();
        face.LocalScale = Vector3.One;
        face.PunchScale(new(0.25f), 0.3f, 2);
    }
}
