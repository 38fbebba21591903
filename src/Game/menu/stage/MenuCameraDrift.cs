/*
 * Adds a slow sway to the menu camera, with an optional push-in and shake on top. Install has
 * OnLoaded attach the component to the main camera of the menu scene. Each late frame then writes
 * a pose computed from the stored base, never from the last swayed one, so the offsets do not pile
 * up.
 */
using Game.Core;

namespace Game.UI.Premium;

/// <summary>Keeps the menu's camera swaying about wherever it was last put, and pushes it in or shakes it on request.</summary>
public sealed class MenuCameraDrift : Component
{
    const string MenuScene = "MainMenu";
    const float PushYaw = 6f;

    /// <summary>
    /// Static, so either effect can be started before a camera carries this component. A default
    /// value has no time left and gives 0.
    /// </summary>
    static Fading _push;
    static Fading _shake;

    Vector3 _basePos,
        _appliedPos;
    Quaternion _baseRot,
        _appliedRot;
    bool _hasBase;
    float _t;

    /// <summary>An effect of some strength that runs out.</summary>
    struct Fading(float amount, float seconds)
    {
        readonly float total = Math.Max(seconds, 0.001f);
        float left = seconds;

        public readonly float Amount => amount;

        /// <summary>Gives the share that is still to go.</summary>
        public float Advance(float delta) => (left = Math.Max(0f, left - delta)) > 0f ? left / total : 0f;
    }

    /// <summary>
    /// True when something else has moved the camera since the last frame's write, by over 1 mm or
    /// about 0.16 degrees. Abs is needed because a quaternion and its negative are the same
    /// rotation.
    /// </summary>
    bool WasMoved =>
        Vector3.DistanceSquared(Transform.LocalPosition, _appliedPos) > 1e-6f
        || MathF.Abs(Quaternion.Dot(Transform.LocalRotation, _appliedRot)) <= 0.999999f;

    public static void ResetStatics()
    {
        Scene.Loaded -= OnLoaded;
        (_push, _shake) = (default, default);
    }

    public static void Install() => Scene.Follow(OnLoaded);

    /// <summary>Starts so far back, and a little turned, and eases in.</summary>
    public static void PushIn(float distance, float seconds) => _push = new(distance, seconds);

    public static void Shake(float amount, float seconds) => _shake = new(amount, seconds);

    protected override void OnLateFrame()
    {
        if (!_hasBase || WasMoved)
            (_basePos, _baseRot, _hasBase) = (Transform.LocalPosition, Transform.LocalRotation, true);
        float delta = GameClock.UnscaledDeltaTime;
        _t += delta;

        var (push, shake) = (_push.Advance(delta), _shake.Advance(delta));
        float pitch = 0.5f * MathF.Sin(0.31f * _t + 1.3f);
        float yaw = 1.4f * MathF.Sin(0.45f * _t) + PushYaw * push * push;
        // Halfway through a push, the camera is an eighth of the distance back and 1.5 degrees
        // turned.
        float ahead = 0.12f * MathF.Sin(0.23f * _t + 0.4f) - _push.Amount * push * push * push;
        var tremble = shake > 0f ? Rng.Shared.InSphere() * (_shake.Amount * shake) : Vector3.Zero;

        // Rotation is set first, because Forward below is read from it.
        Transform.LocalRotation = _baseRot * Quaternion.FromAngles(pitch, yaw, 0f);
        Transform.LocalPosition = _basePos + Transform.Forward * ahead + tremble;
        (_appliedPos, _appliedRot) = (Transform.LocalPosition, Transform.LocalRotation);
    }

    protected override void OnDisabled()
    {
        // Without a base the stored pose is still all defaults and must not be applied.
        if (_hasBase)
            Transform.SetLocal(_basePos, _baseRot);
    }

    static void OnLoaded(SceneRecipe scene)
    {
        if (scene.Name == MenuScene)
            Camera.Main?.GetOrAdd<MenuCameraDrift>();
    }
}
