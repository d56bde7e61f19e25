using MiniGames.Art;
using MiniGames.Art.Widgets;
using MiniGames.Core.FrontCamera;

namespace MiniGames.Core.GameUI;

/// <summary>The camera's parts of the in-game UI: the two toggles, the one-time offer, and the preview in its corner.</summary>
public static class CameraWidgets
{
    /// <summary>The preview's size on the screen.</summary>
    public static readonly Vector2 PreviewSize = new(210, 280);

    private const float ButtonSize = 120;

    /// <summary>A camera toggle; its icon shows what a press will do.</summary>
    public static SceneObject Button(string name)
    {
        var button = RoundButton.Make("📷", PillColor.Blue, ButtonSize);
        button.Name = name;
        var face = button.Child("Face");
        var on = face.Child("Icon");
        var cross = UIBuilding.Element("Cross", WidgetLook.Icon("❌")).Pinned(Anchor.BottomRight, new(ButtonSize * 0.4f), new(-ButtonSize * 0.2f, ButtonSize * 0.2f));
        var off = UIBuilding.Element("Off icon").Filling(Padding.All(ButtonSize * 0.18f))
            .With(UIBuilding.Element("Camera", WidgetLook.Icon("📷")).Filling(), cross);
        off.Active = false;
        face.Add(off);
        var toggle = new CameraButton { EnabledCamIcon = on, DisabledCamIcon = off };
        button.Get<Button>().Clicked += toggle.ToggleButton;
        return button.With(toggle);
    }

    /// <summary>The offer to show the player's face while they play, over a dimmed screen.</summary>
    public static SceneObject Popup()
    {
        var card = Art.Widgets.Panel.Make("Camera", new(820, 640), PillColor.Blue);
        var body = card.Child("Body");
        var line = WidgetLook.Label("See your face in a corner while you play?", 56);
        line.AutoShrink = true;
        var icon = UIBuilding.Element("Icon", WidgetLook.Icon("📷")).Pinned(Anchor.Top, new(150), new(0, -90));
        var text = UIBuilding.Element("Question", line).Pinned(Anchor.Centre, new(680, 150), new(0, 10));
        var allow = PillButton.Make(PillColor.Green, "Allow", null, 300, 130).Pinned(Anchor.Bottom, new(300, 130), new(170, 70));
        var deny = PillButton.Make(PillColor.Red, "No", null, 300, 130).Pinned(Anchor.Bottom, new(300, 130), new(-170, 70));
        (allow.Name, deny.Name) = ("Camera allow", "Camera deny");
        body.With(icon, text, allow, deny);
        var popup = new CamPermissionPopup { Popup = card.Transform };
        allow.Get<Button>().Clicked += popup.AllowCamPermission;
        deny.Get<Button>().Clicked += popup.DenyCamPermission;
        var screen = UIBuilding.Element("Camera popup", new Image { Color = Palette.Ink.Faded(0.55f) }).Filling().With(card).With(popup);
        screen.Active = false;
        return screen;
    }

    /// <summary>The mirrored preview, under the top-left button; hidden until a level switches it on.</summary>
    public static SceneObject Preview(float margin, float below)
    {
        var display = new Image { Color = Color.White, TakesInput = false };
        var preview = UIBuilding.Element("Camera preview", display)
            .Pinned(Anchor.TopLeft, PreviewSize, new(margin + PreviewSize.X / 2, -below - PreviewSize.Y / 2))
            .With(new EnhancedCameraFeed { Display = display });
        preview.Active = false;
        return preview;
    }
}
