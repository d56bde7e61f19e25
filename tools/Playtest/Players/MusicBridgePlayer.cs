using MiniGames.Games.Arcade.MusicBridge;

namespace Playtest.Players;

/// <summary>
/// Stands a moment on each platform, judges how many blocks reach the middle of the next landing, holds until the
/// tower is that tall and lets go; to lose, it lets go a few blocks short.
/// </summary>
internal sealed class MusicBridgePlayer : IScriptedPlayer
{
    private const float Reaction = 0.3f;
    private const int ShortBy = 2;

    private float _idle;
    private int _wanted;

    public void Prepare(MiniGames.Engine.Storage.SettingsStore settings, int level) => (_idle, _wanted) = (0, 0);

    public void Act(PlaySession session, bool toLose)
    {
        if (session.Find<Controller>() is not { } walker || walker.IsDead)
            return;

        if (session.IsHeld)
        {
            if (walker.BridgeObjects.Count >= _wanted || walker.BridgeObjects.Count >= Controller.MaxCubes)
                session.Release(MiniGames.Engine.Screen.Centre);
            return;
        }

        if (walker.IsBusy || walker.IsBuilding || walker.Count >= walker.BridgeParents.Count)
        {
            _idle = 0;
            return;
        }

        _idle += session.Host.FrameTime;
        if (_idle < Reaction)
            return;

        _wanted = Blocks(walker, toLose);
        session.Press(MiniGames.Engine.Screen.Centre);
        _idle = 0;
    }

    // The blocks whose tipped tower puts its top block over the middle of the next landing, or, to lose, well
    // short of its near edge.
    private static int Blocks(Controller walker, bool toLose)
    {
        var pivot = walker.BridgeParents[walker.Count].Position.X;
        var pillar = walker.TotalCheckPoints[walker.Count + 1].Parent!;
        var landing = pillar.Position.X - (toLose ? pillar.Object.Get<BoxCollider>().Size.X / 2 + ShortBy * walker.YValueDistanceCube : 0);
        var reach = landing - pivot - walker.FirstCubeY;
        return Math.Clamp((int)MathF.Round(reach / walker.YValueDistanceCube) + 1, 1, Controller.MaxCubes);
    }
}
