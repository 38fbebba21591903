using Content.Kit;

namespace Content.Weapons;

/// <summary>
/// One class of weapon: its shape in each tier, how it is held and how it is worked. Everything is in millimetres,
/// with the bore along z and the origin above the grip.
/// </summary>
abstract class WeaponDesign
{
    public abstract string Name { get; }

    /// <summary>The middle of the right hand.</summary>
    public abstract Vector3 Grip { get; }

    /// <summary>The rear sight, on the line of sight.</summary>
    public abstract Vector3 Sight { get; }

    /// <summary>Where <see cref="Sight"/> is from the eye while the weapon is carried at the hip.</summary>
    public abstract Vector3 Hip { get; }

    /// <summary>From the eye to the rear sight while aiming.</summary>
    public virtual float EyeRelief => 125f;

    /// <summary>Its turn at the hip, in degrees, which aiming takes out.</summary>
    public virtual Vector3 Cant => new(-1.5f, -4f, 2f);

    /// <summary>Its turn in the hands, for what is not carried pointing ahead.</summary>
    public virtual Vector3 Carry => Vector3.Zero;

    /// <summary>Where spent cases leave.</summary>
    public virtual Vector3 Port => Vector3.Zero;

    public virtual Hold RightHand => Hold.PistolGrip(Grip);

    /// <summary>Null for a weapon that is used with one hand.</summary>
    public abstract Hold? LeftHand { get; }

    /// <summary>From the eye. The sleeves run toward these two.</summary>
    public virtual Vector3 RightElbow => new(300, -400, -80);
    public virtual Vector3 LeftElbow => new(-170, -420, 150);

    public abstract Gesture[] Shots { get; }

    /// <summary>Turned to show one side, then the other.</summary>
    public virtual Gesture Inspection =>
        new(
            5f,
            new Moves(Gesture.Weapon)
            {
                { 0f, new(-40, 25, 90), new(-12, -52, -14) },
                { 0.35f, new(-45, 30, 95), new(-16, -58, -22) },
                { 0.55f, new(-50, 10, 70), new(-18, -22, 48) },
                { 0.8f, new(-55, 14, 70), new(-22, -18, 56) },
                { 1f, new(-40, 25, 90), new(-12, -52, -14) },
            }
        )
        {
            Loops = true,
        };

    public abstract Piece[] Pieces(Tier tier);

    public abstract Vector3 Muzzle(Tier tier);

    /// <summary>Where the middle of a torch's clamp sits, its lens ahead; null for a weapon that takes none.</summary>
    public virtual Vector3? Torch(Tier tier) => null;

    /// <summary>Null for a weapon that is never loaded. Its pace and its beats are those of the reload's sound.</summary>
    public virtual Gesture? Reload(bool fromEmpty) => null;

    /// <summary>Thrown back and up, and a little to one side, then settling.</summary>
    protected static Moves Kick(float back, float climb, float twist) =>
        new(Gesture.Weapon)
        {
            0f,
            { 0.14f, new(twist * 0.6f, climb * 0.5f, -back), new(-climb, twist * 0.3f, twist), Ease.Out },
            { 0.6f, new(0f, -climb * 0.1f, back * 0.08f), new(climb * 0.08f, 0f, 0f) },
            1f,
        };

    /// <summary>A slide or a bolt thrown open by a shot.</summary>
    protected static Moves Cycle(float travel) =>
        new(Piece.Action) { 0f, { 0.14f, new(0f, 0f, -travel), default, Ease.Out }, 0.42f };
}
