/*
 * Drives the camera choice through the real gameplay scene, with permission, camera feed and
 * toasts replaced by doubles that the test controls. A tap on the menu button or the offer either
 * acts at once, when leave is held, or waits in the permission double until the test answers. Each
 * path is judged by the saved choice, the preview object and the button icons, which have to
 * agree. The toast service is static, so it is put back after each test.
 */
using MiniGames.Core;
using MiniGames.Core.Devices;
using MiniGames.Core.FrontCamera;
using MiniGames.Platform;
using SkiaSharp;

namespace MiniGames.Tests.Core;

/// <summary>The camera toggle, the one-time offer and the preview's answer to a missing camera, in the gameplay scene.</summary>
public sealed class CameraOptInTests : IDisposable
{
    private readonly GameplayFixture _game = new(new LevelSettings { HasCamera = true });
    private readonly AskedPermission _permission = new();
    private readonly Toasts _toasts = new();
    /// <summary>
    /// Read by the field initializer, before the constructor puts the double in its place; Dispose
    /// needs it to restore the static service.
    /// </summary>
    private readonly IToast _formerToast = Device.Toast;

    public CameraOptInTests()
    {
        _game.Host.Run.Services.Bind<ICameraPermission>(_permission);
        _game.Host.Run.Services.Bind<ICameraFeed>(new QuietFeed());
        Device.Toast = _toasts;
    }

    private SceneObject Preview => _game.Manager.PhoneCamera!;

    private SceneObject MenuButton => _game.Manager.UI.Widgets.CamBtn_InMenu!;

    private CameraButton Toggle => MenuButton.Get<CameraButton>();

    public void Dispose()
    {
        Device.Toast = _formerToast;
        _game.Dispose();
    }

    [Fact]
    public void With_leave_held_a_press_flips_the_choice_the_preview_and_the_icon_at_once()
    {
        _permission.IsGranted = true;
        Assert.True(MenuButton.Active);
        Assert.False(Preview.Active);

        _game.Tap(MenuButton);
        // The icon shows what a press would do: while the camera is on, DisabledCamIcon is the
        // visible one.
        Assert.Equal((true, true, true, false), (GameData.CameraStatus, Preview.Active, Toggle.DisabledCamIcon.Active, Toggle.EnabledCamIcon.Active));

        _game.Tap(MenuButton);
        Assert.Equal((false, false, false, true), (GameData.CameraStatus, Preview.Active, Toggle.DisabledCamIcon.Active, Toggle.EnabledCamIcon.Active));
        Assert.Empty(_toasts.Shown);
    }

    /// <summary>
    /// The last row starts with the camera on, so a refusal must also turn an earlier choice off,
    /// not merely leave things as they were.
    /// </summary>
    [Theory]
    [InlineData(false, true, true, null)]
    [InlineData(false, false, false, "Camera Permission is Denied!")]
    [InlineData(true, false, false, "Camera Permission is Denied!")]
    public void When_leave_must_be_asked_nothing_changes_until_the_answer(bool before, bool grant, bool after, string? toast)
    {
        GameData.CameraStatus = before;
        // Setting the saved choice directly moves nothing else, so the preview and the icon are
        // brought into line by hand before the tap.
        _game.Level.SetCamera();
        Toggle.UpdateIcon();

        _game.Tap(MenuButton);
        // IsGranted was left false, so the press had to ask.
        Assert.True(_permission.IsAsking);
        Assert.Equal((before, before, before), (GameData.CameraStatus, Preview.Active, Toggle.DisabledCamIcon.Active));

        _permission.Answer(grant);
        Assert.Equal((after, after, after), (GameData.CameraStatus, Preview.Active, Toggle.DisabledCamIcon.Active));
        Assert.Equal(toast is null ? [] : [toast], _toasts.Shown);
        // Passes on an empty list too, which is the case when leave is granted and no toast
        // appears.
        Assert.All(_toasts.Long, Assert.True);
    }

    [Fact]
    public void Without_a_camera_the_preview_turns_the_choice_off_and_says_so()
    {
        _permission.IsGranted = true;
        // Takes the place of the quiet feed from the constructor, and must be bound before the tap
        // that switches the preview on.
        _game.Host.Run.Services.Bind<ICameraFeed>(new MiniGames.Services.Local.NoCameraFeed());
        _game.Tap(MenuButton);
        _game.Host.RunFor(0.5f);

        Assert.Equal((false, false), (GameData.CameraStatus, Preview.Active));
        Assert.Equal(["No Camera Found!"], _toasts.Shown);
        // This toast is a short one, unlike the long one for a refusal.
        Assert.Equal([false], _toasts.Long);
        // Both buttons offer the camera again.
        Assert.True(Toggle.EnabledCamIcon.Active);
        Assert.True(_game.Manager.UI.Widgets.CamBtn_InGame!.Get<CameraButton>().EnabledCamIcon.Active);
        // Play goes on by touch.
        _game.Start();
        Assert.Equal(1, _game.Controller.Inits);
    }

    [Theory]
    [InlineData("Camera allow", true)]
    [InlineData("Camera deny", false)]
    public void The_offer_saves_the_answer_switches_the_preview_and_shrinks_away(string button, bool on)
    {
        // With leave already held, allowing takes effect at once instead of waiting for an answer.
        _permission.IsGranted = true;
        var popup = _game.Manager.UI.Widgets.CamPopup!;
        popup.Active = true;
        popup.Get<CamPermissionPopup>().OpenPopup();
        // Gives the popup time to finish opening before its button is tapped.
        _game.Host.RunFor(0.6f);

        _game.Tap(Scene.Find(button)!);
        // The choice and the preview change with the tap itself, while the popup is still on
        // screen; it goes only after its closing time has run.
        Assert.Equal((on, on), (GameData.CameraStatus, Preview.Active));
        Assert.True(popup.Active);
        _game.Host.RunFor(0.6f);
        Assert.False(popup.Active);
        Assert.Equal(on, Toggle.DisabledCamIcon.Active);
    }

    /// <summary>Leave that is asked for and answered when the test says.</summary>
    private sealed class AskedPermission : ICameraPermission
    {
        /// <summary>
        /// Null means that no question is open. A second request would replace the first one's
        /// callbacks.
        /// </summary>
        private (Action Granted, Action Denied)? _asked;

        public bool IsGranted { get; set; }

        public bool IsAsking => _asked is not null;

        public void Request(Action granted, Action denied) => _asked = (granted, denied);

        /// <summary>
        /// Throws if nothing was asked, so a test can't answer a question that never came. The
        /// question is cleared and IsGranted set before the callback runs, so the callback sees the
        /// new state and may ask again.
        /// </summary>
        public void Answer(bool grant)
        {
            var (granted, denied) = _asked!.Value;
            _asked = null;
            IsGranted = grant;
            (grant ? granted : denied)();
        }
    }

    /// <summary>A camera that opens and never delivers, so that a preview stays as it is.</summary>
    private sealed class QuietFeed : ICameraFeed, ICameraStream
    {
        public CameraStreamState State => CameraStreamState.Opening;

        public int Frame => 0;

        /// <summary>
        /// Feed and stream are the same object, which holds no state, so it can be opened again
        /// after Dispose.
        /// </summary>
        public ICameraStream Open(CameraRequest request) => this;

        public bool Draw(SKCanvas canvas, SKRect area, bool mirrored) => false;

        public void Dispose()
        {
        }
    }

    /// <summary>
    /// The two lists grow together: the same index in both belongs to one toast.
    /// </summary>
    private sealed class Toasts : IToast
    {
        public List<string> Shown { get; } = [];

        public List<bool> Long { get; } = [];

        public void Show(string message, bool isLong)
        {
            Shown.Add(message);
            Long.Add(isLong);
        }
    }
}
