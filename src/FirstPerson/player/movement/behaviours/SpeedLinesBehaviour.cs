/*
 * Matches the speed lines' rate to the body's speed and plays or stops them. The moving and
 * dashing events drive Tick, and PlayerCrouchState calls it too; going idle stops the lines. The
 * last speed acted on is kept, so that small changes are skipped.
 */
namespace fennick;

/// <summary>Streaks past the camera while the player moves fast, and thicker beyond running speed.</summary>
public sealed class SpeedLinesBehaviour : MovementBehaviour
{
    const float FastRate = 70f;
    const float FasterRate = 200f;

    /// <summary>A smaller change of speed than this share is not worth a refresh.</summary>
    const float Tolerance = 0.05f;

    /// <summary>
    /// At -1 the tolerance is negative, so the next speed always gets through.
    /// </summary>
    float lastVelocityMagnitude = -1f;

    public SpeedLinesBehaviour(MovementContext context)
        : base(context)
    {
        Listen(playerEvents.OnMoving, Tick);
        Listen(playerEvents.OnDashing, Tick);
        Listen(playerEvents.OnIdle, StopSpeedlines);
    }

    public bool CanExecute() => playerSettings.speedLines.Exists();

    public void Tick()
    {
        if (!CanExecute())
            return;
        var lines = playerSettings.speedLines!;
        if (!playerSettings.useSpeedLines || PauseMenu.isPaused || playerMovement.IsClimbing)
        {
            lines.Stop();
            return;
        }

        float speed = rb.Velocity.Length();
        // After acting on a speed of 10, anything from 9.5 to 10.5 is ignored.
        if (MathF.Abs(speed - lastVelocityMagnitude) <= lastVelocityMagnitude * Tolerance)
            return;
        lastVelocityMagnitude = speed;
        lines.Rate = (speed > playerMovement.RunSpeed ? FasterRate : FastRate) * playerSettings.speedLinesAmount;
        if (speed >= playerSettings.minSpeedToUseSpeedLines)
            lines.Play();
        else
            lines.Stop();
    }

    public void StopSpeedlines()
    {
        playerSettings.speedLines?.Stop();
        // Forgets the speed, so that moving off again refreshes the lines even at the same speed.
        lastVelocityMagnitude = -1f;
    }
}
