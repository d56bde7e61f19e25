using MiniGames.Core;
namespace MiniGames.Games.Puzzle.BrainRotMerge;

/// <summary>A button that, after a rewarded advert, puts a booster in the player's hand.</summary>
public sealed class BoosterButton : Behaviour
{
    /// <summary>The advert's placement.</summary>
    public required string Placement { get; init; }

    /// <summary>The booster it hands out.</summary>
    public required Func<SceneObject> Booster { get; init; }

    /// <summary>The jar the booster is used on.</summary>
    public required BrainRotMerge Game { get; init; }

    /// <summary>The button itself.</summary>
    public required Button Button { get; init; }

    /// <summary>Asks for the advert; the booster comes with its reward.</summary>
    public void Press()
    {
        if (Game.IsGameOver || Game.HoldsBooster)
            return;
        SoundManager.Instance.PlayOnShot(SoundType.ButtonClick, 1);
        GameManager.Instance?.Ads.ShowRewarded(Give, Placement);
    }

    /// <summary>The reward: the booster appears under the finger.</summary>
    public void Give()
    {
        if (Game.IsGameOver || Game.HoldsBooster)
            return;

        var booster = Scene.Add(Booster());
        var item = booster.Get<Item>();
        Game.HoldsBooster = true;
        item.Used = () => Game.HoldsBooster = false;
        SoundManager.Instance.PlayOnShot(SoundType.PanelPop, 1);
    }

    /// <inheritdoc/>
    protected override void OnStart() => Button.Clicked += Press;
}
