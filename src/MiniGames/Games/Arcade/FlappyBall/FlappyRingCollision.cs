namespace MiniGames.Games.Arcade.FlappyBall;

/// <summary>
/// One hoop. The ball's pass through its trigger is judged by the ball's height against the hoop's middle; a ball
/// that goes by without passing through costs a heart as it leaves the hoop behind. A hoop charges or scores once
/// until it is re-armed.
/// </summary>
public sealed class FlappyRingCollision : Behaviour
{
    private const float MissFrom = 2;
    private const float MissTo = 3;
    private const float ClearBeyond = 4;
    private const float PulseTime = 0.35f;

    private bool _isFlappyGetPoint;
    private bool _oneTimeCall = true;
    private bool _touchedBad;

    /// <summary>The ball whose passes this hoop judges.</summary>
    public required FlappyController Flappy { get; init; }

    /// <summary>The trigger inside the ring.</summary>
    public required Collider BoxCollider { get; init; }

    /// <summary>The rim's colliders.</summary>
    public required IReadOnlyList<Collider> MeshCollider { get; init; }

    /// <summary>The ring, which pulses on a score.</summary>
    public required Transform Anim { get; init; }

    /// <summary>The burst of a score, kept with the hoop and played again at every score.</summary>
    public required IReadOnlyList<ParticleSystem> PassFx { get; init; }

    /// <summary>Whether this hoop has scored.</summary>
    public bool IsFlappyGetPoint => _isFlappyGetPoint;

    /// <summary>Whether this hoop may still charge a heart.</summary>
    public bool OneTimeCall => _oneTimeCall;

    /// <summary>Whether the ball went through its bottom half.</summary>
    public bool TouchedBad => _touchedBad;

    /// <summary>The ball went through: scores or charges once.</summary>
    public void YValueCheck()
    {
        if (_isFlappyGetPoint || !_oneTimeCall)
            return;

        // A hoop is judged once: a low pass disarms it, so that its miss check cannot charge the same pass again.
        _oneTimeCall = false;
        if (!Flappy.YValueCheck(Transform))
        {
            _touchedBad = true;
            return;
        }

        _isFlappyGetPoint = true;
        GetPoints();
    }

    /// <summary>Makes the hoop ready for another pass: colliders on, and able to score or charge again.</summary>
    public void OneTimeBoolTrue()
    {
        BoxCollider.Enabled = true;
        foreach (var rim in MeshCollider)
            rim.Enabled = true;
        _oneTimeCall = true;
        _isFlappyGetPoint = false;
        _touchedBad = false;
        Tween.KillAll(Anim);
        Anim.LocalScale = Vector3.One;
    }

    /// <inheritdoc/>
    protected override void OnFrame()
    {
        var x = Flappy.Rb.Position.X;
        var hoop = Transform.Position.X;
        if (x > hoop + MissFrom && x < hoop + MissTo && !_isFlappyGetPoint && _oneTimeCall)
        {
            _oneTimeCall = false;
            Flappy.ReduceHealth();
        }
        else if (x > hoop + ClearBeyond && _isFlappyGetPoint)
            (_isFlappyGetPoint, _touchedBad) = (false, false);
    }

    private void GetPoints()
    {
        BoxCollider.Enabled = false;
        Tween.KillAll(Anim);
        Tween.Sequence()
            .Append(Anim.ScaleTo(new Vector3(1.3f, 1.3f, 1.3f), PulseTime * 0.4f).Ease(Ease.OutQuad))
            .Append(Anim.ScaleTo(Vector3.One, PulseTime * 0.6f).Ease(Ease.OutBack));
        foreach (var burst in PassFx)
            burst.Play();
    }
}
