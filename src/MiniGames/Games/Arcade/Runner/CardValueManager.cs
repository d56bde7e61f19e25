using System.Globalization;

namespace MiniGames.Games.Arcade.Runner;

/// <summary>The runner's value, floating over it on a panel that swells a little at each change.</summary>
public sealed class CardValueManager : Behaviour
{
    private const float Swell = 1.2f;
    private const float SwellTime = 0.25f;

    /// <summary>The panel that shows the number.</summary>
    public required MeshRenderer CurrentValueText { get; init; }

    /// <summary>The value shown.</summary>
    public int CurrentValue { get; private set; }

    /// <summary>Shows a value, with a swell there and back.</summary>
    public void UpdateValue(int value)
    {
        CurrentValue = value;
        var label = CurrentValueText.Transform;
        Tween.KillAll(label);
        label.LocalScale = Vector3.One;
        label.ScaleTo(Swell, SwellTime).Linear().Loops(2, LoopType.Yoyo)
            .OnStart(() => CurrentValueText.Material.Texture = Signs.Word(value.ToString(CultureInfo.InvariantCulture), Color.White));
    }
}
