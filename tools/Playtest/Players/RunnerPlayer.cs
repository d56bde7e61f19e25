using MiniGames.Games.Arcade.Runner;

namespace Playtest.Players;

/// <summary>
/// Plays both runners as a person would: once the next gate pair is near enough to read, it works out what each gate
/// would make of the value it carries, picks the better one (the worse to lose), and drags sideways until the runner
/// lines up with it, lifting the finger when it nears the screen's edge.
/// </summary>
internal sealed class RunnerPlayer : IScriptedPlayer
{
    private const float Reaction = 0.3f;
    private const float ReadDistance = 22;
    private const float PixelsPerUnit = 260;
    private const float Urgency = 5;
    private const float MaxPixelsPerSecond = 1800;
    private const float OnLine = 0.12f;
    private const float EdgeMargin = 120;

    private readonly List<CardGate> _gates = [];
    private MiniGames.Core.Level? _level;
    private CardGate? _next;
    private float _seenFor;
    private float _targetX;
    private Vector2 _pointer;

    public void Act(PlaySession session, bool toLose)
    {
        var frame = session.Host.FrameTime;
        if (Next(session) is not { } gate)
        {
            if (session.IsHeld)
                session.Release(_pointer);
            return;
        }

        if (gate != _next)
        {
            (_next, _seenFor) = (gate, 0);
            _targetX = Choose(gate, toLose) ? -1.45f : 1.45f;
        }

        _seenFor += frame;
        if (_seenFor < Reaction)
            return;

        var error = _targetX - gate.Manager.Runner.Position.X;
        if (MathF.Abs(error) < OnLine)
        {
            if (session.IsHeld)
                session.Release(_pointer);
            return;
        }

        var width = MiniGames.Engine.Screen.Width;
        if (!session.IsHeld)
        {
            _pointer = new(error > 0 ? width * 0.3f : width * 0.7f, MiniGames.Engine.Screen.Height * 0.35f);
            session.Press(_pointer);
            return;
        }

        var step = Math.Clamp(error * PixelsPerUnit * Urgency, -MaxPixelsPerSecond, MaxPixelsPerSecond) * frame;
        var next = _pointer.X + step;
        if (next < EdgeMargin || next > width - EdgeMargin)
        {
            session.Release(_pointer);
            return;
        }

        _pointer = _pointer with { X = next };
        session.Move(_pointer);
    }

    // The nearest gate pair ahead that has yet to act, once it is near enough to read.
    private CardGate? Next(PlaySession session)
    {
        if (session.Level is not { } level)
            return null;
        if (level != _level)
        {
            _level = level;
            _gates.Clear();
            _gates.AddRange(level.Object.AllBelow<CardGate>());
        }

        CardGate? next = null;
        foreach (var gate in _gates)
        {
            var ahead = gate.Transform.Position.Z - gate.Manager.Runner.Position.Z;
            if (gate.AllowTrigger && ahead > 0 && ahead < ReadDistance && (next is null || gate.Transform.Position.Z < next.Transform.Position.Z))
                next = gate;
        }

        return next;
    }

    // Whether the left gate is the one to take: the one that leaves the runner stronger, or weaker to lose.
    private static bool Choose(CardGate gate, bool toLose)
    {
        var left = Worth(gate, gate.Left, isLeft: true);
        var right = Worth(gate, gate.Right, isLeft: false);
        return toLose ? left < right : left >= right;
    }

    private static int Worth(CardGate gate, GateSide side, bool isLeft) =>
        side.Op == Operation.Card ? RunnerLevels.CardValues[side.Card] : gate.GetValue(isLeft);
}
