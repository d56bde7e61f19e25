using MiniGames.Games.Arcade.CarsCollide;

namespace Playtest.Players;

/// <summary>
/// Watches the cars going round and, once a car waits at the stop line, works out whether sending it a moment from
/// now would bring it onto the loop clear of every other car for a whole lap, and about an even share of the loop
/// behind the car sent before; if so it taps then, as a person who sees the gap coming would. To lose, it waits
/// for a moment that would end in a crash and taps into it.
/// </summary>
internal sealed class CarsCollidePlayer : IScriptedPlayer
{
    private const float Reaction = 0.25f;
    private const float Step = 1f / 40;
    private const float Clear = 1.5f;
    private const float Smash = 0.3f;
    private const float EvenShare = 0.9f;

    private float? _tapIn;

    /// <summary>A player who reached this level has won those before it, so the skin offer may show.</summary>
    public void Prepare(MiniGames.Engine.Storage.SettingsStore settings, int level)
    {
        settings.SetInt("Cars Collide_LevelCount", level);
        _tapIn = null;
    }

    public void Act(PlaySession session, bool toLose)
    {
        if (session.Find<CarsManager>() is not { } cars)
            return;

        if (_tapIn is { } wait)
        {
            _tapIn = wait - session.Host.FrameTime;
            if (_tapIn <= 0)
            {
                session.Tap(MiniGames.Engine.Screen.Centre);
                _tapIn = null;
            }

            return;
        }

        if (!cars.IsCarReady || cars.CurrentCar is not { } waiting)
            return;

        var (nearest, gapAhead) = Foresee(cars, waiting, Reaction);
        var clear = nearest >= Clear;
        var even = cars.RoundPath.Length / cars.CarsCount * EvenShare;
        // Playing badly, the first car goes at once: there is nothing yet to run into.
        var first = cars.SpawnedCars.Count == 0;
        if (toLose ? first || nearest < Smash : clear && gapAhead >= even)
            _tapIn = Reaction;
    }

    // Plays the cars forward as they will move if the waiting one is sent after a delay: how near it comes to any of
    // the others within a lap, and how far behind the car ahead of it it comes onto the loop.
    private static (float Nearest, float GapAhead) Foresee(CarsManager cars, LineFollower waiting, float delay)
    {
        var others = new List<Mover>();
        foreach (var car in cars.SpawnedCars)
        {
            if (car != waiting && !car.IsDestroyed)
                others.Add(new Mover(car, cars));
        }

        var sent = new Mover(waiting, cars) { Speed = 0, Moving = false };
        var lap = cars.RoundPath.Length / waiting.Speed;
        var (nearest, gapAhead) = (float.MaxValue, float.MaxValue);
        for (var t = 0f; t < delay + lap + 3; t += Step)
        {
            if (!sent.Moving && t >= delay)
                sent.Moving = true;
            var wasOnLoop = sent.OnLoop;
            sent.Advance(Step);
            foreach (var other in others)
            {
                other.Advance(Step);
                nearest = MathF.Min(nearest, Vector3.Distance(sent.Position, other.Position));
            }

            if (!wasOnLoop && sent.OnLoop)
            {
                foreach (var other in others)
                {
                    if (other.OnLoop)
                        gapAhead = MathF.Min(gapAhead, Scalar.Repeat(other.Distance - sent.Distance, cars.RoundPath.Length));
                }
            }
        }

        return (nearest, gapAhead);
    }

    /// <summary>A car as the game moves it: up the lead-in, then round and round the loop.</summary>
    private sealed class Mover(LineFollower car, CarsManager cars)
    {
        public float Distance = car.DistanceCovered;
        public float Speed = car.CurrentSpeed;
        public bool Moving = car.IsMoving;
        public bool OnLoop = car.PathToFollow == cars.RoundPath;

        private SplinePath Path => OnLoop ? cars.RoundPath : cars.StraightPath;

        public Vector3 Position => Path.PointAt(Distance);

        public void Advance(float dt)
        {
            if (!Moving)
                return;

            if (car.IsAccelerated)
                Speed = MathF.Min(Speed + car.Acceleration * dt, car.Speed);
            Distance += Speed * dt;
            if (Distance >= Path.Length)
            {
                Distance -= Path.Length;
                OnLoop = true;
            }
        }
    }
}
