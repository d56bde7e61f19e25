using MiniGames.Core;
using MiniGames.Games.Puzzle.DragItAll;
using Playtest;

namespace MiniGames.Tests.Games.DragItAll;

/// <summary>A run of the game at a saved model, started, with a finger that carries pieces about.</summary>
internal sealed class DragItAllPlay : IDisposable
{
    private readonly HeadlessHost _host;

    public DragItAllPlay(int saved, int seed = 1)
    {
        _host = new HeadlessHost(seed, typeof(Game).Assembly);
        var session = LevelRun.Enter(_host, DragItAllGame.Definition, 1, player: new SavedAt(saved));
        session.Tap(MiniGames.Engine.Screen.Centre);
        _host.RunUntil(() => !session.IsWaitingForStart);
        _host.RunFor(1.2f);
        Model = session.Find<MiniGames.Games.Puzzle.DragItAll.DragItAll>()!;
    }

    public HeadlessHost Host => _host;

    public GameManager Manager => GameManager.Instance!;

    public MiniGames.Games.Puzzle.DragItAll.DragItAll Model { get; }

    public DragItAllManager Loader => GameManager.Level!.Object.FindBelow<DragItAllManager>()!;

    public List<MovingPart> Loose => Model.Object.AllBelow<MovingPart>();

    public MovingPart Piece(string name) => Loose.First(piece => piece.Object.Name == name);

    public SceneObject Slot(int index) => Model.FixedObject.Object.Children[index];

    /// <summary>Where a free slot that the piece may fill lies.</summary>
    public Vector3 FreeSlotOf(MovingPart piece)
    {
        var slots = Model.FixedParent;
        if (slots.GroupNumber(piece.Count) != piece.Number)
            return Slot(piece.Number - 1).Transform.Position;
        var group = piece.Count switch { 1 => slots.SameObject, 2 => slots.SameObject1, 3 => slots.SameObject2, _ => slots.SameObject3 };
        return group[0].Transform.Position;
    }

    /// <summary>Where the finger must be for the piece it carries to lie over a point.</summary>
    public Vector2 FingerFor(Vector3 world) => PlaySession.OnScreen((world - Model.DragOffset) with { Z = 0 });

    /// <summary>Presses on a piece, carries it to a point in a few frames, holds a moment and lets go there.</summary>
    public void Carry(MovingPart piece, Vector3 to)
    {
        var (from, end) = (PlaySession.OnScreen(piece.Piece.Position), FingerFor(to));
        _host.Run.Input.Press(from);
        _host.Step();
        for (var i = 1; i <= 10; i++)
        {
            _host.Run.Input.Move(Vector2.Lerp(from, end, i / 10f));
            _host.Step();
        }

        _host.RunFor(0.1f);
        _host.Run.Input.Release(end);
        _host.Step();
    }

    /// <summary>Watches the rewarded ad on the screen to its end and closes it.</summary>
    public void WatchAd()
    {
        _host.RunUntil(() => Scene.Find<MiniGames.Services.HouseAds.HouseAdScreen>() is not null, limit: 5);
        _host.RunFor(3.2f);
        _host.Run.Draw(new MiniGames.Engine.Graphics.DrawList());
        _host.Tap(Scene.Find<MiniGames.Services.HouseAds.HouseAdScreen>()!.CloseButton.Object.Rect.OnScreen.Centre);
        _host.Step(3);
    }

    public void Dispose() => _host.Dispose();

    private sealed class SavedAt(int saved) : IScriptedPlayer
    {
        public void Prepare(MiniGames.Engine.Storage.SettingsStore store, int level) =>
            store.SetInt(DragItAllData.KEY + "_CurrentLevel", saved);

        public void Act(PlaySession session, bool toLose)
        {
        }
    }
}
