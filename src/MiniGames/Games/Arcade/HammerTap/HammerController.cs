using MiniGames.Art;
using MiniGames.Art.Effects;
using MiniGames.Core;

namespace MiniGames.Games.Arcade.HammerTap;

/// <summary>
/// Nails stand out of a board at random spots; the player drags the tool over the board and lets go to strike. A
/// nail struck goes in; a strike on bare wood costs a heart. All nails but one win, no hearts left loses. A retry
/// keeps the spots of the nails.
/// </summary>
public sealed class HammerController : Behaviour, Player
{
    private const float DotTime = 0.1f;
    private const float DotGrowTime = 0.25f;

    // The spots of the last level's nails, kept so that a retry shows the same ones.
    private static int[]? _nailIndexes;

    private bool _hit;
    private bool _play;
    private int _lives;
    private bool _move;
    private bool _hitting;
    private int _hammered;
    private bool _detectHit;
    private bool _concluded;
    private float _touchTime;
    private float _defaultPos;
    private float _defaultRot;
    private float _boundTop;
    private float _boundLeft;
    private float _boundRight;
    private float _boundBottom;
    private float _targetDotScale;
    private Vector3 _previousClickPos;
    private Vector3 _relativePos;
    private Camera? _cam;
    private int _nails;

    /// <summary>The tool's pivot, moved and turned locally by a strike.</summary>
    public required Transform Hammer { get; init; }

    /// <summary>What the drag moves over the board.</summary>
    public required Transform HammerParent { get; init; }

    /// <summary>The candidate nails, all inactive at first.</summary>
    public required Transform NailsParent { get; init; }

    /// <summary>The count of nails driven against the goal.</summary>
    public required Text NailsText { get; init; }

    /// <summary>The dot under the tool, red over wood and green over a nail; optional.</summary>
    public MeshRenderer? TargetDot { get; init; }

    /// <summary>The hearts, one a life.</summary>
    public required IReadOnlyList<Image> Hearts { get; init; }

    /// <summary>Sparks where a nail is struck.</summary>
    public required Func<SceneObject> HitFx { get; init; }

    /// <summary>Splinters where the wood is struck.</summary>
    public required Func<SceneObject> DustFx { get; init; }

    /// <summary>A puff from a driven nail.</summary>
    public required Func<SceneObject> SmokeFx { get; init; }

    /// <summary>Where the splinters of a miss fly from.</summary>
    public required Transform DustFxPos { get; init; }

    /// <summary>What the effects are made under.</summary>
    public required Transform VfxParent { get; init; }

    /// <summary>Each half of a strike, in seconds.</summary>
    public float HammerDuration { get; init; } = 0.09f;

    /// <summary>How long a struck nail takes to go in.</summary>
    public float NailDuration { get; init; } = 0.12f;

    /// <summary>How long a lost heart takes to fall away.</summary>
    public float HeartDuration { get; init; } = 0.6f;

    /// <summary>How far a struck nail goes down.</summary>
    public float NailDrive { get; init; } = 1.1f;

    /// <summary>How many nails to put in the board; at most the number of candidates.</summary>
    public required int Nails { get; init; }

    /// <summary>How far down the tool's pivot travels in a strike.</summary>
    public required float MovementFactor { get; init; }

    /// <summary>The shortest hold, in seconds, after which a release strikes.</summary>
    public float TouchDuration { get; init; } = 0.1f;

    /// <summary>Whether the board is round, keeping the tool within <see cref="MovementRadius"/>.</summary>
    public bool RoundPlatform { get; init; }

    /// <summary>How far from the board's middle the tool may go on a round board.</summary>
    public float MovementRadius { get; init; }

    /// <summary>Half the size of a square board along x and z.</summary>
    public Vector2 Boundary { get; init; }

    /// <summary>
    /// The head's trigger. At the bottom of a swing the nails it overlaps are struck even if their contact has not
    /// been reported yet, so that a strike does not depend on the frame rate.
    /// </summary>
    public SphereCollider? HeadTrigger { get; init; }

    /// <summary>The layers of the nails.</summary>
    public LayerMask NailLayer { get; init; } = LayerMask.All;

    /// <summary>The sound of a nail struck.</summary>
    public SoundType NailFx { get; init; } = SoundType.HammerNail;

    /// <summary>The sound of bare wood struck.</summary>
    public SoundType WoodFx { get; init; } = SoundType.HammerWood;

    /// <summary>Nails driven in so far.</summary>
    public int Hammered => _hammered;

    /// <summary>Hearts left.</summary>
    public int Lives => _lives;

    /// <summary>Whether a strike is running.</summary>
    public bool IsStriking => _hitting;

    /// <summary>How many nails stand in the board in this level.</summary>
    public int NailCount => _nails;

    /// <inheritdoc/>
    public void Init() => _play = true;

    /// <summary>The finger comes down: the tool follows it from now on.</summary>
    public void Charge()
    {
        if (!_play || _hitting || _cam is null)
            return;

        _move = true;
        _previousClickPos = new(Pointer.Position, Depth(_cam));
        if (TargetDot is { } dot)
            dot.Transform.ScaleTo(_targetDotScale, DotGrowTime).Ease(Ease.OutBack);
    }

    /// <summary>The finger lifts after a hold and a drag: the tool strikes where it is.</summary>
    public void Strike2()
    {
        if (TargetDot is { } dot)
        {
            dot.Material.TintTo(Palette.Red, DotTime);
            dot.Transform.ScaleTo(0, DotTime);
        }

        if (!_play || _hitting)
            return;

        var held = _touchTime;
        (_move, _touchTime) = (false, 0);
        if (held >= TouchDuration)
            Strike();
    }

    /// <summary>Strikes where the tool is, however long the finger was down.</summary>
    public void Strike()
    {
        (_detectHit, _hitting) = (true, true);
        Tween.Sequence()
            .Append(Hammer.MoveLocalTo(Axis.Y, Hammer.LocalPosition.Y - MovementFactor, HammerDuration).Ease(Ease.OutQuad))
            .Join(Hammer.RotateLocalTo(Vector3.Zero, HammerDuration).Ease(Ease.OutQuad))
            .Append(Tween.After(0, Contact))
            .Append(Hammer.MoveLocalTo(Axis.Y, _defaultPos, HammerDuration).Ease(Ease.InQuart))
            .Join(Hammer.RotateLocalTo(new Vector3(_defaultRot, 0, 0), HammerDuration).Ease(Ease.InQuart))
            .OnComplete(() =>
            {
                _hitting = false;
                if (!_concluded && _lives <= 0)
                {
                    _concluded = true;
                    Vibration.Vibrate(100);
                    GameManager.Instance?.LevelFailed(LevelFinishedReason.Out_Of_Lives);
                }
            });
    }

    /// <summary>Turns the tool a quarter round about the vertical.</summary>
    public void Rotate() => HammerParent.RotateBy(new Vector3(0, 90, 0), HammerDuration);

    /// <summary>The tool's head touched a nail's collider: while it strikes, the nail goes in.</summary>
    public void Hit(Collider other)
    {
        if (!_detectHit || !other.Enabled)
            return;

        _hit = true;
        var nail = other.Transform;
        Play(HitFx, nail.Position + new Vector3(0, 0.25f, 0));
        other.Enabled = false;
        Vibration.Vibrate(30);
        SoundManager.Instance.PlayOnShot(NailFx, 1);
        nail.MoveTo(Axis.Y, nail.Position.Y - NailDrive, NailDuration).Ease(Ease.OutQuad)
            .OnComplete(() => Fx.Play(SmokeFx, nail.Position + new Vector3(0, 0.02f, 0), VfxParent));
        _hammered++;
        if (_concluded)
            return;

        UpdateNails();
        if (_hammered == _nails - 1)
        {
            _concluded = true;
            Vibration.Vibrate(70);
            GameManager.Instance?.LevelCompleted();
        }
    }

    /// <summary>The dot came over a nail.</summary>
    public void TargetFound() => TargetDot?.Material.TintTo(Palette.Go, DotTime);

    /// <summary>The dot left the nail.</summary>
    public void TargetLost() => TargetDot?.Material.TintTo(Palette.Red, DotTime);

    /// <summary>A second chance: every heart back.</summary>
    public void Revive()
    {
        _concluded = false;
        _lives = Hearts.Count;
        foreach (var heart in Hearts)
        {
            Tween.KillAll(heart.Transform);
            heart.Color = Color.White;
            heart.Object.Active = true;
            heart.Transform.LocalPosition = Vector3.Zero;
            heart.Transform.LocalRotation = Quaternion.Identity;
        }
    }

    /// <inheritdoc/>
    protected override void OnStart()
    {
        GameManager.Instance?.UI.ShowClickingHand(true);
        _cam = Camera.Main;
        _relativePos = new(_cam?.Transform.Position.X ?? 0, HammerParent.Position.Y, HammerParent.Position.Z);
        (_boundLeft, _boundRight) = (HammerParent.Position.X - Boundary.X, HammerParent.Position.X + Boundary.X);
        (_boundBottom, _boundTop) = (HammerParent.Position.Z - Boundary.Y, HammerParent.Position.Z + Boundary.Y);
        if (TargetDot is { } dot)
        {
            dot.Material.Color = Palette.Red;
            _targetDotScale = dot.Transform.LocalScale.X;
            dot.Transform.LocalScale = Vector3.Zero;
        }

        _lives = Hearts.Count;
        _nails = Math.Min(Nails, NailsParent.Object.Children.Count);
        UpdateNails();
        _defaultPos = Hammer.LocalPosition.Y;
        _defaultRot = Hammer.LocalRotation.ToEuler().X;
        PlaceNails();
    }

    /// <inheritdoc/>
    protected override void OnFrame()
    {
        if (!_move || _cam is null)
            return;

        _touchTime += Time.Delta;
        var current = new Vector3(Pointer.Position, Depth(_cam));
        var height = HammerParent.Position.Y;
        var from = _cam.ScreenToWorld(_previousClickPos) with { Y = height };
        var to = _cam.ScreenToWorld(current) with { Y = height };
        var next = HammerParent.Position + (to - from);
        _previousClickPos = current;
        if (RoundPlatform)
        {
            HammerParent.Position = next;
            var local = HammerParent.LocalPosition;
            var flat = new Vector2(local.X, local.Z);
            if (flat.Length() > MovementRadius)
            {
                flat = Vector2.Normalize(flat) * MovementRadius;
                HammerParent.LocalPosition = new(flat.X, local.Y, flat.Y);
            }
        }
        else
        {
            HammerParent.Position = new(Math.Clamp(next.X, _boundLeft, _boundRight), next.Y, Math.Clamp(next.Z, _boundBottom, _boundTop));
        }
    }

    private float Depth(Camera camera) =>
        Vector3.Distance(camera.Transform.Position, new Vector3(_relativePos.X, _relativePos.Y, HammerParent.Position.Z));

    private void PlaceNails()
    {
        var candidates = NailsParent.Object.Children;
        if (LevelManager.IsRestarted && _nailIndexes is { } kept && kept.All(index => index < candidates.Count))
        {
            foreach (var index in kept)
                candidates[index].Active = true;
            return;
        }

        List<int> pool = [.. Enumerable.Range(0, candidates.Count)];
        var placed = new int[_nails];
        for (var i = 0; i < _nails; i++)
        {
            var pick = pool[Rng.Range(0, pool.Count)];
            candidates[pick].Active = true;
            placed[i] = pick;
            pool.Remove(pick);
        }

        _nailIndexes = placed;
    }

    // At the bottom of the swing: nothing struck means bare wood.
    private void Contact()
    {
        if (HeadTrigger is { } head)
        {
            foreach (var nail in Physics.OverlapSphere(head.Transform.ToWorld(head.Center), head.Radius * head.Transform.Scale.X, NailLayer))
                Hit(nail);
        }

        _detectHit = false;
        if (_hit)
        {
            _hit = false;
            return;
        }

        _lives--;
        UpdateLives();
        Play(DustFx, DustFxPos.Position);
        SoundManager.Instance.PlayOnShot(WoodFx, 1);
        GameManager.Instance?.UI.ShowHurtFx(false);
    }

    private void UpdateNails() => NailsText.Value = _hammered + " / " + (_nails - 1);

    private void UpdateLives()
    {
        if (_lives < 0 || _lives >= Hearts.Count)
            return;

        var heart = Hearts[_lives];
        Tween.Sequence()
            .Append(heart.FadeTo(0, HeartDuration))
            .Join(heart.Transform.RotateLocalTo(new Vector3(0, 0, 360), HeartDuration, beyond360: true))
            .Join(heart.Transform.MoveLocalTo(new Vector3(0, -100, 0), HeartDuration))
            .OnComplete(() => heart.Object.Active = false);
    }

    private void Play(Func<SceneObject> effect, Vector3 at) => Fx.Play(effect, at, VfxParent);
}
