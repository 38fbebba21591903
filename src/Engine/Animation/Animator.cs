namespace Engine;

/// <summary>
/// Plays a <see cref="MotionController"/> on the objects below its own. The pose is rewritten on every frame, between
/// routines and late calls. A state or parameter that the controller does not know is ignored.
/// </summary>
public sealed class Animator : Component
{
    public float Speed = 1f;
    public bool UnscaledTime;

    /// <summary>Otherwise it starts afresh in its default states whenever its object is shown again.</summary>
    public bool KeepsStateWhileInactive;

    [Authored]
    MotionController? controller;

    [Authored]
    readonly Dictionary<MotionClip, MotionClip> overrides = [];

    /// <summary>Switches and triggers are 0 or 1.</summary>
    readonly Dictionary<string, float> parameters = [];

    LayerPlayer[]? players;
    MotionRig? rig;

    /// <summary>Setting it starts afresh, without overrides.</summary>
    public MotionController? Controller
    {
        get => controller;
        set
        {
            controller = value;
            overrides.Clear();
            Restart();
        }
    }

    /// <summary>The name of the first layer's state, which is the one being faded to during a fade.</summary>
    public string StateName => Player(0)?.State.Name ?? "";

    public float StateSeconds => Player(0)?.Seconds ?? 0f;

    /// <summary>1 for each time through.</summary>
    public float StateProgress => Player(0)?.Progress ?? 0f;

    public MotionClip? CurrentClip => Player(0)?.Clip;

    LayerPlayer[] Players => players ??= [.. controller?.Layers.Select(layer => new LayerPlayer(this, layer)) ?? []];

    public float GetFloat(string name) =>
        parameters.TryGetValue(name, out float value) ? value : controller?.Defaults.GetValueOrDefault(name) ?? 0f;

    public void SetFloat(string name, float value) => parameters[name] = value;

    /// <summary>Moves a parameter toward a value, covering about two thirds of the way in <paramref name="dampTime"/>.</summary>
    public void SetFloat(string name, float value, float dampTime, float delta) =>
        SetFloat(name, dampTime > 0f ? Maths.Lerp(GetFloat(name), value, delta / (dampTime + delta)) : value);

    public bool GetBool(string name) => GetFloat(name) != 0f;

    /// <summary>Also clears a trigger.</summary>
    public void SetBool(string name, bool value) => SetFloat(name, value ? 1f : 0f);

    /// <summary>It stays set until a transition uses it up.</summary>
    public void SetTrigger(string name) => SetBool(name, true);

    public void ResetTrigger(string name) => SetBool(name, false);

    public void SetLayerWeight(int layer, float weight) => Player(layer)?.Weight = Maths.Clamp01(weight);

    public bool HasState(string name, int layer = 0) => Player(layer)?.Layer.Find(name) is not null;

    /// <summary>Goes to a state and starts it at a progress from 0 to 1, even if it is already there.</summary>
    public void Play(string name, float progress = 0f, float fade = 0f, int layer = 0)
    {
        if (Player(layer) is { } player && player.Layer.Find(name) is { } state)
            player.Enter(state, fade, progress);
    }

    /// <summary>Goes to a state, but leaves it running if it is already there.</summary>
    public void Continue(string name)
    {
        if (Player(0) is { } player && player.Layer.Find(name) != player.State)
            Play(name);
    }

    /// <summary>Plays another clip wherever the controller names <paramref name="slot"/>, on this animator alone.</summary>
    public void Override(MotionClip slot, MotionClip? clip) => overrides[slot] = clip ?? slot;

    public MotionClip ClipFor(MotionClip slot) => overrides.TryGetValue(slot, out var clip) ? clip : slot;

    /// <summary>Back to the default states and parameters.</summary>
    public void Restart()
    {
        players = null;
        parameters.Clear();
    }

    /// <summary>Moves on by so many seconds and poses the rig, now.</summary>
    public void Evaluate(float delta = 0f)
    {
        rig ??= new MotionRig(Transform);
        rig.BeginPose();
        foreach (var player in Players)
        {
            player.Advance(delta * Speed);
            player.MixInto(rig);
        }
        rig.ApplyPose();
    }

    /// <summary>The bone of a humanoid rig, or null.</summary>
    public Transform? Bone(HumanBone bone) => Transform.FindBelow(bone.ToString());

    internal static void UpdateAll()
    {
        foreach (var player in Scene.Live<ClipPlayer>())
            player.Advance();
        foreach (var animator in Scene.Live<Animator>())
            animator.Evaluate(animator.UnscaledTime ? Clock.UnscaledDelta : Clock.Delta);
        foreach (var reach in Scene.Live<HumanReach>())
            reach.Solve();
    }

    protected override void OnDisabled()
    {
        if (!KeepsStateWhileInactive && !Owner.ActiveInHierarchy)
            Restart();
    }

    LayerPlayer? Player(int layer) => (uint)layer < Players.Length ? Players[layer] : null;
}
