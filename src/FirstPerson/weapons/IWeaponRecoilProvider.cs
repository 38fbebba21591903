namespace fennick;

/// <summary>How fast recoil is turning the view, in degrees per second.</summary>
public interface IWeaponRecoilProvider
{
    float RecoilPitchOffset { get; }
    float RecoilYawOffset { get; }
}
