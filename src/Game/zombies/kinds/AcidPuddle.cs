/*
 * Spawn builds the puddle's scene object, looks up the player once and adds the fumes, with a
 * glowing surface if its material loads. From then on OnFrame ages the puddle, fades its colour,
 * burns the player at intervals and destroys the object at the end of its life. All of this is
 * timed by the puddle's own age, which stands still while Hostiles.Held, so burning and drying
 * pause together.
 */
using fennick;

namespace Game.Enemies;

/// <summary>A fuming puddle that burns the player who stands in it, until it has dried up.</summary>
public sealed class AcidPuddle : Component
{
    // In seconds.
    const float Life = 5f;
    const float FadeSeconds = 1.2f;
    const float Tick = 0.5f;

    // In metres.
    const float Radius = 1.2f;
    const float VerticalReach = 1.6f;
    const float AboveGround = 0.04f;
    const float GlowWidth = Radius * 2.2f;

    const float TickDamage = 3f;

    static readonly Color Colour = new(0.4f, 1f, 0.15f, 0.55f);

    Material? _mat;
    float _age;
    float _next;
    Transform? _player;

    public static void Spawn(Vector3 at)
    {
        var spot = new SceneObject("AcidPuddle");
        spot.Transform.Position = at + Vector3.Up * AboveGround;
        var puddle = spot.Add(new AcidPuddle { _player = PlayerHarm.FindPlayer() });
        if (Assets.Load<Material>("FX/FX_FireGlow") is { } glow)
            puddle.AddSurface(glow);
        ZombieEffects.Fumes.PlayOn(spot);
    }

    protected override void OnFrame()
    {
        if (Hostiles.Held)
            return;
        _age += Clock.Delta;
        // Full strength until an age of 3.8 seconds, then down to nothing at 5: at 4.4 the factor
        // is 0.6 / 1.2 = 0.5.
        SetColour(Maths.Clamp01((Life - _age) / FadeSeconds));
        if (_player.Exists() && _age >= _next)
            Burn(_player);
        if (_age >= Life)
            Owner.Destroy();
    }

    void Burn(Transform player)
    {
        // Set whether or not the player is in reach, so stepping in may go unpunished for up to
        // half a second.
        _next = _age + Tick;
        var offset = player.Position - Transform.Position;
        if (Math.Abs(offset.Y) < VerticalReach && offset.Flat.Length() < Radius)
            PlayerHarm.Deal(player, TickDamage);
    }

    void AddSurface(Material glow)
    {
        // SetColour writes to this material every frame, so each puddle fades a copy of its own.
        _mat = glow.Copy();
        SetColour(1f);
        var surface = new SceneObject("Surface", this);
        surface.Transform.SetLocal(Vector3.Zero, Quaternion.FromAngles(90f, 0f, 0f), new(GlowWidth));
        surface.Add(
            new MeshRenderer
            {
                Mesh = Primitives.Quad,
                Material = _mat,
                Shadows = ShadowCasting.Off,
            }
        );
    }

    void SetColour(float k) => _mat?.Color = Colour.WithAlpha(Colour.A * k);
}
