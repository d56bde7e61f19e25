namespace MiniGames.Engine.UI;

/// <summary>Fades, disables or lets input pass through an element and everything below it.</summary>
public sealed class CanvasGroup : Component
{
    /// <summary>Multiplies the alpha of all below.</summary>
    public float Alpha { get; set; } = 1;

    /// <summary>Whether the buttons below may be clicked.</summary>
    public bool Interactable { get; set; } = true;

    /// <summary>Whether the elements below catch presses; if not, presses pass through them.</summary>
    public bool BlocksRaycasts { get; set; } = true;

    /// <summary>Whether every live group on or above the object lets its buttons work.</summary>
    public static bool AllowsInteraction(SceneObject member)
    {
        for (var at = member; at is not null; at = at.Parent)
        {
            for (var c = 0; c < at.Components.Count; c++)
            {
                var component = at.Components[c];
                if (component is CanvasGroup { IsLive: true, Interactable: false })
                    return false;
            }
        }

        return true;
    }

    /// <summary>Fades the group.</summary>
    public ValueTween<float> FadeTo(float alpha, float duration) =>
        Tween.Value(this, () => Alpha, value => Alpha = value, alpha, duration);
}
