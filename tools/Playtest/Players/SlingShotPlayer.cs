using MiniGames.Games.Arcade.SlingShot;

namespace Playtest.Players;

/// <summary>
/// Plays the sling as a person who has taken a few shots: it knows how fast a stone leaves and which way the finger's
/// height aims it, looks at where the balloons float, and picks the finger height whose arc passes through the most of
/// them; then it presses there, holds until the band is fully drawn and lets go. To lose, it shoots into the lawn.
/// </summary>
internal sealed class SlingShotPlayer : IScriptedPlayer
{
    private const float Reaction = 0.7f;
    private const float Hold = 0.5f;
    private const float Reach = 0.36f;

    // What a few shots teach: a finger a tenth of the window below the middle lifts the aim by 0.4 for each unit
    // forward, and a full draw holds the stone back about 0.6 along the aim.
    private const float Lift = 4;
    private const float Draw = 0.6f;
    private static readonly Vector3 Gravity = new(0, -9.81f, 0);

    private SlingshotController? _sling;
    private float _waited;
    private float _held = -1;
    private Vector2 _finger;

    public void Act(PlaySession session, bool toLose)
    {
        if (session.Find<SlingshotController>() is not { } sling || session.Manager?.Result is not null)
            return;

        if (sling != _sling)
            (_sling, _held, _waited) = (sling, -1, 0);

        var dt = session.Host.FrameTime;
        if (_held < 0)
        {
            _waited = sling.AllowInput && sling.Projectile is not null ? _waited + dt : 0;
            if (_waited < Reaction)
                return;

            var height = toLose ? Into(sling) : Best(session, sling);
            var screen = MiniGames.Engine.Screen.Size;
            _finger = new Vector2(screen.X / 2, screen.Y / 2 - height * screen.Y);
            session.Press(_finger);
            (_held, _waited) = (0, 0);
            return;
        }

        _held += dt;
        if (_held < Hold)
            return;

        session.Release(_finger);
        _held = -1;
    }

    /// <summary>A finger height that sends the stone down into the lawn.</summary>
    private static float Into(SlingshotController sling) => sling.ReverseController ? -0.35f : 0.35f;

    /// <summary>The finger height, tried finely from bottom to top, whose arc passes the most balloons, in the middle of the best run.</summary>
    private static float Best(PlaySession session, SlingshotController sling)
    {
        var balloons = session.Level?.Object.Tree().Where(part => part.Name == "Balloon" && part.Active).Select(part => part.Transform.Position).ToArray() ?? [];
        var speed = sling.LaunchSpeed;
        if (sling.Projectile is not { } stone)
            return 0;

        var rest = stone.Position;
        var (best, runStart, runEnd) = (-1, 0f, 0f);
        var inRun = false;
        for (var h = -0.45f; h <= 0.45f; h += 0.0025f)
        {
            var aim = new Vector3(0, (sling.ReverseController ? h : -h) * Lift, 1);
            var hits = Hits(balloons, rest, aim, speed);
            if (hits > best)
                (best, runStart, runEnd, inRun) = (hits, h, h, true);
            else if (hits == best && inRun)
                runEnd = h;
            else
                inRun = false;
        }

        return (runStart + runEnd) / 2;
    }

    private static int Hits(Vector3[] balloons, Vector3 rest, Vector3 aim, float speed)
    {
        var velocity = Vector3.Normalize(aim) * speed;
        // A drawn pouch holds the stone back along the aim before it flies.
        var from = rest - Vector3.Normalize(velocity) * Draw;
        var hits = 0;
        foreach (var balloon in balloons)
        {
            for (var t = 0f; t < 2; t += 0.01f)
            {
                if (Vector3.Distance(from + velocity * t + 0.5f * Gravity * (t * t), balloon) < Reach)
                {
                    hits++;
                    break;
                }
            }
        }

        return hits;
    }
}
