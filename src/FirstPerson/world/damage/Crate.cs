/*
 * Spawns its pieces and sound, then the base drops loot and destroys it.
 */
namespace fennick;

/// <summary>Breaks into pieces.</summary>
public sealed class Crate : Destructible
{
    public SceneObject? destroyedObject;

    public override void Die()
    {
        LeaveBehind(destroyedObject);
        PlayDestroyedSound();
        base.Die();
    }
}
