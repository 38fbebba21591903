/*
 * Lets listeners reach the weapon signals without depending on the component that owns them.
 */
namespace fennick;

public interface IWeaponEventsProvider
{
    WeaponControllerEvents Events { get; }
}
