using MiniGames.Games.Arcade.HitTarget;

namespace Playtest.Players;

/// <summary>
/// Shoots the crossbow as a person who watches the sandbags swing: it learns each bag's beat, draws the bow fully
/// and holds it, and lets go when every bag will be clear of the lane as the bolt passes it. To lose, it lets go
/// so that the bolt meets the first bag.
/// </summary>
internal sealed class HitTargetPlayer : IScriptedPlayer
{
    private const float Reaction = 0.4f;
    private const float Clear = 0.62f;
    private const float InTheWay = 0.15f;
    private const float Spread = 0.09f;
    private const float Patience = 15;

    private readonly List<Rhythm> _bags = [];
    private ArrowAppleManager? _bow;
    private float _time;
    private float _ready;
    private float _held;

    public void Act(PlaySession session, bool toLose)
    {
        if (session.Find<ArrowAppleManager>() is not { } bow || session.Manager?.Result is not null)
            return;

        if (bow != _bow)
        {
            (_bow, _time, _ready, _held) = (bow, 0, 0, 0);
            _bags.Clear();
        }

        var frame = session.Host.FrameTime;
        _time += frame;
        Watch(bow);

        var finger = MiniGames.Engine.Screen.Centre;
        if (!session.IsHeld)
        {
            _ready = bow.AllowCharge && !bow.IsArrowThrown ? _ready + frame : 0;
            if (_ready >= Reaction)
            {
                session.Press(finger);
                _held = 0;
            }

            return;
        }

        _held += frame;
        if (bow.BowTension < 1)
            return;

        if (_held > Patience || (toLose ? WillHit(bow, frame) : WillPass(bow, frame)))
        {
            session.Release(finger);
            _ready = 0;
        }
    }

    private void Watch(ArrowAppleManager bow)
    {
        while (_bags.Count < bow.Targets.Length)
            _bags.Add(new Rhythm());
        for (var i = 0; i < bow.Targets.Length; i++)
            _bags[i].See(_time, Bag(bow.Targets[i]).X);
    }

    private static Vector3 Bag(PendulumMovement pendulum) => pendulum.Object.Child("Bag").Transform.Position;

    // Every bag well to one side while the bolt goes by it, a little before and after too.
    private bool WillPass(ArrowAppleManager bow, float frame)
    {
        for (var i = 0; i < bow.Targets.Length; i++)
        {
            var passing = bow.FlightTimeTo(Bag(bow.Targets[i]).Z) + frame;
            for (var t = passing - Spread; t <= passing + Spread; t += 0.015f)
            {
                var x = _bags[i].Ahead(t);
                if (float.IsNaN(x) || MathF.Abs(x) < Clear)
                    return false;
            }
        }

        return true;
    }

    private bool WillHit(ArrowAppleManager bow, float frame)
    {
        if (bow.Targets.Length == 0)
            return true;
        var x = _bags[0].Ahead(bow.FlightTimeTo(Bag(bow.Targets[0]).Z) + frame);
        return !float.IsNaN(x) && MathF.Abs(x) < InTheWay;
    }
}
