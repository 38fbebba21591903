/*
 * Holds the multipliers by which the bare body's widths and depths grow, with 1 for Lean; bone
 * lengths do not depend on them.
 */
namespace Content.Characters;

/// <summary>A body's girths, against those of a lean man.</summary>
sealed record Physique(float Chest = 1f, float Waist = 1f, float Hips = 1f, float Limbs = 1f, bool HasBust = false)
{
    public static readonly Physique Gaunt = new(0.96f, 0.95f, 0.95f, 0.92f);
    public static readonly Physique Lean = new();
    public static readonly Physique Woman = new(0.88f, 0.88f, 1.04f, 0.88f, HasBust: true);
    public static readonly Physique Stout = new(1.08f, 1.2f, 1.06f, 1.08f);
    public static readonly Physique Fit = new(1.1f, 1.08f, 1.06f, 1.22f);
    /// <summary>
    /// Clothes and gear that take a girth or depth need larger values here, or they sink in.
    /// </summary>
    public static readonly Physique Huge = new(1.26f, 1.3f, 1.14f, 1.42f);
}
