namespace MiniGames.Games.Arcade.MusicBridge;

/// <summary>
/// The top of one landing platform. A bridge whose top block comes down on it sends the walk to its stop point;
/// the walker standing on it after a crossing lets the camera catch up, once.
/// </summary>
public sealed class CheckPointCollision : Behaviour, ITriggerEnter, ITriggerStay, ITriggerExit
{
    /// <summary>The walker.</summary>
    public required Controller Player { get; init; }

    /// <summary>Where a walk onto this platform ends.</summary>
    public required Transform StopPos { get; init; }

    private bool _oneTime;

    /// <summary>Sends the walk to the stop point.</summary>
    public void LastCheckPoint() => Player.SetTargetParent(StopPos, false);

    /// <inheritdoc/>
    public void OnTriggerEnter(Collider other)
    {
        if (other.Object.Tag == Controller.LastCubeTag)
            LastCheckPoint();
    }

    /// <inheritdoc/>
    public void OnTriggerStay(Collider other)
    {
        if (_oneTime || other.Object != Player.Object || Player.IsDead || Player.IsMoving)
            return;

        _oneTime = true;
        Player.ReachCheckpoint = true;
        Player.StopPlayer();
    }

    /// <inheritdoc/>
    public void OnTriggerExit(Collider other)
    {
        if (other.Object == Player.Object)
            Player.ReachCheckpoint = false;
    }
}
