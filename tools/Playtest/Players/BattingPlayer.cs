using MiniGames.Games.Arcade.Batting;

namespace Playtest.Players;

/// <summary>
/// Watches each ball from the moment it is let go, judges from how fast it comes when it will reach the batter, and
/// taps so that the swing meets it, give or take a person's unsteadiness; it lets bombs go by. To lose, it never
/// swings.
/// </summary>
internal sealed class BattingPlayer : IScriptedPlayer
{
    // How long a ball must be watched before its pace is judged.
    private const float Reaction = 0.25f;

    // How far off a person's timing may be, either way.
    private const float Unsteadiness = 0.03f;

    // How long a tap takes to start the swing.
    private const float Finger = 0.03f;

    private readonly Random _hand = new(11);
    private BallProjectile? _seen;
    private float _seenFor;
    private float _lastZ;
    private float _error;
    private bool _swung;

    public void Act(PlaySession session, bool toLose)
    {
        if (session.Find<BallThrower>() is not { Current: { IsDone: false } ball } || session.Find<BatController>() is not { } bat)
        {
            _seen = null;
            return;
        }

        var frame = session.Host.FrameTime;
        var z = ball.Transform.Position.Z;
        if (ball != _seen)
        {
            (_seen, _seenFor, _lastZ, _swung) = (ball, 0, z, false);
            _error = ((float)_hand.NextDouble() * 2 - 1) * Unsteadiness;
            return;
        }

        _seenFor += frame;
        var speed = (_lastZ - z) / frame;
        _lastZ = z;
        if (toLose || ball.Explosive || _swung || _seenFor < Reaction || speed <= 0)
            return;

        // The swing meets the ball as it comes within the bat's reach, a frame or two after the finger lands.
        var arrival = (z - bat.Zone.Transform.Position.Z - bat.Zone.Radius) / speed;
        if (arrival > bat.PerfectAfter + Finger + _error)
            return;

        session.Tap(PlaySession.OnScreen(ball.Transform.Position));
        _swung = true;
    }
}
