using fennick;
using Game.Core;
using Game.Weapons;

namespace Game.UI.Premium;

/// <summary>
/// A weapon on a lit turntable, shown as a picture in a card and turned by dragging. Its set stands far below the stage,
/// on a layer of its own, before a camera of its own.
/// </summary>
public sealed partial class WeaponShowcase : Component, IDragHandler
{
    public const int Layer = 30;

    const float IntroSeconds = 0.7f;
    const float FlashSeconds = 0.45f;
    const int FlashSparks = 40;
    const float DegreesPerPixel = -0.35f;
    const float FastestSpin = 540f;
    const float SpinDecay = 2.5f;

    SceneObject? _model;
    Weapon_SO? _weapon;
    string? _skinId;
    float _yaw;
    float _spin;
    float _swayClock;
    bool _dragging;

    /// <summary>Seconds left of the entrance.</summary>
    float _intro;

    /// <summary>Seconds left of a flash.</summary>
    float _flash;

    public bool HasModel => _model.Exists();

    public static WeaponShowcase Create(Entity parent, string name, Vector2 size)
    {
        var showcase = parent.AddPicture(name, Color.White).Owner.Add<WeaponShowcase>();
        showcase.Build(size);
        return showcase;
    }

    /// <summary>A new weapon swings in; the same one only changes its skin.</summary>
    public void Show(Weapon_SO? weapon, WeaponSkin? skin)
    {
        bool changed = weapon != _weapon;
        if (changed)
        {
            _model?.DestroyNow();
            (_weapon, _model) = (weapon, weapon?.pickUpGraphics is { } template ? Spawn(template) : null);
            (_yaw, _intro) = (0f, IntroSeconds);
        }
        if (HasModel && (changed || skin?.id != _skinId))
            WeaponSkinApplier.DressModel(_model, skin);
        _skinId = skin?.id;
        Aura(skin);
        _image.Enabled = HasModel;
    }

    public void Flash()
    {
        _flash = FlashSeconds;
        _aura.OrNull()?.Emit(FlashSparks);
        GameAudio.Crate("Reveal_Rare", 0.55f);
    }

    public void OnDragBegin(UiPointer pointer) => (_spin, _dragging) = (0f, true);

    public void OnDrag(UiPointer pointer)
    {
        float turn = DegreesPerPixel * pointer.Delta.X;
        _yaw += turn;
        _spin = turn / Math.Max(GameClock.UnscaledDeltaTime, 0.001f);
    }

    public void OnDragEnd(UiPointer pointer) =>
        (_spin, _dragging) = (Maths.Clamp(_spin, -FastestSpin, FastestSpin), false);

    protected override void OnLateFrame()
    {
        _camera.Enabled = _image.IsLive && HasModel;
        if (!_camera.Enabled)
            return;
        float delta = GameClock.UnscaledDeltaTime;
        if (!_dragging)
            Coast(delta);
        PoseTurntable(delta);
        Shine(delta);
    }

    protected override void OnDisabled() => _camera.Enabled = false;

    protected override void OnDestroyed() => Dismantle();

    /// <summary>On a page that was never shown it is thrown away without having woken.</summary>
    protected override void OnDiscarded() => Dismantle();

    void Coast(float delta)
    {
        _swayClock += delta;
        _spin = Maths.Lerp(_spin, 0f, SpinDecay * delta);
        _yaw += _spin * delta;
    }

    void PoseTurntable(float delta)
    {
        _intro = Math.Max(_intro - delta, 0f);
        float toGo = MathF.Pow(_intro / IntroSeconds, 3f);
        _turntable.LocalScale = new(1f - 0.18f * toGo);
        _turntable.LocalAngles = new(
            4f * MathF.Sin(0.45f * _swayClock),
            200f * toGo + 22f * MathF.Sin(0.7f * _swayClock) + _yaw,
            0f
        );
    }

    void Shine(float delta)
    {
        _flash = Math.Max(_flash - delta, 0f);
        float factor = 1f + 1.6f * _flash / FlashSeconds;
        _key.Transform.LocalAngles = KeyAngles + new Vector3(0f, 42f * MathF.Sin(0.9f * GameClock.UnscaledTime), 0f);
        (_key.Intensity, _rim.Intensity) = (factor * KeyIntensity, factor * RimIntensity);
    }
}
