using MiniGames.Art.Widgets;

namespace MiniGames.Services.Connectivity;

/// <summary>The built-in no-internet popup: a dimmed screen, a card that says so, and a retry button.</summary>
public static class NoInternetPopup
{
    /// <summary>Draw order of the popup, above play and the game's own screens.</summary>
    public const int SortOrder = 900;

    /// <summary>A new popup, with its <see cref="NoInternetPanel"/> on the root.</summary>
    public static SceneObject Make()
    {
        var panel = Panel.Make("No Internet", new(820, 620), PillColor.Red);
        var message = WidgetLook.Label("Connect to Wi-Fi or mobile data, then try again.", 52);
        message.Wrap = true;
        var retry = PillButton.Make(PillColor.Green, "Retry");
        panel.Child("Body").With(
            UIBuilding.Element("Message", message).Filling(new Padding(0, 0, 0, 180)),
            retry.Pinned(Anchor.Bottom, new(400, 136), new(0, 84)));

        var behaviour = new NoInternetPanel();
        retry.Get<Button>().Clicked += behaviour.Panel_RetryBtn;
        var dim = UIBuilding.Element("Dim", new Image { Color = Color.Black.Faded(0.6f) }).Filling();
        return UIBuilding.Canvas("InternetPanel", SortOrder).With(dim, panel).With(behaviour);
    }
}
