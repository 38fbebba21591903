/*
 * Keeps the latest frame times in a ring and rewrites the label whenever fpsTimer runs out. The
 * current figure is the number of frames held divided by their summed time, the maximum is the
 * highest such figure at any refresh, and the average spans the whole run.
 */
namespace fennick;

/// <summary>A frames-per-second readout, coloured by how good the figure is.</summary>
public sealed class GetGameInformation : Component
{
    const int FramesAveraged = 50;
    const float Bad = 15f;
    const float Good = 45f;

    public bool showFPS;
    public bool showAverageFrameRate;
    public bool showMaximumFrameRate;
    public float fpsRefreshRate = 0.5f;
    public Label? fpsObject;
    public Color appropriateValueColor;
    public Color intermediateValueColor;
    public Color badValueColor;

    readonly float[] frameDeltaTimeArray = new float[FramesAveraged];
    int framesTimed;
    float fpsTimer;
    float maxFps;

    protected override void OnFirstFrame()
    {
        fpsTimer = fpsRefreshRate;
        if (!showFPS)
            fpsObject?.DestroyComponent();
    }

    protected override void OnFrame()
    {
        if (!showFPS)
            return;
        frameDeltaTimeArray[framesTimed++ % FramesAveraged] = Clock.Delta;
        if ((fpsTimer -= Clock.Delta) > 0f)
            return;
        fpsTimer = fpsRefreshRate;
        // Until the ring is full its unused slots add nothing to the sum, so only the timed frames
        // may count: 10 frames of 0.02 s give 10 / 0.2 = 50.
        float fps = Math.Min(framesTimed, FramesAveraged) / frameDeltaTimeArray.Sum();
        maxFps = MathF.Max(maxFps, fps);
        fpsObject?.Text =
            Line("Current FPS: ", fps)
            + (showAverageFrameRate ? Line("\nAvg FPS: ", Clock.Frame / Clock.UnscaledTime) : "")
            + (showMaximumFrameRate ? Line("\nMax FPS: ", maxFps) : "");
    }

    string Line(string label, float value)
    {
        // The colour goes by the unrounded value, so 44.6 reads 45 yet is still intermediate.
        var color =
            value < Bad ? badValueColor
            : value < Good ? intermediateValueColor
            : appropriateValueColor;
        return $"{label}<color=#{(int)(color.R * 255):X2}{(int)(color.G * 255):X2}{(int)(color.B * 255):X2}>{Maths.RoundToInt(value)}</color>";
    }
}
