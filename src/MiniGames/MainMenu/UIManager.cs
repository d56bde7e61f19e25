using MiniGames.Core.Init;

namespace MiniGames.MainMenu;

/// <summary>The menu's initialiser: starts the menu's behaviours one after another, lowest priority first.</summary>
public sealed class UIManager : Behaviour
{
    private bool _started;

    /// <summary>What has signed up, in the order it did.</summary>
    public List<IInitializable> AllInitializable { get; } = [];

    /// <summary>The shop, which the decoration tab opens.</summary>
    public required ShopPanel ShopPanel { get; init; }

    /// <summary>Signs a behaviour up for the ordered start.</summary>
    public void InstallBehaviour(IInitializable behaviour) => AllInitializable.Add(behaviour);

    /// <summary>How many have signed up.</summary>
    public int GetBehaviourCount() => AllInitializable.Count;

    /// <inheritdoc/>
    protected override void OnEnabled()
    {
        if (_started)
            return;
        _started = true;
        StartInOrder().Forget();
    }

    private async Task StartInOrder()
    {
        var ordered = AllInitializable.OrderBy(item => item.InitPriority).ToList();
        foreach (var item in ordered)
        {
            try
            {
                await item.Initialize();
            }
            catch (Exception exception)
            {
                Log.Error("[MainMenu] Init stopped: " + exception);
                return;
            }
        }
    }
}
