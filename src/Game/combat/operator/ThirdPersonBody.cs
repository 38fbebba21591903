using fennick;
using Game.Core;
using Game.UI;

namespace Game.Player;

/// <summary>
/// The selected operator, walking and fighting under the player while the camera looks over their shoulder. Aiming and
/// blades go back to first person, where the body only casts its shadow. Its static members answer harmlessly without one.
/// </summary>
public sealed partial class ThirdPersonBody : Component
{
    /// <summary>How long it waits for a player, in unscaled seconds.</summary>
    const float Patience = 15f;

    PlayerMovement? _move;
    Body? _rb;
    PlayerStats? _stats;
    WeaponController? _weapons;
    Transform? _body;
    Animator? _anim;
    float _setupTime;

    public static ThirdPersonBody? Instance
    {
        get => field.OrNull();
        set;
    }

    /// <summary>The view is nearer third person than first.</summary>
    public static bool Active => Instance is { _body: not null, _blend: > 0.5f };

    public static bool HidesViewmodel => Active;

    /// <summary>Of the gun in the body's hands, while that is the one seen.</summary>
    public static Transform? Muzzle => Active ? Instance!._muzzle : null;

    /// <summary>How far the camera has been moved from the player's eyes.</summary>
    public static Vector3 ContainerWorldShift => Instance?._shift ?? Vector3.Zero;

    /// <summary>After the player's movement and look.</summary>
    protected override int ExecutionOrder => 1000;

    public static void ResetStatics()
    {
        Instance = null;
        Scene.Loaded -= OnLoaded;
    }

    public static void Install() => Scene.Follow(OnLoaded);

    /// <summary>The player's eyes, wherever the camera has gone.</summary>
    public static Vector3 ViewOrigin(Camera? cam) =>
        Instance is { _rig: { } rig, _blend: > 0.01f } ? rig.Position : cam?.Transform.Position ?? Vector3.Zero;

    public static void NotifyThrow() => Instance?._anim?.SetTrigger(ThrowId);

    /// <summary>Flips the preference. Without a body, that shows from the next scene on.</summary>
    public static void Toggle()
    {
        MobileControlPreferences.ThirdPerson = !MobileControlPreferences.ThirdPerson;
        Preferences.Flush();
    }

    protected override void OnWake() => Instance = this;

    protected override void OnFrame()
    {
        if (_move is null && !AwaitPlayer() || _body is null || !_move.Exists())
            return;
        BlendView();
        FindAimPoint();
        Move(_body, _anim!);
        UpdateGun(_weapons?.Weapon);
        ShowOrShadow();
    }

    protected override void OnLateFrame()
    {
        if (_body is null)
            return;

        // The dancer stands on the same spot.
        _body.Owner.Active = !EmoteDirector.Playing;
        if (_rightShoulder is not null)
            _shoulderLocal = _body.PointToLocal(_rightShoulder.Position);
        ShiftCamera();
    }

    protected override void OnDestroyed()
    {
        _weapons?.settings.userEvents.OnShoot.Remove(OnShot);
        _body?.Owner.Destroy();
    }

    static void OnLoaded(SceneRecipe scene)
    {
        if (scene.Name != "MainMenu" && Instance is null && MobileControlPreferences.ThirdPerson)
            new SceneObject("[ThirdPersonBody]").Add<ThirdPersonBody>();
    }

    bool AwaitPlayer()
    {
        _setupTime += GameClock.UnscaledDeltaTime;
        if (_setupTime <= Patience)
            return TrySetup();
        Owner.Destroy();
        return false;
    }

    bool TrySetup()
    {
        if (Scene.Find<PlayerMovement>() is not { } move || !TakeCamera(move.playerSettings.playerCam))
            return false;
        (_move, _rb, _stats) = (move, move.Get<Body>(), move.Get<PlayerStats>());
        _weapons = Scene.Find<WeaponController>();
        _weapons?.settings.userEvents.OnShoot.Add(OnShot);
        BuildBody();
        string view = MobileControlPreferences.ThirdPerson ? "third" : "first";
        Log.Info($"[ThirdPersonBody] ready body={_body is not null} view={view} person");
        return true;
    }

    void BuildBody()
    {
        if (GameCatalog.Instance is null)
            return;
        if (
            OperatorModel.Template is not { } template
            || Assets.Load<MotionController>("TP/TPBody") is not { } controller
        )
        {
            Log.Warning("[ThirdPersonBody] no operator model or controller; staying first person");
            return;
        }

        var body = OperatorModel.Stand(template, "TPBody");
        if (body.GetInChildren<Animator>() is not { } animator)
        {
            body.Destroy();
            return;
        }
        body.SetLayerOfTree(Layers.Default);
        (animator.Controller, animator.UnscaledTime) = (controller, false);
        animator.Owner.Add(new ThirdPersonBodyIK { Wearer = this });
        (_body, _anim) = (body.Transform, animator);
        (_rightShoulder, _rightHand) = (animator.Bone(HumanBone.RightUpperArm), animator.Bone(HumanBone.RightHand));
        CollectRenderers();
    }
}
