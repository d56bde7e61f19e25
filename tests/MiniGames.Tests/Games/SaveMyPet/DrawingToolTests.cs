/*
 * Draws on the first pet level with a simulated finger and looks at what the tool leaves in the
 * scene. PetPlay turns world positions into pointer presses and moves, Lines collects the drawn
 * objects, and the tool's Points, IsBlocked and active flag tell how the stroke went. A finished
 * stroke or one that yields no line switches the tool off, while a tap does not.
 */
using MiniGames.Games.Arcade.SaveMyPet;
using MiniGames.Games.Arcade.SaveMyPet.Drawing;

namespace MiniGames.Tests.Games.SaveMyPet;

/// <summary>The one-line tool, driven through the pointer on the first pet level (a pup at x 0.6 on the ground).</summary>
public sealed class DrawingToolTests : IDisposable
{
    private readonly PetPlay _play = new(0);

    public void Dispose() => _play.Dispose();

    /// <summary>
    /// The tool's own object is left out even if its name begins with the same prefix.
    /// </summary>
    private List<SceneObject> Lines() =>
        [.. _play.Session.Level!.Object.Tree().Where(o => o.Name.StartsWith(DrawingManager.LinePrefix, StringComparison.Ordinal) && o.Find<DrawingManager>() is null)];

    [Fact]
    public void A_tap_leaves_a_dot_keeps_the_tool_and_a_later_drag_still_draws_the_one_line()
    {
        _play.Tap(new Vector2(-2, 1.5f));

        var dot = Assert.Single(Lines());
        Assert.Equal("Drawing dot", dot.Name);
        Assert.True(_play.Tool.Object.Active);

        _play.Draw(new(-2.5f, 0), new(-1.5f, 0), new(-0.5f, 0));
        Assert.False(_play.Tool.Object.Active);
        Assert.NotNull(Lines().FirstOrDefault(o => o.Name == "Drawing0"));
    }

    [Fact]
    public void A_finished_line_falls_weighs_by_its_points_and_no_second_line_can_be_drawn()
    {
        _play.Draw(new(-2.5f, 1), new(-0.5f, 1), new(-0.5f, 2));

        var line = Assert.Single(Lines());
        var body = line.Get<Rigidbody2D>();
        var points = _play.Tool.Points.Length;
        Assert.True(points >= 10, $"{points} points");
        Assert.Equal(RigidbodyType2D.Dynamic, body.Type);
        // The mass is a tenth per point: 10 points weigh 1.0.
        Assert.Equal((1 + points - 1) * 0.1f, body.Mass, 3);
        Assert.Equal(DrawingManager.DrawingLayer, line.Layer);
        // Neighbouring points lie at least 0.1 apart, within rounding. The last may be closer, as
        // it closes the line.
        for (var i = 1; i < points; i++)
            Assert.True(Vector2.Distance(_play.Tool.Points[i - 1], _play.Tool.Points[i]) > 0.0999f || i == points - 1);

        var high = body.Position.Y;
        _play.Host.RunFor(1);
        Assert.True(body.Position.Y < high - 1);

        // The tool is spent, so this stroke must add nothing.
        _play.Draw(new(1.5f, 2), new(3, 2));
        Assert.Single(Lines());
    }

    [Fact]
    public void A_touch_that_begins_on_the_pup_and_stays_on_it_draws_nothing_and_ends_the_drawing_without_a_line()
    {
        _play.Draw(new(0.5f, -2.6f), new(0.8f, -2.3f), new(0.6f, -2.1f));

        Assert.Empty(Lines());
        Assert.False(_play.Tool.Object.Active);
        Assert.Equal(PetState.Playing, _play.Game.CurrentState);
    }

    [Fact]
    public void A_stretch_across_the_pup_is_blocked_and_no_point_lands_past_it()
    {
        _play.Session.Press(PetPlay.Screen(new(-1.5f, -2.4f)));
        _play.Host.Step();
        for (var x = -1.5f; x <= 2.5f; x += 0.1f)
        {
            _play.Session.Move(PetPlay.Screen(new(x, -2.4f)));
            _play.Host.Step();
        }

        // The finger now rests at 2.5, beyond the pup. Every point must lie left of the pup's near
        // edge, its centre at 0.6 less half its width.
        _play.Host.RunFor(0.3f);
        Assert.True(_play.Tool.IsBlocked);
        foreach (var point in _play.Tool.Points)
            Assert.True(point.X < 0.6f - PetArt.DogWidth / 2, $"a point at {point}");

        _play.Session.Release(PetPlay.Screen(new(2.5f, -2.4f)));
        _play.Host.Step();
        Assert.False(_play.Tool.IsBlocked);
    }
}
