using fennick;

namespace Game.Player;

// The gun is placed from the shoulder and the aim, and the hands then reach for it.
public sealed partial class ThirdPersonBody
{
    /// <summary>The metres that a shot drives the gun back.</summary>
    const float KickDistance = 0.05f;

    const float FlashSeconds = 0.6f;

    static readonly string[] OneHanded = ["Pistol", "Revolver", "Katana"];
    static readonly Hold LongHold = new(new(-0.02f, -0.34f, 0.2f), new(-0.05f, -0.12f, 0.26f), Droop: 32f);
    static readonly Hold ShortHold = new(new(-0.06f, -0.36f, 0.3f), new(-0.13f, -0.1f, 0.44f), Droop: 40f);

    Transform? _gun;
    Transform? _muzzle;
    Transform? _foregrip;
    Transform? _rightShoulder;
    Transform? _rightHand;
    Vector3 _shoulderLocal = new(0.2f, 1.6f, 0f);
    string? _gunKey = "";
    bool _twoHanded;
    float _kick;
    float _lastShot = -10f;

    internal void OnIK(HumanReach reach)
    {
        (reach.LookAt, reach.LookWeight, reach.BodyWeight) = (_aimPoint, 0.5f + 0.5f * _upper, 0.4f * _upper);
        (reach.HeadWeight, reach.LookClamp) = (0.85f, 0.55f);
        (reach.LeftHand, reach.RightHand) = (default, default);
        if (_body is null || _gun is null)
            return;

        PlaceGun(_gun, _body);
        var support =
            _twoHanded && _foregrip is not null
                ? _foregrip.Position
                : _gun.Position - _body.Right * 0.05f - Vector3.Up * 0.02f;
        (reach.RightHand, reach.LeftHand) = ((_gun.Position, _upper), (support, _upper));

        // In a sprint or a fall the hand leaves that place, and must take the gun with it.
        if (_rightHand is not null)
            _gun.Position = Vector3.Blend(_rightHand.Position, _gun.Position, _upper);
    }

    void PlaceGun(Transform gun, Transform body)
    {
        var hold = _twoHanded ? LongHold : ShortHold;
        float raised = _raise * _upper;
        var grip = body.PointToWorld(_shoulderLocal + Vector3.Blend(hold.Lowered, hold.Raised, raised));

        // The arms do not follow an aim that is far round from the chest.
        var aim = (_aimPoint - grip).Normalized;
        if (Vector3.Dot(body.Forward, aim) < 0.2f)
            aim = body.Forward;
        var barrel = Vector3.BlendAround(Quaternion.About(body.Right, hold.Droop) * aim, aim, raised);
        gun.Place(grip - barrel * (KickDistance * _kick), Quaternion.Facing(barrel));
    }

    void UpdateGun(Weapon_SO? weapon)
    {
        string? key = weapon?.pickUpGraphics?.Name;
        if (key != _gunKey)
            SwapGun(key);
    }

    void SwapGun(string? key)
    {
        _gunKey = key;
        _gun?.Owner.DestroyNow();
        _gun = key is null ? null : Assets.Load<SceneObject>("TP/Guns/" + key)?.Spawn(_body).Transform;
        _gun?.Owner.SetLayerOfTree(Layers.Default);
        (_muzzle, _foregrip) = (_gun?.Find("Muzzle"), _gun?.Find("Foregrip"));
        _twoHanded = key is not null && !OneHanded.Any(key.Contains);
        CollectRenderers();
    }

    void OnShot()
    {
        (_lastShot, _kick) = (Clock.Time, 1f);
        if (Muzzle is not { } muzzle || _weapons?.Weapon?.muzzleVFX is not { } template)
            return;
        var flash = template.Spawn(muzzle.Position, muzzle.Rotation);
        flash.SetLayerOfTree(Layers.Default);
        flash.Destroy(FlashSeconds);
    }

    /// <summary>Where the grip is, seen from the right shoulder, and the degrees by which a lowered gun points down.</summary>
    readonly record struct Hold(Vector3 Lowered, Vector3 Raised, float Droop);
}
