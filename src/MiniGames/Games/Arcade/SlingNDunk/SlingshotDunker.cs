using MiniGames.Core;
using MiniGames.Core.Hud;
using MiniGames.Games.Arcade.Shared;

namespace MiniGames.Games.Arcade.SlingNDunk;

/// <summary>
/// The slingshot dunk. The player pulls the cradle back and lets go; the pull's force and angle are shown as they
/// change. A pull inside the level's windows sends the ball along one of its authored flights (straight, right or
/// left), which the level continues with jumps, trampolines and rim contacts; any other pull flies free and misses.
/// A dunk wins, or counts towards the goal on levels of several balls; a miss costs a heart and brings a new ball.
/// </summary>
public sealed partial class SlingshotDunker : Behaviour, Player
{
    private const float BallLife = 6;
    private const float OutOfPlay = -3;

    private Vector3 _cradlePos;
    private Vector3 _pull;
    private Vector3 _originalPos;
    private Vector3 _relativePos;
    private Vector3 _shotDirection;
    private Vector2 _currentClickPos;
    private Vector3 _currentWorldPos;
    private Vector3 _previousWorldPos;
    private Vector3 _ballPosLastFrame;
    private Quaternion _rotate90;
    private bool _drag;
    private bool _wind;
    private bool _ready;
    private bool _overhead;
    private bool _freehand;
    private bool _detectFall;
    private bool _shot;
    private bool _scored;
    private float _dunked;
    private float _shotAngle;
    private float _ballDelay;
    private float _touchTime;
    private float _fallVelocity;
    private float _ballPhysicsDelay;
    private float _ballCollisionDelay;
    private float _normalizedMagnitude;
    private float _inPlay;
    private float _depth;
    private Tween? _jumpTween;
    private Sequence? _throwSequence;
    private Rigidbody? _playableBall;
    private FlightPath[] _paths = [];

    /// <summary>Makes the next ball: a ball with its body, trail and three flights, under the cradle's slot.</summary>
    public required Func<SceneObject> Ball { get; init; }

    /// <summary>What the aiming rays look for.</summary>
    public required LayerMask GroundLayer { get; init; }

    /// <summary>Where a released ball goes.</summary>
    public required SceneObject World { get; init; }

    /// <summary>The camera that follows the ball on the straight flight.</summary>
    public required VirtualCamera VCam { get; init; }

    /// <summary>The cradle's slot for the ball.</summary>
    public required Transform BallHolder { get; init; }

    /// <summary>The pulled cradle; its parent's x points back, away from the hoop.</summary>
    public required Transform Cradle { get; init; }

    /// <summary>The bands, each from its post to a point of the cradle.</summary>
    public required Elastic[] Elastics { get; init; }

    /// <summary>Where the straight flight jumps to: just above the hoop.</summary>
    public required Transform AimPos { get; init; }

    /// <summary>Where the left flight jumps to: the rim's left edge.</summary>
    public required Transform LeftPos { get; init; }

    /// <summary>Where the right flight jumps to.</summary>
    public required Transform RightPos { get; init; }

    /// <summary>Where an overpowered straight shot jumps to: over the hoop.</summary>
    public required Transform OverheadPos { get; init; }

    /// <summary>The hoop's scoring trigger.</summary>
    public required Collider DunkTrigger { get; init; }

    /// <summary>The middle trampoline's bouncing point, if there is one.</summary>
    public Transform? TrampolineCenter { get; init; }

    /// <summary>The right trampoline's point.</summary>
    public Transform? TrampolineRightPos { get; init; }

    /// <summary>The left trampoline's point.</summary>
    public Transform? TrampolineLeftPos { get; init; }

    /// <summary>The hearts.</summary>
    public required Heartbreak Heartbreak { get; init; }

    /// <summary>The aiming HUD.</summary>
    public required SlingHud Hud { get; init; }

    /// <summary>The balls counter, shown on levels of several balls.</summary>
    public required SceneObject BallsCounter { get; init; }

    /// <summary>Plays at a dunk.</summary>
    public required Func<SceneObject> HoopFx { get; init; }

    /// <summary>Plays at the win.</summary>
    public required Func<SceneObject> WinFx { get; init; }

    /// <summary>Plays where a new ball appears.</summary>
    public required Func<SceneObject> SpawnFx { get; init; }

    /// <summary>The hoop, playing its pattern.</summary>
    public required Animator MainAnim { get; init; }

    /// <summary>The net: "Throw".</summary>
    public required Animator NetAnim { get; init; }

    /// <summary>The board: "Hit".</summary>
    public required Animator BoardAnim { get; init; }

    /// <summary>The rim's glow: "Yellow" and "Green".</summary>
    public required Animator HighlightAnim { get; init; }

    /// <summary>The blocker, if the level has one.</summary>
    public Animator? ObstacleAnim { get; init; }

    /// <summary>The trampolines: "Bounce".</summary>
    public Animator? TrampolineAnim { get; init; }

    /// <summary>Whether the pull follows a ray onto the ground.</summary>
    public bool Raycast { get; init; }

    /// <summary>Whether the cradle goes where the finger is, rather than moving as the finger moves.</summary>
    public bool Precise { get; init; }

    /// <summary>The shortest hold that can shoot.</summary>
    public float TouchDuration { get; init; } = 0.15f;

    /// <summary>Whether the hoop moves on its pattern.</summary>
    public bool DynamicEnemy { get; init; }

    /// <summary>How the hoop moves.</summary>
    public LevelAnim LevelAnim { get; init; }

    /// <summary>How the blocker moves.</summary>
    public ObstacleAnim BlockageAnim { get; init; }

    /// <summary>Dunks to win on levels of several balls; 0 or less: one ball decides.</summary>
    public int Balls { get; init; }

    /// <summary>The longest pull, in the cradle parent's units.</summary>
    public float Radius { get; init; } = 0.35f;

    /// <summary>The shortest pull that counts.</summary>
    public float MinDistance { get; init; } = 0.04f;

    /// <summary>Sideways pulls smaller than this snap to straight.</summary>
    public float MinXDist { get; init; } = 0.015f;

    /// <summary>How long the cradle takes to snap back.</summary>
    public float CradleRetreatDuration { get; init; } = 0.5f;

    /// <summary>The angle of a shot straight at the hoop, in degrees to the right.</summary>
    public float TargetAngle { get; init; }

    /// <summary>How far either side of it a straight shot may be.</summary>
    public float StraightAngle { get; init; } = 6;

    /// <summary>How far either side a shot still reaches the rim.</summary>
    public float SideAngle { get; init; } = 14;

    /// <summary>The weakest pull that reaches, as a share of <see cref="Radius"/>.</summary>
    public float TargetForceMin { get; init; } = 0.55f;

    /// <summary>The strongest pull that drops in.</summary>
    public float TargetForceMax { get; init; } = 0.8f;

    /// <summary>The strongest pull that still flies its path, and then goes over the hoop.</summary>
    public float HeavyForceLimit { get; init; } = 0.92f;

    /// <summary>How hard a free shot flies per unit of pull.</summary>
    public float Force { get; init; } = 20;

    /// <summary>The push down into the hoop.</summary>
    public float FallSpeed { get; init; } = 2;

    /// <summary>The kick off the board.</summary>
    public float BoardSpeed { get; init; } = 2;

    /// <summary>The kick off the rim and the blocker.</summary>
    public float BounceSpeed { get; init; } = 2.5f;

    /// <summary>The spin of a shot.</summary>
    public float RotationSpeed { get; init; } = 3;

    /// <summary>The extra pull down on a free ball, in units a second squared.</summary>
    public float ArtificialGravity { get; init; } = 5;

    /// <summary>How strongly the wind blows.</summary>
    public float WindForce { get; init; }

    /// <summary>Which way it blows.</summary>
    public Vector3 WindDirection { get; init; } = Vector3.UnitX;

    /// <summary>How high a ball jumps off a trampoline point.</summary>
    public float BounceHeight { get; init; } = 0.6f;

    /// <summary>How long a jump onto a trampoline takes.</summary>
    public float BounceDuration { get; init; } = 0.4f;

    /// <summary>How high the jumps to the hoop or the rim go.</summary>
    public float JumpHeight { get; init; } = 1;

    /// <summary>How long they take.</summary>
    public float JumpDuration { get; init; } = 0.55f;

    /// <summary>The chain of the middle custom jump.</summary>
    public Jump[] JumpCenter { get; init; } = [];

    /// <summary>The chain of the right custom jump.</summary>
    public Jump[] Jumpright { get; init; } = [];

    /// <summary>The chain of the left custom jump.</summary>
    public Jump[] Jumpleft { get; init; } = [];

    /// <summary>Whether a dunk needs several balls.</summary>
    public bool MultiBall => Balls > 0;

    /// <summary>Whether a ball can be pulled now.</summary>
    public bool IsReady => _ready;

    /// <summary>The pull as a share of the longest.</summary>
    public float NormalizedMagnitude => _normalizedMagnitude;

    /// <summary>The pull's angle, in degrees to the right.</summary>
    public float ShotAngle => _shotAngle;

    /// <summary>Whether the current ball flies free.</summary>
    public bool Freehand => _freehand;

    /// <summary>Balls dunked so far.</summary>
    public int Dunked => (int)_dunked;

    /// <summary>The ball in play.</summary>
    public Rigidbody? PlayableBall => _playableBall;

    /// <summary>The cradle's offset from its rest, in its parent's space.</summary>
    public Vector3 CradleOffset => _cradlePos;
}
