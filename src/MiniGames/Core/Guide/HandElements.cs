using MiniGames.Art.Widgets;

namespace MiniGames.Core.Guide;

/// <summary>The pictures of the guiding hand: a pointing hand over a ring that swells as it presses.</summary>
public static class HandElements
{
    /// <summary>The hand's size in UI pixels.</summary>
    public const float Size = 200;

    /// <summary>The hand of the canned gestures: "Hand", with its ring as "Hand/Ring".</summary>
    public static SceneObject Hand()
    {
        var hand = UIBuilding.Element("Hand").Pinned(new(0.5f, 0.5f), new(Size));
        hand.Add(Ring());
        hand.Add(Finger("Finger"));
        return hand;
    }

    /// <summary>The ring that shows a press under the fingertip.</summary>
    public static SceneObject Ring() =>
        UIBuilding.Element("Ring", new Image { Sprite = Shines.Ring, Color = Color.White.Faded(0.9f), TakesInput = false })
            .Pinned(new(0.5f, 1), new(Size * 0.7f), new(-Size * 0.12f, -Size * 0.05f));

    /// <summary>The pointing hand, its fingertip at the element's top middle.</summary>
    public static SceneObject Finger(string name) =>
        UIBuilding.Element(name, new Image { Sprite = Emoji.Sprite(0x1F446), PreserveAspect = true, TakesInput = false })
            .Pinned(new(0.5f, 0.5f), new(Size));
}
