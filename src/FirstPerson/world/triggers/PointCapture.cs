/*
 * Builds up progress on each stay step until it reaches the goal, then raises the capture event
 * and destroys the bar and the zone. Leaving early removes the bar but keeps the progress, which
 * then drains frame by frame if the zone is set to lose it.
 */
namespace fennick;

/// <summary>A zone that the player takes by standing in it, while a bar shows how far they have got.</summary>
public class PointCapture : Trigger
{
    public sealed class PointCaptureEvents
    {
        public Signal OnCapture = new();
    }

    const float Goal = 100f;

    public PointCaptureEvents captureEvents = new();
    /// <summary>
    /// Progress per second: at 20, the goal of 100 takes five seconds.
    /// </summary>
    public float captureSpeed;
    public bool loseProgressIfNotCapturing;
    public float losingProgressCaptureSpeed;

    bool beingCaptured;
    bool captured;

    [SaveField]
    float progress;

    SceneObject? ui;

    public override void TriggerStay(Collider other)
    {
        // Destruction waits for the end of the frame, so another step may still come after the
        // capture.
        if (captured)
            return;
        if (!beingCaptured && !ui.Exists())
            ui = Assets.Load<SceneObject>("PointCaptureUI")?.Spawn();
        beingCaptured = true;
        progress += Clock.Delta * captureSpeed;
        ui?.Transform.Find("Progress")?.Get<Slider>()?.Value = progress;
        captured = progress >= Goal;
        if (captured)
            OnCapture();
    }

    public override void TriggerExit(Collider other)
    {
        if (captured)
            return;
        beingCaptured = false;
        ui?.Destroy();
    }

    public virtual void OnCapture()
    {
        captureEvents.OnCapture.Raise();
        Log.Info("You captured the point!");
        ui?.Destroy();
        Owner.Destroy();
    }

    protected override void OnFrame()
    {
        if (!beingCaptured && progress > 0f && loseProgressIfNotCapturing)
            progress -= Clock.Delta * losingProgressCaptureSpeed;
    }
}
