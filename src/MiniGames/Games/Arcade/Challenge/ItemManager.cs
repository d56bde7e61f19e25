using MiniGames.Core;

namespace MiniGames.Games.Arcade.Challenge;

/// <summary>
/// The state that a challenge's walls are checked against: the shape the object shows now and the code of the wall to
/// match next. A wall that meets the object raises <see cref="OnCorrect"/> or <see cref="OnIncorrect"/>.
/// </summary>
public sealed class ItemManager : Behaviour
{
    /// <summary>The lower-cased name of the shape shown now.</summary>
    public string ActiveObjName { get; set; } = "";

    /// <summary>The code of the next wall, as the level set it.</summary>
    public string NextObjName { get; private set; } = "";

    /// <summary>The object met a wall that lets its shape through.</summary>
    public event Action? OnCorrect;

    /// <summary>The object met a wall that does not.</summary>
    public event Action? OnIncorrect;

    /// <summary>The level: this wall is the one to match now.</summary>
    public void SetNextObjName(string name) => NextObjName = name;

    /// <summary>The object touched something; a wall lets it through or stops it, anything else is ignored.</summary>
    public void CheckForCorrectObj(Collider other)
    {
        if (other.Object.Find<Hurdle>() is not { } hurdle)
            return;

        if (hurdle.Accepts(ActiveObjName))
        {
            Vibration.Vibrate(30);
            SoundManager.Instance?.PlayOnShot(SoundType.HurdlePassed, 1);
            Guard.Each(OnCorrect);
        }
        else
        {
            SoundManager.Instance?.PlayOnShot(SoundType.Error, 1);
            Guard.Each(OnIncorrect);
        }
    }
}
