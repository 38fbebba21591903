namespace fennick;

/// <summary>What the weapon systems of one player share.</summary>
public sealed class WeaponContext
{
    /// <summary>The muzzles of the weapon in hand.</summary>
    public Transform[] firePoint = [];

    /// <summary>The player's.</summary>
    public required Transform Transform { get; init; }

    public required Transform WeaponHolder { get; init; }
    public required InputManager InputManager { get; init; }
    public required PlayerDependencies Dependencies { get; init; }
    public required Component CoroutineRunner { get; init; }
    public required SoundSource AudioSource { get; init; }
    public required WeaponControllerSettings Settings { get; init; }

    /// <summary>False during a change of slot, and while an overheated weapon cools.</summary>
    public bool CanShoot { get; set; }

    /// <summary>The weapon in hand is about to be put away, whoever asked for it.</summary>
    internal Signal OnPuttingAway { get; } = new();
}
