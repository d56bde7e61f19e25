/*
 * Builds a modal consent form from scene objects and reports its outcome once through a callback.
 * Show builds the canvas, then ties both buttons to one local handler, which stores the answer in
 * the given LocalConsent, removes the form and calls dismissed with null. If building fails with
 * one of the two caught exception types, dismissed gets the error text instead and no answer is
 * stored.
 */
using MiniGames.Art;
using MiniGames.Art.Widgets;
using MiniGames.Platform;

namespace MiniGames.Desktop.Platform;

/// <summary>The consent form: a panel over everything, with a short account of what is kept and two answers.</summary>
internal sealed class ConsentPanel(LocalConsent consent) : IConsentForm
{
    /// <summary>The canvas order that puts the form above every screen of the game.</summary>
    public const int SortOrder = 1000;

    /// <summary>What the form says.</summary>
    public const string Message =
        "Mini Games keeps notes on how you play, such as the levels you start and finish and the ads you see, "
        + "in files on this computer. Nothing is sent anywhere.\n\n"
        + "If you refuse, the game keeps fewer notes and its ads are not chosen for you.";

    /// <inheritdoc/>
    public void Show(Action<string?> dismissed)
    {
        SceneObject form;
        try
        {
            form = Build();
        }
        catch (Exception exception) when (exception is InvalidOperationException or ArgumentException)
        {
            dismissed(exception.Message);
            return;
        }

        // Stores the answer first, so a dismissed callback that reads the consent status already
        // finds it obtained.
        void Answer(bool accepted)
        {
            consent.Answer(accepted);
            form.Destroy();
            dismissed(null);
        }

        // These names come from AnswerButton, which joins the label and "Button"; a label changed
        // in Build must be changed here too.
        form.Child("AcceptButton").Get<Button>().Clicked += () => Answer(true);
        form.Child("RefuseButton").Get<Button>().Clicked += () => Answer(false);
    }

    private static SceneObject Build()
    {
        var canvas = Scene.Add(UIBuilding.Canvas("ConsentForm", SortOrder));
        canvas.MakePersistent();
        var shade = new Image { Color = Palette.Ink.Faded(0.6f) };
        var panel = Panel.Make("Privacy", new(920, 1100));
        var text = new Text { Value = Message, Size = 46, Color = WidgetLook.Ink, Wrap = true, AutoShrink = true, MinSize = 30 };
        panel.Child("Body").With(
            UIBuilding.Element("Message", text).Filling(new Padding(0, 0, 0, 200)),
            AnswerButton(PillColor.Green, "Accept", -200),
            AnswerButton(PillColor.Blue, "Refuse", 200));
        canvas.With(UIBuilding.Element("Shade", shade).Filling(), panel);
        return canvas;
    }

    /// <summary>
    /// The x offsets of -200 and 200 put the buttons 400 apart, which leaves a gap of 40 between
    /// pills 360 wide.
    /// </summary>
    private static SceneObject AnswerButton(PillColor colour, string label, float x)
    {
        var button = PillButton.Make(colour, label, width: 360).Pinned(Anchor.Bottom, new(360, 136), new(x, 80));
        button.Name = label + "Button";
        return button;
    }
}
