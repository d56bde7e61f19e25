/*
 * Mimes the current level's gesture with one of two hands: a canned one moved by the animator, or
 * a scripted one moved by tweens. Enabling reads the level's guide and SetGuide picks the hand.
 * For the scripted gestures a delay leads to CallFunction, which resets the hand and trails and
 * starts one gesture method; that method then repeats itself, through LoopAfter, by swinging on,
 * or by a looping clip. Points stores the drag's two ends, which Progress and Report turn into the
 * value the guide's OnUpdate hears. Disabling kills the pending delay and the tweens.
 */
using MiniGames.Core.Utilities;

namespace MiniGames.Core.Guide;

/// <summary>
/// The hand on the start panel that mimes the gesture the level wants, over and over while it is shown. While it
/// draws a drag it reports its progress between the two points, so a game can move something along with it.
/// </summary>
public sealed class TouchGuideManager : Behaviour
{
    private const float FadeIn = 0.35f;

    private TouchData? _guide;
    /// <summary>
    /// Both ends of the drag are screen positions with Z at 0, written by Points. Until it has run
    /// they are equal, and Progress gives 0.
    /// </summary>
    private Vector3 _initialPos;
    private Vector3 _finalPos;
    /// <summary>
    /// The sequence now running. Each new round or swing replaces it, so killing this one stops the
    /// current motion.
    /// </summary>
    private Sequence? _s;
    private Tween? _loop;

    /// <summary>The canned gestures.</summary>
    public required Animator Anim { get; init; }

    /// <summary>The figure-eight sign.</summary>
    public required SceneObject InfinitySign { get; init; }

    /// <summary>The arrows of a sideways drag.</summary>
    public required SceneObject HorizontalArrows { get; init; }

    /// <summary>The arrows of an up-and-down drag.</summary>
    public required SceneObject VerticalArrows { get; init; }

    /// <summary>The scripted hand's transparency; its transform is the hand.</summary>
    public required CanvasGroup HandVisibilty { get; init; }

    /// <summary>The two trails behind the finger, used in turn.</summary>
    public required UITrail Trail_1 { get; init; }

    /// <summary>The second trail.</summary>
    public required UITrail Trail_2 { get; init; }

    /// <summary>The finger lifted.</summary>
    public required Transform FingerUp { get; init; }

    /// <summary>The finger pressed.</summary>
    public required Transform FingerDown { get; init; }

    /// <summary>The ring under the pressing finger.</summary>
    public required Transform PressedCircle { get; init; }

    /// <summary>Whether the two trails' turn has come to the first.</summary>
    public bool IsFirstTrail { get; private set; }

    /// <summary>Whether the canned figure eight is reporting its progress.</summary>
    public bool IsPlayingInfinity { get; private set; }

    private Transform Hand => HandVisibilty.Transform;

    /// <summary>How far the hand lies along the drag, from 0 at the first point to 1 at the second.</summary>
    public float Progress(Vector3 hand)
    {
        // Projects the hand onto the line between the ends, so a sideways offset does not count.
        // From (0, 0) to (200, 0), a hand at (50, 30) gives 50 * 200 / 40000 = 0.25. Ends that
        // coincide, as when the guide has no TO, give 0 instead of a division by zero.
        var along = _finalPos - _initialPos;
        var length = along.LengthSquared();
        return length < 1e-6f ? 0 : Scalar.Clamp01(Vector3.Dot(hand - _initialPos, along) / length);
    }

    /// <inheritdoc/>
    protected override void OnEnabled()
    {
        _guide = GameManager.Level?.LevelHelp.Guide;
        if (_guide is null)
            return;
        // The scripted hand stays hidden unless CallFunction shows it, so a canned gesture does
        // not appear with two hands.
        Hand.Object.Active = false;
        SetGuide();
    }

    /// <inheritdoc/>
    protected override void OnDisabled()
    {
        IsPlayingInfinity = false;
        _s?.Kill();
        _loop?.Kill();
        // InfinityNew starts its fade and ring growth outside any sequence, so killing _s would
        // miss them; they are stopped through their targets.
        Tween.KillAll(HandVisibilty);
        Tween.KillAll(PressedCircle);
        Tween.KillAll(Hand);
    }

    /// <inheritdoc/>
    protected override void OnFrame()
    {
        // Here the animator moves the hand and no tween is there to report from, so the position
        // is read each frame.
        if (IsPlayingInfinity)
            Report(Anim.Object.Child("Hand").Transform.Position);
    }

    /// <summary>
    /// Needs a guide that is not null. It first undoes what an earlier showing may have left, such
    /// as the arrows or the raised speed, then applies the gesture. SingleTaps has no case because
    /// the Tap state played here already shows it.
    /// </summary>
    private void SetGuide()
    {
        InfinitySign.Active = HorizontalArrows.Active = VerticalArrows.Active = false;
        Anim.Object.Active = true;
        Anim.Enabled = true;
        Anim.Speed = 1;
        Anim.Play(GuideClips.Tap);
        PlaceTap();
        switch (_guide!.GuideType)
        {
            case TouchType.RapidTaps:
                // The Tap clip lasts one second, so this gives eight taps a second.
                Anim.Speed = 8;
                break;
            case TouchType.Drag_Infinity:
                Anim.SetTrigger("Infinity");
                InfinitySign.Active = true;
                break;
            case TouchType.HoldRelease:
                Anim.SetTrigger("HoldRelease");
                break;
            case TouchType.Drag_Horizontal:
                Anim.SetTrigger("Drag_Horizontal");
                HorizontalArrows.Active = true;
                break;
            case TouchType.Drag_Vertical:
                Anim.SetTrigger("Drag_Vertical");
                VerticalArrows.Active = true;
                break;
            // Relies on the enum's numbers: 6 to 11 are the six scripted gestures, each with a
            // case in CallFunction. A gesture numbered inside this range needs one there too.
            case >= TouchType.Drag_Up and <= TouchType.Drag_Down:
                Anim.Enabled = false;
                Anim.Object.Active = false;
                LoopAfter(0.3f);
                break;
            case TouchType.Click_LeftnRight:
                TwoHands();
                break;
            case TouchType.None:
                Object.Active = false;
                break;
        }
    }

    /// <summary>
    /// A tap with a place of its own, a button for one, is shown with the fingertip on it; other canned gestures stay
    /// where the guide stands.
    /// </summary>
    private void PlaceTap()
    {
        var canned = Anim.Object.Transform;
        // Reset before the early return, or a hand once placed on a button would stay there for
        // the next gesture.
        canned.LocalPosition = Vector3.Zero;
        if (_guide is not { GuideType: TouchType.SingleTaps or TouchType.RapidTaps, From: { } spot })
            return;

        Vector2 point;
        if (spot.Object.Find<Rect>() is { } rect)
        {
            // The canvas is laid out first so that the rectangle read next reflects the current
            // layout.
            rect.Object.FindAbove<Canvas>()?.Layout();
            point = rect.OnScreen.Centre;
        }
        else if (GameManager.Instance is { } manager)
        {
            point = manager.GetWorldToScreenPos(spot.Position).XY();
        }
        else
        {
            return;
        }

        // The fingertip lies near the top of the hand, a little left of its middle.
        var hand = Anim.Object.Find<Rect>()?.OnScreen.Size ?? Vector2.Zero;
        // Shifts the hand so that its fingertip, not its middle, meets the point: a 200 by 200
        // rectangle moves by (24, -24). Without a rectangle the size is zero and the hand's middle
        // lands on the point.
        canned.Position = new Vector3(point + hand * new Vector2(0.12f, -0.12f), 0);
    }

    private void LoopAfter(float seconds) => _loop = DelayUtility.Call(seconds, CallFunction);

    /// <summary>
    /// Starts one round of a scripted gesture. The delay can run out after the panel is hidden,
    /// hence the check at the top.
    /// </summary>
    private void CallFunction()
    {
        if (!Object.IsActiveInScene || _guide is null)
            return;

        // Taking turns lets a round begin with a trail that was just enabled, and so emptied,
        // instead of one drawing a streak from the last round's end to the new start. The first
        // round uses Trail_1.
        IsFirstTrail = !IsFirstTrail;
        Anim.Object.Active = false;
        Hand.Object.Active = true;
        Trail_1.Object.Active = IsFirstTrail;
        Trail_2.Object.Active = !IsFirstTrail;
        FingerDown.Object.Active = true;
        PressedCircle.Object.Active = false;
        PressedCircle.LocalScale = Vector3.Zero;

        switch (_guide.GuideType)
        {
            case TouchType.Drag_Up:
                DragUp();
                break;
            case TouchType.Drag_Down:
                DragDown();
                break;
            case TouchType.Drag_UpnDown:
                DragUpAndDown();
                break;
            case TouchType.Drag_LeftnRight:
                DragLeftAndRight();
                break;
            case TouchType.Drag_InfinityNew:
                InfinityNew();
                break;
            case TouchType.Drag_SlingShot:
                SlingShot();
                break;
        }
    }

    /// <summary>
    /// The direction comes from the guide's two points, not from the method. Fade and ring growth
    /// run together, so a round takes 0.35 + 1 + 0.25 seconds, and the next starts 0.75 seconds
    /// later.
    /// </summary>
    private void DragUp()
    {
        Points();
        Hand.Position = _initialPos;
        _s = Tween.Sequence()
            .Append(Show(HandVisibilty))
            .Join(Grow(PressedCircle, 1, FadeIn))
            .Append(MoveReporting(_finalPos, 1))
            .Append(PressedCircle.ScaleTo(0, 0.25f).Linear().OnComplete(() => LoopAfter(0.75f)));
    }

    private void DragDown()
    {
        Points();
        // CallFunction has just shown the pressed finger; this gesture begins with the lifted one
        // and swaps them in Press, when the ring starts to grow.
        FingerDown.Object.Active = false;
        FingerUp.Object.Active = true;
        Hand.Position = _initialPos;
        _s = Tween.Sequence()
            .Append(Show(HandVisibilty))
            .Append(FingerUp.ScaleTo(1.6f, 0.3f).Linear())
            .Append(Grow(PressedCircle, 1, 0.5f).OnStart(Press))
            .Append(MoveReporting(_finalPos, 1))
            .Wait(1)
            .Append(PressedCircle.ScaleTo(0, 0.25f).Linear().OnComplete(() =>
            {
                Lift();
                LoopAfter(0.75f);
            }))
            .Join(FingerUp.ScaleTo(1.8f, 0.3f).Linear());
    }

    /// <summary>
    /// Fades in once and then hands over to Swing, which repeats without LoopAfter, so the hand
    /// does not vanish between strokes.
    /// </summary>
    private void DragUpAndDown()
    {
        Points();
        Hand.Position = _initialPos;
        Trail_1.Configure(0.5f, 0.5f);
        _s = Tween.Sequence()
            .Append(Show(HandVisibilty))
            .Join(Grow(PressedCircle, 1, FadeIn))
            .OnComplete(() => Swing(Hand.Position));
    }

    /// <summary>
    /// One cycle lasts two seconds and reports progress from 0 to 1 and back. The start is passed
    /// along so that each cycle returns to the same place.
    /// </summary>
    private void Swing(Vector3 start)
    {
        if (!Object.IsActiveInScene)
            return;
        _s = Tween.Sequence()
            .Append(MoveReporting(_finalPos, 1).Ease(Ease.InOutCubic))
            .Append(MoveReporting(start, 1).Ease(Ease.InOutCubic))
            .OnComplete(() => Swing(start));
    }

    private void DragLeftAndRight()
    {
        Points();
        FingerDown.Object.Active = false;
        FingerUp.Object.Active = true;
        FingerUp.LocalScale = new(1.8f);
        // Takes its height from the first point, but starts at the middle of its parent;
        // SwingSideways then changes X alone.
        Hand.Position = Hand.Position with { Y = _initialPos.Y };
        Hand.LocalPosition = Hand.LocalPosition with { X = 0 };
        Trail_1.Configure(0.5f, 0.5f);
        _s = Tween.Sequence()
            .Append(Show(HandVisibilty))
            .Append(FingerUp.ScaleTo(1.6f, 0.3f).Linear())
            .Append(Grow(PressedCircle, 1, FadeIn).OnStart(Press))
            .OnComplete(SwingSideways);
    }

    /// <summary>
    /// The first stroke runs from the middle to the first point, later ones between the two points.
    /// These moves do not call Report, so the guide's OnUpdate hears nothing.
    /// </summary>
    private void SwingSideways()
    {
        if (!Object.IsActiveInScene)
            return;
        _s = Tween.Sequence()
            .Append(Hand.MoveTo(Axis.X, _initialPos.X, 1).Ease(Ease.InOutCubic))
            .Append(Hand.MoveTo(Axis.X, _finalPos.X, 1).Ease(Ease.InOutCubic))
            .OnComplete(SwingSideways);
    }

    /// <summary>
    /// Points must run for Progress to have its two ends. The animator, switched off by SetGuide,
    /// is turned on again before the trigger is set, and the clip loops by itself, so no new round
    /// is scheduled.
    /// </summary>
    private void InfinityNew()
    {
        Points();
        Show(HandVisibilty);
        Grow(PressedCircle, 1, FadeIn);
        IsPlayingInfinity = true;
        Anim.Enabled = true;
        Anim.Object.Active = true;
        Anim.SetTrigger("InfinityNew");
    }

    /// <summary>
    /// Uses fractions of the screen instead of the guide's points, and reports no progress. On a
    /// 1000 by 2000 screen the hand goes from (50, 200) to (-50, 100), up to Y 600 and back to 100.
    /// </summary>
    private void SlingShot()
    {
        var (w, h) = (Engine.Screen.Width, Engine.Screen.Height);
        Trail_1.Configure(0.9f);
        Trail_2.Configure(0.9f);
        Hand.LocalPosition = new(0.05f * w, 0.1f * h, 0);
        FingerDown.Object.Active = false;
        FingerUp.Object.Active = true;
        FingerUp.LocalScale = new(1.8f);
        Trail_1.Object.Active = Trail_2.Object.Active = false;
        _s = Tween.Sequence()
            .Append(Show(HandVisibilty))
            .Append(FingerUp.ScaleTo(1.6f, 0.3f).Linear())
            .Append(Grow(PressedCircle, 1, 0.5f).OnStart(() =>
            {
                Press();
                (IsFirstTrail ? Trail_1 : Trail_2).Object.Active = true;
            }))
            .Append(Hand.MoveLocalTo(new Vector3(-0.05f * w, 0.05f * h, 0), 0.25f).Linear().OnComplete(() =>
            {
                // Shortens the trail from 0.9 to 0.3 seconds before the quick upward and downward
                // strokes.
                Trail_1.Configure(0.3f);
                Trail_2.Configure(0.3f);
            }))
            .Append(Hand.MoveLocalTo(Axis.Y, 0.3f * h, 0.25f).Linear().Delay(0.25f))
            .Append(Hand.MoveLocalTo(Axis.Y, 0.05f * h, 0.25f).Linear())
            .Append(PressedCircle.ScaleTo(0, 0.5f).Linear().OnStart(() =>
            {
                Lift();
                Trail_1.Object.Active = Trail_2.Object.Active = false;
            }))
            .Join(FingerUp.ScaleTo(1.8f, 0.3f).Linear())
            .OnComplete(() =>
            {
                PressedCircle.Object.Active = false;
                LoopAfter(1.5f);
            });
    }

    /// <summary>
    /// Puts the canned hand 400 to the right and a mirrored copy 400 to the left. The copy starts
    /// the same clip after a delay, so the two hands click at different times.
    /// </summary>
    private void TwoHands()
    {
        var root = Anim.Object;
        Anim.Enabled = false;
        Enabled = false;
        root.Transform.LocalPosition = root.Transform.LocalPosition with { X = 400 };
        var copy = root.Parent!.Add(UIBuilding.Element("Guide copy", GuideClips.Make()).Filling());
        // The clips address their targets as "Hand" and "Hand/Ring", so the copy needs a child
        // built with those names.
        copy.Add(HandElements.Hand());
        copy.Transform.LocalPosition = root.Transform.LocalPosition with { X = -400 };
        copy.Transform.LocalScale = new(-1, 1, 1);
        Anim.Enabled = true;
        Anim.SetTrigger("ClicknHide");
        copy.Active = false;
        DelayUtility.Call(this, Waits.One_Five, () =>
        {
            copy.Active = true;
            copy.Get<Animator>().SetTrigger("ClicknHide");
        });
    }

    /// <summary>
    /// Without a first point the hand's own position serves; without a second, both ends are equal.
    /// Z is cleared so that depth does not enter the distance.
    /// </summary>
    private void Points()
    {
        var manager = GameManager.Instance;
        _initialPos = _guide?.From is { } from && manager is not null ? manager.GetWorldToScreenPos(from.Position) with { Z = 0 } : Hand.Position;
        _finalPos = _guide?.TO is { } to && manager is not null ? manager.GetWorldToScreenPos(to.Position) with { Z = 0 } : _initialPos;
    }

    /// <summary>
    /// Callers may replace the linear ease; progress is measured from the hand's position, so it
    /// follows whichever ease is set.
    /// </summary>
    private Tween MoveReporting(Vector3 to, float duration) =>
        Hand.MoveTo(to, duration).Linear().OnUpdate(() => Report(Hand.Position));

    private void Report(Vector3 hand) => _guide?.OnUpdate?.Invoke(Progress(hand));

    private void Press()
    {
        PressedCircle.Object.Active = true;
        FingerDown.Object.Active = true;
        FingerUp.Object.Active = false;
    }

    /// <summary>
    /// Leaves the ring alone, as callers shrink it with a tween of their own.
    /// </summary>
    private void Lift()
    {
        FingerDown.Object.Active = false;
        FingerUp.Object.Active = true;
    }

    /// <summary>
    /// Alpha drops to 0 as soon as the tween is built, not when it starts, so the hand does not
    /// flash before its fade.
    /// </summary>
    private static Tween Show(CanvasGroup group)
    {
        group.Alpha = 0;
        return group.FadeTo(1, FadeIn).Linear();
    }

    /// <summary>
    /// The ring becomes active when the sequence is built, even if the growth comes later; the zero
    /// scale set in CallFunction keeps it unseen until then.
    /// </summary>
    private static Tween Grow(Transform circle, float scale, float duration)
    {
        circle.Object.Active = true;
        return circle.ScaleTo(scale, duration).Linear();
    }
}
