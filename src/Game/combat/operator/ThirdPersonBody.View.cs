using fennick;
using Game.UI;

namespace Game.Player;

// The camera over the shoulder.
public sealed partial class ThirdPersonBody
{
    // In metres.
    const float CameraRadius = 0.2f;
    const float WallClearance = 0.05f;
    const float ShortestShift = 0.15f;
    const float AimReach = 90f;

    /// <summary>Nearer than this the body would fill the view.</summary>
    const float CrowdedShift = 0.9f;

    /// <summary>Walls pull the camera in at once; it goes back out at so many metres a second.</summary>
    const float EaseOutSpeed = 4f;

    // The share of the blend covered in a second.
    const float ToThirdPerson = 3.5f;
    const float ToFirstPerson = 8f;

    /// <summary>Where the camera goes, seen from the eyes.</summary>
    static readonly Vector3 Shoulder = new(0.75f, -0.2f, -2.4f);

    static readonly LayerMask EnvironmentMask = ~(
        LayerMask.Of(Layers.Player, Layers.Enemy, Layers.Weapons, Layers.IgnoreRaycast, Layers.Interactable)
        | LayerMask.Of(
            Layers.UI,
            Layers.UITop,
            Layers.Effects,
            Layers.PostProcessing,
            Layers.TransparentFX,
            Layers.Water
        )
    );

    readonly List<Renderer> _renderers = [];
    Transform _rig = null!;
    Camera _cam = null!;

    /// <summary>The camera's parent, which is what moves.</summary>
    Transform _container = null!;

    Vector3 _containerBase;
    InteractManager? _interact;
    float _interactBase;
    Vector3 _shift;

    /// <summary>The length of the shift; negative until there has been one.</summary>
    float _camLen = -1f;

    bool _tooClose;
    ShadowCasting? _shadowMode;

    /// <summary>From 0, first person, to 1.</summary>
    float _blend;

    Vector3 _aimPoint;

    bool IsAiming => _weapons is { IsAiming: true };
    bool IsDead => _stats is { IsDead: true };

    bool TakeCamera(Transform? rig)
    {
        var camera = rig
            ?.GetAllInChildren<Camera>(includeInactive: true)
            .FindLast(one => one.Owner.Tag == Camera.MainTag);
        if (camera?.Transform.Parent is not { } container)
            return false;
        (_rig, _cam, _container, _containerBase) = (rig!, camera, container, container.LocalPosition);
        _interact = Scene.Find<InteractManager>();
        _interactBase = _interact?.detectInteractionDistance ?? 0f;
        return true;
    }

    void BlendView()
    {
        bool needsEyes = IsAiming || _weapons?.Weapon?.shootStyle == ShootStyle.Melee;
        _blend =
            MobileControlPreferences.ThirdPerson && (IsDead || !needsEyes)
                ? Maths.Approach(_blend, 1f, ToThirdPerson * Clock.Delta)
                : Maths.Approach(_blend, 0f, ToFirstPerson * Clock.Delta);
    }

    void FindAimPoint()
    {
        var (eye, ahead) = (_cam.Transform.Position, _cam.Transform.Forward);
        _aimPoint = Physics.CastRay(eye, ahead, out var hit, AimReach, _weapons?.settings.hitLayer, Triggers.Ignore)
            ? hit.Point
            : eye + ahead * AimReach;
    }

    void ShiftCamera()
    {
        float eased = Maths.Smooth(_blend);
        Vector3 InWorld(Vector3 local) => _container.Parent?.PointToWorld(local) ?? local;

        var eyes = InWorld(_containerBase);
        var wanted = InWorld(_containerBase + eased * Shoulder) - eyes;
        _camLen = wanted.Length() > 0.001f ? FreeLength(eyes, wanted) : 0f;
        _tooClose = _camLen < CrowdedShift && eased > 0.5f;
        _shift = wanted.Normalized * _camLen;
        _container.Position = eyes + _shift;

        // Things are picked up along the camera's ray, which now starts further back.
        _interact?.detectInteractionDistance = _interactBase + _camLen;
    }

    float FreeLength(Vector3 eyes, Vector3 wanted)
    {
        float length = wanted.Length();
        if (Physics.CastSphere(eyes, CameraRadius, wanted, out var hit, length, EnvironmentMask, Triggers.Ignore))
            length = MathF.Max(hit.Distance - WallClearance, ShortestShift);
        return _camLen < 0f ? length : MathF.Min(length, _camLen + EaseOutSpeed * Clock.Delta);
    }

    void CollectRenderers()
    {
        _renderers.Clear();
        _body!.CollectInChildren(_renderers, includeInactive: true);
        _shadowMode = null;
    }

    void ShowOrShadow()
    {
        var mode = Active && !_tooClose ? ShadowCasting.On : ShadowCasting.Only;
        if (mode == _shadowMode)
            return;
        _shadowMode = mode;
        foreach (var renderer in _renderers)
            renderer.Shadows = mode;
    }
}
