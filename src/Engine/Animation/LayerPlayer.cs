/*
 * Plays one layer of an animator: it follows transitions between states, crossfades them and hands
 * their clips to a rig. Advance moves time on: it may first enter a new state, then shifts weights
 * and progress. MixInto then feeds the playing entries to the rig and closes the layer there. The
 * playing list is never left empty, and its weights add up to about 1, since a fade gives the
 * current entry what it takes from the old ones.
 */
namespace Engine;

/// <summary>Where one animator has got to on one layer.</summary>
sealed class LayerPlayer(Animator animator, MotionLayer layer)
{
    struct Playing(MotionState state, float progress, float weight)
    {
        public readonly MotionState State = state;
        public float Progress = progress;
        public float Weight = weight;
    }

    /// <summary>The last is the current state; any before it are fading out.</summary>
    readonly List<Playing> playing = [new(layer.States[0], 0f, 1f)];

    float fadeLeft;

    public MotionLayer Layer => layer;
    public float Weight { get; set; } = layer.Weight;
    public MotionState State => playing[^1].State;
    public float Progress => playing[^1].Progress;
    public float Seconds => Choose(State) is ({ } low, { } high, var t) ? float.Lerp(low.Seconds, high.Seconds, t) : 0f;
    public MotionClip? Clip => Choose(State) is var (low, high, t) && t < 0.5f ? low : high;

    public void Enter(MotionState state, float fade, float progress = 0f)
    {
        if (fade <= 0f)
            playing.Clear();
        playing.Add(new(state, progress, fade <= 0f ? 1f : 0f));
        fadeLeft = fade;
    }

    public void Advance(float delta)
    {
        FollowTransitions();
        // Taking delta's share of the time left keeps the fade linear: with 1 s left and steps of
        // 0.25 s, the weight goes from 0 to 0.25, then to 0.25 + 0.75 / 3 = 0.5.
        float faded = fadeLeft > delta ? delta / fadeLeft : 1f;
        fadeLeft -= delta;
        // Runs backward so that RemoveAt shifts only entries already visited.
        for (int i = playing.Count - 1, current = i; i >= 0; i--)
        {
            var entry = playing[i];
            entry.Weight = float.Lerp(entry.Weight, i == current ? 1f : 0f, faded);
            if (Choose(entry.State) is ({ } low, { } high, var t))
                entry.Progress += delta * SpeedOf(entry.State) * RateOf(entry.State, low, high, t);
            playing[i] = entry;
            if (i != current && entry.Weight < 0.001f)
                playing.RemoveAt(i);
        }
    }

    public void MixInto(MotionRig rig)
    {
        foreach (var entry in playing)
        {
            if (Choose(entry.State) is not ({ } low, { } high, var t))
                continue;
            rig.Mix(low, entry.Progress, entry.Weight * (1f - t));
            rig.Mix(high, entry.Progress, entry.Weight * t);
        }
        rig.EndLayer(Weight, layer.Mask);
    }

    float SpeedOf(MotionState state) => state.SpeedParameter is { } name ? animator.GetFloat(name) : 1f;

    /// <summary>Times through in a second.</summary>
    float RateOf(MotionState state, MotionClip low, MotionClip high, float t)
    {
        if (high.Stride <= 0f || state.BlendParameter is not { } name)
            return 1f / float.Lerp(low.Seconds, high.Seconds, t);
        float speed = animator.GetFloat(name) / animator.Transform.Scale.Y;
        // From a standing clip of 2 s to a walk with stride 1.5, at speed 0.75 and t 0.5: 0.5 / 2
        // + 0.75 / 1.5 = 0.75 times a second.
        return low.Stride > 0f
            ? speed / float.Lerp(low.Stride, high.Stride, t)
            : (1f - t) / low.Seconds + speed / high.Stride;
    }

    void FollowTransitions()
    {
        foreach (var transition in layer.Transitions)
        {
            // A transition uses up its trigger only when it is taken; one whose target is not
            // found leaves it set.
            if (!Applies(transition) || layer.Find(transition.To) is not { } next)
                continue;
            if (transition.When is null)
                animator.ResetTrigger(transition.Parameter);
            Enter(next, transition.Fade);
            return;
        }
        if (State.Then is { } then && (1f - Progress) * Seconds <= State.ThenFade && layer.Find(then) is { } after)
            Enter(after, State.ThenFade);
    }

    bool Applies(Transition transition)
    {
        if (transition.From is null ? State.IsFinal : transition.From != State.Name)
            return false;
        bool set = animator.GetBool(transition.Parameter);
        // A switch stays set, so without the name test it would enter its state again at every
        // Advance; a trigger may restart the current state.
        return transition.When is { } wanted ? set == wanted && transition.To != State.Name : set;
    }

    /// <summary>The two clips that a state is between, after overrides, and how far it is toward the second.</summary>
    (MotionClip? Low, MotionClip? High, float T) Choose(MotionState state)
    {
        var stops = state.Clips;
        if (stops.Length == 0)
            return default;
        float value = state.BlendParameter is { } name ? animator.GetFloat(name) : 0f;
        // With stops at 0, 2 and 6, a value of 3 picks 2 and 6 with t = 0.25. A lone clip serves
        // as both ends.
        int high = Math.Min(1, stops.Length - 1);
        while (high < stops.Length - 1 && value > stops[high].At)
            high++;
        var (from, to) = (stops[Math.Max(high - 1, 0)], stops[high]);
        return (animator.ClipFor(from.Clip), animator.ClipFor(to.Clip), Maths.InverseLerp(from.At, to.At, value));
    }
}
