using MiniGames.Games.Arcade.TrickyShot;

namespace Playtest.Players;

/// <summary>
/// Looks where the charger stands, judges how far up (or across) the finger must go to bend the arc's end onto it,
/// and drags there at a person's pace, a little unsteadily, then lets go. To lose, it drags the other way.
/// </summary>
internal sealed class TrickyShotPlayer : IScriptedPlayer
{
    // How long a person looks before the drag starts, and how long they hold still before letting go.
    private const float Reaction = 0.45f, Hold = 0.25f;

    // How fast a finger drags, in pixels a second, and how far off its aim may be, either way.
    private const float DragSpeed = 1600, Unsteadiness = 14;

    private readonly Random _hand = new(7);
    private PhoneManager? _phone;
    private float _waited;
    private float _held;
    private Vector2 _at;
    private float _error;
    private bool _dragging;

    public void Act(PlaySession session, bool toLose)
    {
        if (session.Find<TrajectoryController>() is not { } controller || session.Find<ConnectCharger>() is not { } socket)
            return;

        if (!controller.AllowInput || controller.Projectile is not { } phone)
        {
            if (_dragging)
                session.Release(_at);
            (_dragging, _phone) = (false, null);
            return;
        }

        var frame = session.Host.FrameTime;
        if (phone != _phone)
        {
            (_phone, _waited, _held) = (phone, 0, 0);
            return;
        }

        _waited += frame;
        if (_waited < Reaction)
            return;

        var vertical = controller.TrajectoryMode == TrajectoryController.Vertical;
        var goal = Goal(controller, socket, vertical, toLose);
        if (!_dragging)
        {
            _at = vertical ? new Vector2(MiniGames.Engine.Screen.Width * 0.5f, MiniGames.Engine.Screen.Height * 0.45f) : new Vector2(MiniGames.Engine.Screen.Width * 0.5f, MiniGames.Engine.Screen.Height * 0.4f);
            _error = ((float)_hand.NextDouble() * 2 - 1) * Unsteadiness;
            session.Press(_at);
            _dragging = true;
            return;
        }

        var to = vertical ? _at with { Y = goal + _error } : _at with { X = goal + _error };
        var step = DragSpeed * frame;
        var gap = to - _at;
        if (gap.Length() > step)
        {
            _at += Vector2.Normalize(gap) * step;
            session.Move(_at);
            _held = 0;
            return;
        }

        _at = to;
        session.Move(_at);
        _held += frame;
        if (_held < Hold)
            return;

        session.Release(_at);
        _dragging = false;
        _waited = float.MinValue;
    }

    // Where along the screen the finger puts the arc's end over the charger's socket, give or take a little; to lose,
    // as far the other way.
    private float Goal(TrajectoryController controller, ConnectCharger socket, bool vertical, bool toLose)
    {
        var sign = controller.InverseTarget ? -1 : 1;
        var start = controller.Target.Position.X - controller.Height / controller.OffsetVal * sign;
        var height = (socket.Transform.Position.X - start) * controller.OffsetVal * sign;
        var size = vertical ? MiniGames.Engine.Screen.Height : MiniGames.Engine.Screen.Width;
        var share = height / controller.HeightMultiplier;
        if (toLose)
            share = -share - 0.1f * MathF.Sign(share + 0.001f);
        return Math.Clamp(size / 2 + share * size, 0, size);
    }
}
