/*
 * Builds the set that the showcase films into a texture, and fits each weapon model to it. Build
 * makes the texture first, then the rig with its turntable, camera and lights, since each step
 * uses the one before. Spawn puts a stripped copy of a model on the turntable at a standard size,
 * and Aura adds or removes sparks there. The other half of the class turns the same turntable and
 * brightens the key and rim lights each frame. Dismantle frees the rig and the texture together.
 */
using Game.Levels;
using Game.Weapons;

namespace Game.UI.Premium;

// The set: camera, lights, the model fitted to the turntable, and its aura.
public sealed partial class WeaponShowcase
{
    const float PixelsPerUnit = 1.5f;
    const float FieldOfView = 20f;
    /// <summary>
    /// The level at rest. Shine multiplies it by up to 2.6 during a flash, which gives 3.51.
    /// </summary>
    const float KeyIntensity = 1.35f;
    const float RimIntensity = 1.1f;

    static readonly Vector3 KeyAngles = new(28f, -35f, 0f);

    /// <summary>Half of the least that must be in view, around a model whose longest side is 1.</summary>
    static readonly Vector2 HalfFrame = new(0.62f, 0.42f);

    /// <summary>
    /// Counts the rigs built since the last reset, so that each gets its own height. A slot is not
    /// given back when its rig is dismantled.
    /// </summary>
    static int _slots;

    Picture _image = null!;
    RenderTexture _rt = null!;
    Camera _camera = null!;
    Transform _rig = null!,
        _turntable = null!;
    Light _key = null!,
        _rim = null!;
    Emitter? _aura;
    /// <summary>
    /// The id of the skin whose sparks are now alive, or null when there are none.
    /// </summary>
    string? _auraFor;

    public static void ResetStatics() => _slots = 0;

    static Bounds WorldBounds(SceneObject root)
    {
        var box = root.GetAllInChildren<Renderer>(includeInactive: true)
            .Aggregate(Bounds.Empty, (joined, renderer) => joined.Including(renderer.Bounds));
        // A model without renderers counts as a unit box, so Spawn still gets a usable size and
        // centre.
        return box.IsEmpty ? Bounds.Around(root.Transform.Position, Vector3.One) : box;
    }

    /// <summary>Leaves only what is seen.</summary>
    static void Strip(SceneObject model)
    {
        foreach (var component in model.GetAllInChildren<Component>(includeInactive: true))
        {
            if (component is Renderer renderer)
                renderer.Shadows = ShadowCasting.Off;
            else if (component is not (Emitter or Animator))
                component.DestroyComponentNow();
        }
        // The set's camera and lights are masked to this layer, so a part left on another would
        // not appear in the picture.
        model.SetLayerOfTree(Layer);
    }

    /// <summary>
    /// Longest first: the first and second places are compared, then the first and third, then the second and third, and
    /// swapped only for a strictly longer side. Two equal sides may so trade places.
    /// </summary>
    static int[] AxesBySize(Vector3 size)
    {
        // A size of (0.2, 0.3, 0.9) goes from 0,1,2 to 1,0,2, then 2,0,1, and ends as 2,1,0.
        int[] order = [0, 1, 2];
        CompareAndSwap(0, 1);
        CompareAndSwap(0, 2);
        CompareAndSwap(1, 2);
        return order;

        void CompareAndSwap(int first, int second)
        {
            if (size[order[second]] > size[order[first]])
                (order[first], order[second]) = (order[second], order[first]);
        }
    }

    /// <summary>Lays the first of a model's axes across the picture and stands the second upright, without mirroring it.</summary>
    static Quaternion SideOn(int[] axesBySize)
    {
        var targets = new Vector3[3];
        targets[axesBySize[0]] = Vector3.Right;
        targets[axesBySize[1]] = Vector3.Up;
        // The third axis may point either way, and only one way keeps the model's handedness. For
        // the order 2,1,0, (2 + 1) % 3 is 0 and not 1, so X goes to Back.
        targets[axesBySize[2]] = axesBySize[1] == (axesBySize[0] + 1) % 3 ? Vector3.Forward : Vector3.Back;
        // Only Z and Y are passed. X follows from them, and lands on its own target because of the
        // sign chosen above.
        return Quaternion.Facing(targets[2], targets[1]);
    }

    void Build(Vector2 size)
    {
        // A card of 580 by 160 gives 870 by 240 pixels. The limits hold for very small or very
        // large cards.
        int width = Maths.Clamp(Maths.RoundToInt(size.X * PixelsPerUnit), 256, 1400);
        int height = Maths.Clamp(Maths.RoundToInt(size.Y * PixelsPerUnit), 128, 1000);
        _rt = new(width, height, samples: 4) { Name = "WeaponShowcaseRT" };
        _image = this.Get<Picture>()!;
        (_image.Texture, _image.Enabled) = (_rt, false);

        _rig = new SceneObject("[WeaponShowcaseRig]").Transform;
        // The rigs stand at -2000, -2040 and so on. The camera sees only 10 units far, so none
        // films its neighbour.
        _rig.Position = new(0f, -2000f - 40f * _slots++, 0f);
        _turntable = new SceneObject("Turntable", _rig).Transform;
        AddCamera(aspect: (float)width / height);
        _key = AddLight(KeyAngles, new(1f, 0.95f, 0.86f), KeyIntensity);
        _rim = AddLight(new(8f, 150f, 0f), new(0.55f, 0.75f, 1f), RimIntensity);
        AddLight(new(-30f, 20f, 0f), new(0.9f, 0.9f, 1f), 0.35f);
    }

    void Dismantle()
    {
        // The turntable, model, sparks, camera and lights all hang under the rig and go with it.
        // The texture does not, and needs its own release.
        _rig.Owner.Destroy();
        _rt.Release();
    }

    void AddCamera(float aspect)
    {
        _camera = new SceneObject("ShowcaseCamera", _rig).Add(
            new Camera
            {
                FieldOfView = FieldOfView,
                Near = 0.1f,
                Far = 10f,
                Clear = CameraClear.Solid,
                Background = Color.Clear,
                Mask = LayerMask.Of(Layer),
                Target = _rt,
                Enabled = false,
            }
        );
        // The distance at which both half extents fit the view. At 870 by 240 the aspect is 3.625,
        // so the width needs 0.171 and the height 0.42; the larger, divided by tan 10°, gives
        // about 2.38.
        float distance = Math.Max(HalfFrame.X / aspect, HalfFrame.Y) / MathF.Tan(FieldOfView / 2f * Maths.ToRadians);
        _camera.Transform.SetLocal(new(0f, 0.04f, -distance), Quaternion.FromAngles(1.5f, 0f, 0f));
    }

    Light AddLight(Vector3 euler, Color colour, float intensity)
    {
        var light = new Light
        {
            Kind = LightKind.Directional,
            Color = colour,
            Intensity = intensity,
            Mask = LayerMask.Of(Layer),
        };
        new SceneObject("ShowcaseLight", _rig).Add(light).Transform.LocalAngles = euler;
        return light;
    }

    /// <summary>Side on, one unit long, and centred on the turntable.</summary>
    SceneObject Spawn(SceneObject template)
    {
        var model = template.Spawn(_turntable, beforeWake: Strip);
        model.Name = "ShowcaseModel";
        // The turntable may be caught in mid-swing. It is set straight while the model is
        // measured, because world boxes grow when their contents are rotated, and gets its pose
        // back at the end.
        var (rotation, turntableScale) = (_turntable.LocalRotation, _turntable.LocalScale);
        _turntable.SetLocal(Vector3.Zero, Quaternion.Identity, Vector3.One);
        model.Transform.SetLocal(Vector3.Zero, Quaternion.Identity, Vector3.One);

        var size = WorldBounds(model).Size;
        int[] order = AxesBySize(size);
        // A longest side of 0.8 gives a scale of 1.25. The floor prevents division by zero.
        float scale = 1f / Math.Max(size[order[0]], 0.0001f);
        model.Transform.SetLocal(Vector3.Zero, SideOn(order), new(scale));
        // Measured again, because turning and scaling moved the centre. With the turntable
        // straight, a world offset is also a local one.
        model.Transform.LocalPosition = _turntable.Position - WorldBounds(model).Center;

        _turntable.SetLocal(Vector3.Zero, rotation, turntableScale);
        Log.Info(
            $"[WeaponShowcase] {model.Name}: size={size:F3} order={order[0]}{order[1]}{order[2]} scale={scale:F2}"
        );
        return model;
    }

    /// <summary>Sparks, for the rarest of the skins that glow.</summary>
    void Aura(WeaponSkin? skin)
    {
        var wanted = skin is { Glows: true, rarity: > SkinRarity.Epic } ? skin : null;
        // Showing the same skin again leaves its sparks running instead of restarting them.
        if (wanted?.id == _auraFor)
            return;
        _auraFor = wanted?.id;
        _aura?.Owner.Destroy();
        _aura = wanted is null ? null : AddSparks(wanted);
    }

    Emitter AddSparks(WeaponSkin skin)
    {
        float brightest = Math.Max(skin.glow.R, Math.Max(skin.glow.G, skin.glow.B));
        // Scales the brightest channel to 1 and keeps the hue: (0.5, 0.25, 0) becomes (1, 0.5, 0).
        // A black glow has no hue to keep and turns white.
        var glow = brightest > 0f ? skin.glow.Shaded(1f / brightest) : Color.White;

        var sparks = FxKit.System(_turntable, "Aura", "FX_Ember", 90, Vector3.Zero);
        (sparks.Owner.Layer, sparks.InWorld) = (Layer, false);
        sparks.Lifetime = FxKit.Range(1.4f, 2.6f);
        sparks.Size = FxKit.Range(0.012f, 0.03f);
        sparks.Color = FxKit.Colours(glow.WithAlpha(0.9f), Color.Blend(glow, Color.White, 0.4f).WithAlpha(0.7f));
        sparks.Rate = skin.rarity == SkinRarity.Mythic ? 22f : 10f;
        sparks.ColorOverLife = FxKit.Fade(0.15f, 0.4f, 1f);
        // Slightly longer than the model, whose longest side is 1 and lies along X.
        FxKit.Box(sparks, new(1.05f, 0.35f, 0.25f), Vector3.Zero);
        FxKit.Drift(sparks, new(-0.03f, 0.05f, -0.02f), new(0.03f, 0.16f, 0.02f));
        sparks.Play();
        return sparks;
    }
}
