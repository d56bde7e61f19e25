using MiniGames.Games.Arcade.StealMoney;

namespace Playtest.Players;

/// <summary>
/// Watches the trap and taps once it is clear for the whole trip of the hand: a dropping blade once it has risen past
/// the hand's path, a laser gate just after it has come to a stop, an axe when it will stay clear until the hand is
/// back. To lose, it taps just when the trap is in the way.
/// </summary>
internal sealed class StealMoneyPlayer : IScriptedPlayer
{
    private const float Reaction = 0.25f;
    private const float ClearOfPath = 0.9f;
    private const float AxeClear = 17;
    private const float Step = 0.02f;
    private const float Margin = 0.05f;

    // How far the hand goes down before it can meet the axe, in units.
    private const float Enter = 0.6f;

    private float _ready;
    private LaserMovement? _laser;
    private float _laserWaiting = -1;
    private float _lastAngle;

    public void Act(PlaySession session, bool toLose)
    {
        if (session.Find<SteallingManager>() is not { } manager)
            return;

        var frame = session.Host.FrameTime;
        var laser = session.Find<LaserMovement>();
        // A wait counts only from when it was seen to begin.
        if (laser != _laser)
            (_laser, _laserWaiting) = (laser, -1);
        _laserWaiting = laser is not { IsWaiting: true } ? 0 : _laserWaiting < 0 ? -1 : _laserWaiting + frame;
        var blade = session.Find<MovingBlade>();
        var angle = blade is { IsRotating: true } ? Signed(blade.Transform.LocalRotation.ToEuler().Z) : 0;
        var turning = angle - _lastAngle;
        _lastAngle = angle;

        if (!manager.AllowGrab || manager.IsHandCut || manager.CashManager.AllCash.Count == 0)
        {
            _ready = 0;
            return;
        }

        _ready += frame;
        if (_ready < Reaction)
            return;

        var trip = 2 * (1 - manager.ReachPoint) / manager.GrabSpeed;
        var go = toLose ? InTheWay(blade, laser, angle, turning, manager) : Clear(blade, laser, angle, turning, manager, trip);
        if (go)
            session.Tap(PlaySession.OnScreen(manager.Transform.Position));
    }

    private bool Clear(MovingBlade? blade, LaserMovement? laser, float angle, float turning, SteallingManager manager, float trip) => blade switch
    {
        { IsRotating: true } axe => AxeStaysClear(axe, angle, turning, Enter / manager.GrabSpeed, trip),
        { } drop => drop.IsRising && drop.Transform.LocalPosition.Y > ClearOfPath,
        null => laser is null || (_laserWaiting >= Reaction && _laserWaiting < laser.Delay - trip - 0.1f),
    };

    // Just when the hand will meet the trap on its way down.
    private static bool InTheWay(MovingBlade? blade, LaserMovement? laser, float angle, float turning, SteallingManager manager) => blade switch
    {
        { IsRotating: true } axe => !AxeStaysClear(axe, angle, turning, Enter / manager.GrabSpeed, Enter / manager.GrabSpeed + 0.15f),
        { } drop => drop.Transform.LocalPosition.Y < 0.4f,
        null => laser is { IsWaiting: false } && MathF.Abs(laser.Transform.LocalPosition.X) < 0.5f,
    };

    // Runs the swing forwards over the part of the hand's trip below the axe's pivot, turning at either end, and asks that it stay out of the gap.
    private static bool AxeStaysClear(MovingBlade axe, float angle, float turning, float enter, float trip)
    {
        if (turning == 0)
            return false;

        var most = MathF.Abs(axe.MaxAngle);
        var direction = MathF.Sign(turning);
        for (var t = 0f; t < trip - enter + Margin; t += Step)
        {
            if (t > enter - Margin && MathF.Abs(angle) < AxeClear)
                return false;
            angle += direction * axe.BladeFallSpeed * Step;
            if (MathF.Abs(angle) > most)
            {
                angle = MathF.Sign(angle) * (2 * most - MathF.Abs(angle));
                direction = -direction;
            }
        }

        return true;
    }

    private static float Signed(float degrees) => degrees > 180 ? degrees - 360 : degrees;
}
