using Content.Kit;
using static Content.Weapons.GunFinishes;

namespace Content.Weapons;

/// <summary>One of the four grades that every weapon comes in.</summary>
/// <param name="Rank">From 0; each rank adds fittings to those below it.</param>
/// <param name="Body">The receiver or the slide.</param>
/// <param name="Furniture">Stock, grip and handguard.</param>
/// <param name="Trim">Small parts, in the colour that the arsenal gives the tier.</param>
sealed record Tier(int Rank, string Suffix, Finish Body, Finish Furniture, Finish Trim, Finish Light)
{
    public static readonly Tier[] All =
    [
        new(0, "", Blued, Olive, Blued, Luminous("Green", 0x9CFF7A)),
        new(1, "_MK2", Bronzed, Sand, Anodised("Cyan", 0x4CCDEE), Luminous("Cyan", 0x73E6FF)),
        new(2, "_MK3", Bright, Slate, Anodised("Violet", 0xB070FF), Luminous("Violet", 0xC78CFF)),
        new(3, "_APEX", Gilded, Oxblood, Gilded, Luminous("Amber", 0xFFB030)),
    ];

    /// <summary>The furniture of a weapon that is issued in wood.</summary>
    public Finish Woodwork => Rank == 0 ? Finishes.Walnut : Furniture;

    /// <summary>A fitting that only this rank and those above it have.</summary>
    public Shape From(int rank, Shape fitting) => Rank >= rank ? fitting : Shape.Empty;
}
