using MiniGames.Core;

namespace MiniGames.Games.Arcade.ScreamChicken;

/// <summary>
/// The duck's feet: each physics step it looks for a platform right under them while the duck is not rising, and
/// says so; it notes when the feet touch down and when they leave, which clucks.
/// </summary>
public sealed class GroundCheck : Component
{
    private const float Reach = 0.35f;
    private const float Skin = 0.02f;

    private float _lastFeetY = float.MaxValue;

    /// <summary>What can be stood on.</summary>
    public required DuckPlatform[] Platforms { get; init; }

    /// <summary>Half the width of the feet.</summary>
    public float HalfWidth { get; init; } = 0.18f;

    /// <summary>Whether the feet are on a platform.</summary>
    public bool IsOnGround { get; private set; }

    /// <summary>The skin's animator, when it has one; told "IsOnGround".</summary>
    public Animator? Anim { get; set; }

    /// <summary>Raised at each step in contact with the platform stood on.</summary>
    public event Action<DuckPlatform>? OnStay;

    /// <summary>Checks the feet at <paramref name="feet"/>, moving at <paramref name="verticalSpeed"/>.</summary>
    public void Step(Vector3 feet, float verticalSpeed)
    {
        var under = verticalSpeed <= 0 ? Under(feet) : null;
        _lastFeetY = feet.Y;
        if (under is not null)
        {
            if (!IsOnGround)
            {
                IsOnGround = true;
                Anim?.SetBool("IsOnGround", true);
            }

            OnStay?.Invoke(under);
            return;
        }

        if (!IsOnGround)
            return;

        IsOnGround = false;
        Anim?.SetBool("IsOnGround", false);
        SoundManager.Instance?.PlayOnShot(SoundType.ChickCluck_Short, 1);
    }

    private DuckPlatform? Under(Vector3 feet)
    {
        foreach (var platform in Platforms)
        {
            var top = platform.Top;
            // Feet land on a top they come down onto, never on one that they pass beside below its edge.
            if (platform.Holds(feet.X, HalfWidth) && feet.Y <= top + Skin && feet.Y >= top - Reach && _lastFeetY >= top - Skin)
                return platform;
        }

        return null;
    }
}
