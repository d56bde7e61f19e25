using MiniGames.Games.Arcade.SaveMyPet;
using MiniGames.Games.Arcade.SaveMyPet.Drawing;

namespace Playtest.Players;

/// <summary>
/// Looks at where the pups stand, plans one line that shelters them (an arch over each group of pups on the same
/// ground, joined along the ground, or a bed under a pup on glass), checks it against what stands in the way, then
/// draws it with the pointer at a steady pace and lets go. To lose it only taps the sky, so play starts with no line.
/// </summary>
internal sealed class SaveMyPetPlayer : IScriptedPlayer
{
    private const float Reaction = 0.6f;
    private const float UnitsPerSecond = 4.5f;
    private const float Hold = 0.25f;

    private GameController? _game;
    private List<Vector2>? _plan;
    private float _wait;
    private float _along;
    private float _held;
    private bool _pressed;
    private bool _done;

    public void Prepare(SettingsStore settings, int level) => settings.SetInt("SaveMyPet_CurrentLevel", level - 1);

    public void Act(PlaySession session, bool toLose)
    {
        if (session.Find<GameController>() is not { } game)
            return;
        if (game != _game)
            (_game, _plan, _wait, _along, _held, _pressed, _done) = (game, null, Reaction, 0, 0, false, false);
        if (_done || session.Manager?.UI.Panels.GameplayPanel.IsActiveInScene != true)
            return;

        _wait -= session.Host.FrameTime;
        if (_wait > 0)
            return;

        if (toLose)
        {
            session.Tap(PlaySession.OnScreen(new Vector3(0, 2.5f, 0)));
            _done = true;
            return;
        }

        _plan ??= Plan(game);
        if (!_pressed)
        {
            session.Press(Screen(_plan[0]));
            _pressed = true;
            return;
        }

        var length = Length(_plan);
        _along = MathF.Min(length, _along + session.Host.FrameTime * UnitsPerSecond);
        session.Move(Screen(At(_plan, _along)));
        if (_along < length)
            return;

        _held += session.Host.FrameTime;
        if (_held < Hold)
            return;

        session.Release(Screen(_plan[^1]));
        _done = true;
    }

    private static Vector2 Screen(Vector2 world) => PlaySession.OnScreen(world.WithZ(0));

    /// <summary>The line for the level's pups.</summary>
    private static List<Vector2> Plan(GameController game)
    {
        List<(float X, float Floor)> dogs = [];
        foreach (var dog in game.CurrentLevel!.DogList)
        {
            var at = dog.Position.XY();
            if (Below(at + new Vector2(0, 0.1f)) is { } under && under.Collider.Object.Find<Glass>() is not null)
                return Bed(under.Collider);
            dogs.Add((at.X, at.Y));
        }

        dogs.Sort(static (a, b) => a.X.CompareTo(b.X));
        foreach (var (pad, rise) in (ReadOnlySpan<(float, float)>)[(0.85f, 0.5f), (0.75f, 0.35f), (0.68f, 0.25f), (0.95f, 0.6f), (0.62f, 0.18f)])
        {
            var line = Arches(dogs, pad, rise);
            if (IsClear(line))
                return line;
        }

        return Arches(dogs, 0.75f, 0.35f);
    }

    /// <summary>An arch over each run of pups that stand close on one floor, the arches joined along the floor.</summary>
    private static List<Vector2> Arches(List<(float X, float Floor)> dogs, float pad, float rise)
    {
        List<Vector2> line = [];
        var half = PetArt.DogWidth / 2 + pad;
        var first = 0;
        for (var i = 1; i <= dogs.Count; i++)
        {
            if (i < dogs.Count && MathF.Abs(dogs[i].Floor - dogs[first].Floor) < 0.05f && dogs[i].X - dogs[i - 1].X < PetArt.DogWidth + 2 * half - 0.2f)
                continue;

            var (from, to, floor) = (dogs[first].X - half, dogs[i - 1].X + half, dogs[first].Floor);
            line.AddRange(PetLevels.Arch((from + to) / 2, floor, (to - from) / 2, PetArt.DogHeight + rise, steps: 18));
            first = i;
        }

        return line;
    }

    /// <summary>A shallow cradle in the pit under a pane of glass, for the pup to fall onto.</summary>
    private static List<Vector2> Bed(Collider2D glass)
    {
        var middle = glass.Transform.Position.XY();
        var pit = Below(middle - new Vector2(0, 0.3f))!.Value;
        var floor = pit.Point.Y;
        var half = ((BoxCollider2D)glass).Size.X / 2 - 0.2f;
        List<Vector2> line = [];
        for (var i = 0; i <= 12; i++)
        {
            var t = i / 12f;
            var x = middle.X - half + 2 * half * t;
            line.Add(new Vector2(x, floor + 0.15f + 0.35f * MathF.Abs(2 * t - 1)));
        }

        return line;
    }

    private static RaycastHit2D? Below(Vector2 from)
    {
        var hits = Physics2D.RaycastAll(from, -Vector2.UnitY, 20, LayerMask.AllBut(DrawingManager.OnDrawLayer));
        foreach (var hit in hits)
        {
            if (hit.Collider.Object.FindAbove<DogController>() is null && hit.Distance > 0)
                return hit;
        }

        return null;
    }

    /// <summary>Whether the line may be drawn: it starts in the open and no stretch of it crosses anything.</summary>
    private static bool IsClear(List<Vector2> line)
    {
        var mask = LayerMask.AllBut(DrawingManager.OnDrawLayer);
        if (Physics2D.OverlapPoint(line[0], mask) is not null)
            return false;
        for (var i = 1; i < line.Count; i++)
        {
            var way = line[i] - line[i - 1];
            if (way.Length() > 0 && Physics2D.RaycastAll(line[i - 1], way, way.Length() + 0.12f, mask).Length > 0)
                return false;
        }

        return true;
    }

    private static float Length(List<Vector2> line)
    {
        var length = 0f;
        for (var i = 1; i < line.Count; i++)
            length += Vector2.Distance(line[i - 1], line[i]);
        return length;
    }

    private static Vector2 At(List<Vector2> line, float distance)
    {
        for (var i = 1; i < line.Count; i++)
        {
            var step = Vector2.Distance(line[i - 1], line[i]);
            if (distance <= step)
                return Vector2.Lerp(line[i - 1], line[i], step > 0 ? distance / step : 1);
            distance -= step;
        }

        return line[^1];
    }
}
