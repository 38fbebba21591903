using Content.Kit;
using static Content.Kit.Solids;
using static Content.Weapons.GunFinishes;
using static Content.Weapons.Gunsmith;

namespace Content.Weapons;

/// <summary>Parts that several weapons share, in millimetres.</summary>
static class Fittings
{
    /// <summary>Sights end this far below the line of sight, so that they never cover the target.</summary>
    const float Clearance = 1.2f;

    const float RailPitch = 10f;

    /// <summary>A raked grip with finger grooves, round the point that the hand holds.</summary>
    public static Shape PistolGrip(Vector3 middle) =>
        (
            Column(
                11,
                (-54, -42, 10, 31),
                (-44, -40, 8, 30),
                (-10, -31, 20, 31),
                (22, -17, 27, 29),
                (38, -20, 32, 27),
                (48, -30, 36, 26)
            ) + Dark(Bar(-13, 13, -1, 1, 31.3f, 0f).Repeated(6, 0f, -8f, -2.3f).At(0f, 6f, -1f))
        ).At(middle);

    /// <summary>The trigger in its guard, ahead of a grip.</summary>
    public static Shape TriggerGroup(Vector3 grip, Tier tier) =>
        (
            Side(
                    new Profile((22, 46), (86, 46), (84, 13), (22, 13)).Rounded(11),
                    11,
                    1f,
                    new Profile((28, 42), (81, 42), (79, 17), (28, 17)).Rounded(9)
                )
                .Of(Blackened) + Slab(6, 2, (46, 46), (55, 46), (52, 33), (58, 21), (54, 20), (46, 31)).Of(tier.Trim)
        ).At(grip);

    public static Shape Rail(float back, float front, float y) =>
        (
            Bar(back, front, y - 1f, y + 4f, 16)
            + Bar(back + 1f, back + 6.5f, y + 3.5f, y + 7.5f, 21, bevel: 0f)
                .Repeated((int)((front - back) / RailPitch), 0f, 0f, RailPitch)
        ).Of(Blackened);

    /// <summary>A rear sight with a square notch between two dots, from a base at <paramref name="foot"/>.</summary>
    public static Shape Notch(Vector3 sight, float foot, Tier tier)
    {
        var (top, low) = (-Clearance, foot - sight.Y);
        var blade = new Profile(
            (-10, low),
            (10, low),
            (8.5f, top),
            (3, top),
            (2.6f, top - 4.5f),
            (-2.6f, top - 4.5f),
            (-3, top),
            (-8.5f, top)
        );
        return (Extrude(blade, 8, 0.6f).Of(Blackened) + Dot(new(5.6f, top - 2.6f, -4f), tier).Paired()).At(sight);
    }

    /// <summary>A rear sight that is a thin ring between two guards.</summary>
    public static Shape Aperture(Vector3 sight, float foot)
    {
        float low = foot - sight.Y;
        Shape parts =
        [
            Extrude(Profile.Circle(8.4f, 20), 3, 0.5f, Profile.Circle(6.8f, 20)),
            Bar(-2, 2, low, -7.6f, 6),
            Bar(-14, 16, low, low + 9f, 25, 2f),
            Slab(3, 3, (-12, low), (14, low), (6, -9), (-5, -9)).At(11f, 0f, 0f).Paired(),
            Pin(0, low + 6f, 33, 4.5f),
        ];
        return parts.Of(Blackened).At(sight);
    }

    /// <summary>A front sight with a dot, whose tip stands just under the line of sight.</summary>
    public static Shape Post(Vector3 sight, float z, float foot, Tier tier)
    {
        float top = sight.Y - Clearance;
        return (
            Slab(3.6f, 0.8f, (z - 4, foot), (z + 9, foot), (z + 3, top), (z - 4, top)).Of(Blackened)
            + Dot(new(0f, top - 2f, z - 4f), tier)
        ).At(sight.X, 0f, 0f);
    }

    /// <summary>How far each tier's muzzle device reaches past a barrel, in the barrel's radii.</summary>
    public static float MuzzleLength(Tier tier, float radius) => radius * ((float[])[3.6f, 5f, 11f, 7.5f])[tier.Rank];

    /// <summary>A flash hider, a brake, a vented shroud or a toothed brake, on the end of a barrel.</summary>
    public static Shape MuzzleDevice(Tier tier, float z, float radius)
    {
        float length = MuzzleLength(tier, radius);
        Shape device = tier.Rank switch
        {
            0 => Pipe(0, length, radius * 1.25f) + Vents(radius * 1.25f, length * 0.4f, length * 0.5f),
            1 => Brake(2),
            2 => Pipe(0, length, radius * 1.9f, sides: 16)
                + Vents(radius * 1.9f, length * 0.2f, length * 0.14f).Repeated(3, 0f, 0f, length * 0.25f),
            _ => Brake(3)
                + Slab(3, 0.5f, (length - 9, radius * 0.6f), (length + 12, radius * 1.3f), (length - 9, radius * 1.6f))
                    .Around(Vector3.Forward, 4)
                    .Of(tier.Trim),
        };
        var collar = tier.From(1, Pipe(-3, 5, radius * (tier.Rank == 2 ? 2f : 1.6f)).Of(tier.Trim));
        return (device + collar + Bore(length + Bevel, radius * 0.65f)).Of(Blackened).At(0f, 0f, z);

        Shape Brake(int ports) =>
            Trunk(
                radius * 0.6f,
                (0, -radius * 1.3f, radius * 1.3f, radius * 3f),
                (length, -radius * 1.3f, radius * 1.3f, radius * 3f)
            ) + Slots(ports, radius * 1.9f, radius * 1.3f, radius * 1.1f, -radius * 0.7f, radius * 0.7f, radius * 3f);
    }

    /// <summary>Six dark slits round a pipe.</summary>
    public static Shape Vents(float radius, float back, float length) =>
        Dark(Bar(back, back + length, -radius, radius, radius * 0.35f, 0f).Around(Vector3.Forward, 3));

    /// <summary>
    /// A torch in a clamp, its lens ahead at <see cref="LensAt"/>. Standard issue and the second tier have a plain one,
    /// the upper tiers one with a trimmed clamp and a lens that shows in the dark.
    /// </summary>
    public static Shape Lamp(Tier tier) =>
        Barrel(12, (0, -30), (8, -30), (9, -28), (9, 10), (12, 16), (12, 30), (10, 30), (0, 29)).Of(Blackened)
        + Pipe(-14, -2, 10.5f).Of(tier.Rank > 1 ? tier.Trim : Blackened)
        + Pipe(29, LensAt - 0.6f, 9).Of(tier.Rank > 1 ? tier.Light : Polished);

    /// <summary>The front of a <see cref="Lamp"/>'s lens.</summary>
    public const float LensAt = 31f;

    /// <summary>A stripe along both sides: none on standard issue, painted on the second tier, lit on the last two.</summary>
    public static Shape Inlay(float back, float front, float y, float width, Tier tier) =>
        tier.From(1, Bar(back, front, y - 0.9f, y + 0.9f, width + 0.7f, 0f).Of(tier.Rank > 1 ? tier.Light : tier.Trim));

    /// <summary>The fire selector, on the left of a receiver.</summary>
    public static Shape Selector(float z, float y, float width, Tier tier) =>
        (Pin(z, y, width + 4f, 4.5f) + Bar(z, z + 20f, y - 2.5f, y + 2.5f, 3).At(-width / 2f - 1.5f, 0f, 0f)).Of(
            tier.Trim
        );

    static Shape Dot(Vector3 at, Tier tier) => Rod(at, at + Vector3.Back * 0.4f, 1.15f).Of(tier.Light);
}
