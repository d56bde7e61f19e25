
namespace MiniGames.Games.Puzzle.NutNBolt;

/// <summary>
/// The undo and spare-bolt buttons with their counts; a button whose count is spent turns yellow with a
/// clapperboard, for it costs an advert. It also keeps the first level's guiding hands over their bolts.
/// </summary>
public sealed class NutBoltHud : Behaviour
{
    private const float HandBob = 18;

    public required LevelManagerNnB LevelManager { get; init; }

    public required PowerButton Undo { get; init; }

    public required PowerButton Spare { get; init; }

    /// <summary>Hands with the bolts they point at, in a guided level.</summary>
    public IReadOnlyList<(SceneObject Hand, PoleScript Pole)> Hands { get; init; } = [];

    protected override void OnStart()
    {
        LevelManager.Changed += Refresh;
        Spare.Root.Active = LevelManager.HasSpare;
        if (!LevelManager.HasSpare)
            Undo.Root.Rect.AnchoredPosition = Undo.Root.Rect.AnchoredPosition with { X = 0 };
        Refresh();
    }

    protected override void OnFrame()
    {
        if (Camera.Main is not { } camera)
            return;
        var bob = MathF.Abs(MathF.Sin(Time.Now * 5)) * HandBob;
        for (var i = 0; i < Hands.Count; i++)
        {
            var (hand, pole) = Hands[i];
            if (!hand.Active)
                continue;
            var point = camera.WorldToScreen(pole.Top.Position).XY();
            hand.Rect.AnchoredPosition = point + new Vector2(30, -60 - bob);
        }
    }

    protected override void OnDestroyed() => LevelManager.Changed -= Refresh;

    private void Refresh()
    {
        Undo.Show(LevelManager.ReverseCount);
        Spare.Show(LevelManager.NewPoleCount);
    }
}
