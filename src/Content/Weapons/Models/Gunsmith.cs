using Content.Kit;
using static Content.Kit.Solids;

namespace Content.Weapons;

/// <summary>The stock that weapons are cut from. All is in millimetres, with the bore along z and centred on x.</summary>
static class Gunsmith
{
    public const float Millimetre = 0.001f;

    public const float Bevel = 1.1f;

    /// <summary>A side view of (z, y) corners.</summary>
    public static Shape Slab(float width, float rounding, params (float Z, float Y)[] corners) =>
        Side(new Profile(corners).Rounded(rounding, 2), width, MathF.Max(Bevel, rounding * 0.4f));

    public static Shape Bar(float back, float front, float low, float high, float width, float bevel = Bevel) =>
        Box(new(-width / 2f, low, back), new Vector3(width / 2f, high, front), bevel);

    /// <summary>A rounded body that runs along the bore, through cross-sections. Its ends are chamfered.</summary>
    public static Shape Trunk(float rounding, params (float Z, float Low, float High, float Width)[] sections)
    {
        var (first, last) = (sections[0], sections[^1]);
        return Loft([
            Section(first, -Bevel, Bevel),
            .. sections.Select(at => Section(at)),
            Section(last, Bevel, Bevel),
        ]);

        (float, Profile) Section(
            (float Z, float Low, float High, float Width) at,
            float along = 0f,
            float inset = 0f
        ) =>
            (
                at.Z + along,
                Profile
                    .Rectangle(at.Width - 2f * inset, at.High - at.Low - 2f * inset)
                    .Rounded(rounding)
                    .At(0f, (at.Low + at.High) / 2f)
            );
    }

    /// <summary>The same upright, listed from the bottom: a grip, a magazine.</summary>
    public static Shape Column(float rounding, params (float Y, float Back, float Front, float Width)[] sections) =>
        Trunk(rounding, [.. sections.Select(at => (at.Y, -at.Front, -at.Back, at.Width))]).Turned(pitch: -90f);

    public static Shape Pipe(float back, float front, float radius, float y = 0f, int sides = 14) =>
        Rod(new(0f, y, back), new(0f, y, front), radius, sides, MathF.Min(Bevel, radius / 4f));

    /// <summary>A pin or a screw right through the weapon, with a socket in each end.</summary>
    public static Shape Pin(float z, float y, float width, float radius = 2.6f) =>
        Across(width, radius, 8, 0.5f).At(0f, y, z) + Dark(Across(width + 0.3f, radius * 0.45f, 6, 0f).At(0f, y, z));

    /// <summary>A hollow, a slot or a seam. It stays dark under any skin.</summary>
    public static Shape Dark(Shape shape) => shape.Of(GunFinishes.Blackened, 0x484848);

    /// <summary>A row of dark cuts in both sides of a body that is <paramref name="width"/> wide.</summary>
    public static Shape Slots(int count, float pitch, float back, float length, float low, float high, float width) =>
        Dark(Bar(back, back + length, low, high, width + 0.4f, bevel: 0f).Repeated(count, 0f, 0f, pitch));

    /// <summary>The black of a muzzle.</summary>
    public static Shape Bore(float z, float radius, float y = 0f) =>
        Rod(new(0f, y, z - 1f), new(0f, y, z + 0.3f), radius, 10).Of(GunFinishes.Blackened, 0x101010);

    /// <summary>The maker's mark on the left side, <paramref name="width"/> being that of the body there.</summary>
    public static Shape Marking(string text, float z, float y, float width, float height = 6f) =>
        Panel(height * 8f, height).Turned(yaw: 90f).At(-width / 2f - 0.25f, y, z).Of(GunFinishes.Stamp(text));

    static Shape Across(float width, float radius, int sides, float bevel) =>
        Rod(new(-width / 2f, 0f, 0f), new(width / 2f, 0f, 0f), radius, sides, bevel);
}
