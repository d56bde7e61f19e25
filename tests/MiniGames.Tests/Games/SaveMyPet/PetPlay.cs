using MiniGames.Core;
using MiniGames.Games.Arcade.SaveMyPet;
using Playtest;

namespace MiniGames.Tests.Games.SaveMyPet;

/// <summary>A pet level entered as the menu would, started, and drawn on through the pointer.</summary>
internal sealed class PetPlay : IDisposable
{
    private readonly HeadlessHost _host = new(1, typeof(Game).Assembly);

    public PetPlay(int saved)
    {
        Session = LevelRun.Enter(_host, SaveMyPetGame.Definition, 1, player: new Saved(saved));
        Session.Tap(MiniGames.Engine.Screen.Centre);
        _host.RunFor(0.5f);
    }

    public PlaySession Session { get; }

    public HeadlessHost Host => _host;

    public GameController Game => Session.Find<GameController>()!;

    public MiniGames.Games.Arcade.SaveMyPet.Drawing.DrawingManager Tool => Session.Level!.Object.FindBelow<MiniGames.Games.Arcade.SaveMyPet.Drawing.DrawingManager>()!;

    public static int SavedLevel => GameData.SMPData.CurrentLevel;

    public static Vector2 Screen(Vector2 world) => PlaySession.OnScreen(world.WithZ(0));

    /// <summary>Draws through the points at a steady pace, holds a moment and lets go.</summary>
    public void Draw(params Vector2[] points)
    {
        Session.Press(Screen(points[0]));
        _host.Step();
        for (var i = 1; i < points.Length; i++)
        {
            for (var t = 0.1f; t <= 1.001f; t += 0.1f)
            {
                Session.Move(Screen(Vector2.Lerp(points[i - 1], points[i], t)));
                _host.Step();
            }
        }

        _host.RunFor(0.25f);
        Session.Release(Screen(points[^1]));
        _host.Step();
        _host.Step();
    }

    public void Tap(Vector2 world)
    {
        Session.Tap(Screen(world));
        _host.Step();
        _host.Step();
    }

    public void Dispose() => _host.Dispose();

    /// <summary>Puts the game's own saved level where a test wants it.</summary>
    private sealed class Saved(int level) : IScriptedPlayer
    {
        public void Prepare(SettingsStore settings, int _) => settings.SetInt("SaveMyPet_CurrentLevel", level);

        public void Act(PlaySession session, bool toLose)
        {
        }
    }
}
