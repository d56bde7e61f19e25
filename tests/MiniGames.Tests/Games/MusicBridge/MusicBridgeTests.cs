/*
 * Plays the bridge game in a headless host, with presses at the centre of the screen as the sole
 * input. Start enters a level, taps once, lets half a second pass and returns the Controller the
 * asserts read. It also sets the session that the later presses go through, so it has to run
 * before BuildAndTip or any tap.
 */
using MiniGames.Core;
using MiniGames.Games.Arcade.MusicBridge;
using Playtest;

namespace MiniGames.Tests.Games.MusicBridge;

/// <summary>The bridge game's rules, played on its real levels by holding and letting go.</summary>
public sealed class MusicBridgeTests : IDisposable
{
    private readonly HeadlessHost _host = new(1, typeof(Game).Assembly);
    private PlaySession _session = null!;

    public void Dispose() => _host.Dispose();

    [Fact]
    public void A_quick_tap_builds_one_block_and_tips_it_and_so_short_a_bridge_fails()
    {
        var walker = Start(level: 1);

        _session.Tap(MiniGames.Engine.Screen.Centre);
        _host.Step(2);
        Assert.Single(walker.BridgeObjects);

        _host.RunUntil(() => GameManager.Instance!.Result is not null, limit: 5);
        Assert.Equal(LevelFinishedReason.Die, GameManager.Instance!.Result);
        Assert.True(walker.IsDead);
    }

    [Fact]
    public void Holding_stops_the_tower_at_eighteen_blocks_and_letting_go_still_tips_it()
    {
        var walker = Start(level: 7);

        _session.Press(MiniGames.Engine.Screen.Centre);
        _host.RunFor(4);
        Assert.Equal(Controller.MaxCubes, walker.BridgeObjects.Count);

        _session.Release(MiniGames.Engine.Screen.Centre);
        _host.RunUntil(() => walker.IsMoving, limit: 2);
        // The Euler angle comes back as 270 for a bridge tipped a quarter turn, and 270 - 360
        // gives the -90 compared here to two decimals.
        Assert.Equal(-90, walker.BridgeParents[0].LocalRotation.ToEuler().Z - 360, 2);
    }

    [Fact]
    public void A_bridge_that_lands_ends_the_walk_on_the_stop_point_and_play_goes_on()
    {
        var walker = Start(level: 2);

        BuildAndTip(walker, blocks: 8);
        _host.RunUntil(() => walker.Count == 1 && !walker.IsMoving, limit: 6);

        Assert.Null(GameManager.Instance!.Result);
        Assert.Equal(walker.TotalCheckPoints[1].Position.X, walker.Transform.Position.X, 3);
        Assert.Empty(walker.BridgeObjects);
    }

    [Fact]
    public void The_blocks_sound_the_major_scale_up_from_middle_c_over_two_octaves()
    {
        Assert.Equal([60, 62, 64, 65, 67, 69, 71, 72, 74], MiniGames.Art.Sound.ScaleNotes.Major(9));

        var walker = Start(level: 1);
        // A major scale has seven notes an octave, so two octaves with both ends take 15 clips,
        // and the last is 60 + 24 = 84.
        Assert.Equal(15, walker.InstantiateCubeSound.Count);
        Assert.Equal("Bell 84", walker.InstantiateCubeSound[^1].Name);
        Assert.Equal("Wood 60", walker.PlayerMoveCubeSound[0].Name);
    }

    private void BuildAndTip(Controller walker, int blocks)
    {
        _session.Press(MiniGames.Engine.Screen.Centre);
        // Waits for at least the wanted number of blocks, since the tower grows for as long as the
        // press is held.
        _host.RunUntil(() => walker.BridgeObjects.Count >= blocks, limit: 5);
        _session.Release(MiniGames.Engine.Screen.Centre);
    }

    private Controller Start(int level)
    {
        _session = LevelRun.Enter(_host, MusicBridgeGame.Definition, level);
        _session.Tap(MiniGames.Engine.Screen.Centre);
        _host.RunFor(0.5f);
        return _session.Find<Controller>()!;
    }
}
