/*
 * Orders the crates; each value is also an index into CrateService.Crates, so both must change
 * together.
 */
namespace Game.Core;

public enum CrateTier
{
    Field,
    Elite,
    Legendary,
}
