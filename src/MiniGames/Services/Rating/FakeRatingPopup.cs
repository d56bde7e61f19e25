/*
 * Builds the popup's object tree and wires it to a FakeRating, which then shows, fills and closes
 * it. The panel sits inside the backdrop because FakeRating takes the panel's parent as the
 * backdrop to switch on and off.
 */
using MiniGames.Art.Widgets;

namespace MiniGames.Services.Rating;

/// <summary>The star popup: a dimmed backdrop, a card with five stars to tap, and close and submit buttons.</summary>
public static class FakeRatingPopup
{
    /// <summary>Draw order of the popup, above the level's panels.</summary>
    public const int SortOrder = 800;

    private const int StarCount = 5;
    private const float StarSize = 120;

    /// <summary>A new popup, hidden, with its <see cref="FakeRating"/> on the root.</summary>
    public static SceneObject Make()
    {
        var panel = Panel.Make("Enjoying the games?", new(860, 640), PillColor.Yellow);
        var body = panel.Child("Body");
        body.With(UIBuilding.Element("Question", WidgetLook.Label("Tap a star to rate us", 52)).Pinned(Anchor.Top, new(700, 80), new(0, -40)));

        var filled = new SceneObject[StarCount];
        var starButtons = new Button[StarCount];
        for (var i = 0; i < StarCount; i++)
        {
            var empty = WidgetLook.Icon("⭐");
            empty.Color = Color.Black.Faded(0.25f);
            // Lies over the faded star as its child; Rate switches it on or off, leaving the faded
            // one visible beneath.
            filled[i] = UIBuilding.Element("Filled", WidgetLook.Icon("⭐")).Filling();
            starButtons[i] = new Button();
            // Centres the row with a step of 120 + 16 = 136: the five stars land at -272, -136, 0,
            // 136 and 272.
            var x = (i - (StarCount - 1) / 2f) * (StarSize + 16);
            body.With(UIBuilding.Element($"Star{i + 1}", empty, starButtons[i]).Pinned(Anchor.Centre, new(StarSize), new(x, 10)).With(filled[i]));
        }

        var submit = PillButton.Make(PillColor.Green, "Submit");
        var close = PillButton.Make(PillColor.Red, "Not now");
        // Both buttons share one place, as FakeRating shows close until a star is chosen and
        // submit afterwards.
        body.With(submit.Pinned(Anchor.Bottom, new(400, 136), new(0, 84)), close.Pinned(Anchor.Bottom, new(400, 136), new(0, 84)));

        var dim = UIBuilding.Element("Backdrop", new Image { Color = Color.Black.Faded(0.6f) }).Filling().With(panel);
        dim.Active = false;
        var rating = new FakeRating { Popup = panel, Stars = filled, Submit = submit.Get<Button>(), CloseBtn = close.Get<Button>() };
        for (var i = 0; i < StarCount; i++)
        {
            // A copy for each pass; capturing i itself would make every star rate by the loop's
            // final value.
            var count = i + 1;
            starButtons[i].Clicked += () => rating.Rate(count);
        }

        return UIBuilding.Canvas("RatingPopup", SortOrder).With(dim).With(rating);
    }
}
