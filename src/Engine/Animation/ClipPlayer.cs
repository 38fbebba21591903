namespace Engine;

/// <summary>Plays one clip in game time, for things that need no states.</summary>
public sealed class ClipPlayer : Component
{
    public MotionClip? Clip;
    public bool PlayWhenEnabled;

    MotionRig? rig;
    float progress;

    public bool IsPlaying { get; private set; }

    /// <summary>From the start, unless it is playing already.</summary>
    public void Play() => (progress, IsPlaying) = (IsPlaying ? progress : 0f, Clip is not null);

    public void Stop() => IsPlaying = false;

    internal void Advance()
    {
        if (!IsPlaying || Clip is null)
            return;
        progress += Clock.Delta / Clip.Seconds;
        IsPlaying = Clip.Loops || progress < 1f;
        rig ??= new MotionRig(Transform);
        rig.BeginPose();
        rig.Mix(Clip, progress, 1f);
        rig.EndLayer(1f, mask: null);
        rig.ApplyPose();
    }

    protected override void OnEnabled()
    {
        if (PlayWhenEnabled)
            Play();
    }

    protected override void OnDisabled() => Stop();
}
