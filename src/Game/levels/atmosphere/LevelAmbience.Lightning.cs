namespace Game.Levels;

// The storm: a double flash, and thunder a little later.
public sealed partial class LevelAmbience
{
    static readonly Color FlashColour = new(0.75f, 0.82f, 1f);

    // The light as it was before the flash. It is given back to the lighting it came from, even if that scene has gone.
    Lighting _lit = null!;
    bool _flashing;
    Light? _sun;
    float _sunIntensity;
    float _exposure;
    Color _sunColor;
    Color _sky;
    Color _equator;
    Color _ground;
    Color _fog;
    Material? _skybox;

    IEnumerator<Wait> Lightning()
    {
        yield return Wait.Seconds(Rng.Shared.Range(4f, 8f));
        while (true)
        {
            yield return Wait.For(Flash(strength: 1f, seconds: 0.08f));
            yield return Wait.Seconds(Rng.Shared.Range(0.08f, 0.16f));
            yield return Wait.For(Flash(strength: 0.6f, seconds: 0.05f));
            After(Rng.Shared.Range(0.5f, 2f), Thunder);
            yield return Wait.Seconds(Rng.Shared.Range(9f, 18f));
        }
    }

    /// <summary>In real time, so that a frozen game is not left standing in the glare.</summary>
    IEnumerator<Wait> Flash(float strength, float seconds)
    {
        RememberLight();
        _sun?.Intensity += 1.8f * strength;
        _sun?.Color = Color.Blend(_sunColor, FlashColour, 0.7f * strength);
        _lit.AmbientSky += FlashColour * (0.55f * strength);
        _lit.AmbientHorizon += FlashColour * (0.4f * strength);
        _lit.AmbientGround += FlashColour * (0.2f * strength);
        _lit.FogColor = Color.Blend(_fog, FlashColour, 0.35f * strength);
        _skybox?.Exposure *= 1f + 2.5f * strength;
        yield return Wait.RealSeconds(seconds);
        EndFlash();
    }

    void RememberLight()
    {
        (_lit, _sun) = (Lighting.Current, Lighting.Sun);
        (_sunIntensity, _sunColor) = (_sun?.Intensity ?? 0f, _sun?.Color ?? Color.White);
        (_sky, _equator, _ground, _fog) = (_lit.AmbientSky, _lit.AmbientHorizon, _lit.AmbientGround, _lit.FogColor);
        _skybox = _lit.Sky is { } sky && sky.Has("_Exposure") ? sky : null;
        _exposure = _skybox?.Exposure ?? 1f;
        _flashing = true;
    }

    void EndFlash()
    {
        if (!_flashing)
            return;
        _flashing = false;
        _sun?.Intensity = _sunIntensity;
        _sun?.Color = _sunColor;
        (_lit.AmbientSky, _lit.AmbientHorizon, _lit.AmbientGround, _lit.FogColor) = (_sky, _equator, _ground, _fog);
        _skybox?.Exposure = _exposure;
    }

    void Thunder() => this.Play("Sound/Ambience/Thunder", 0.7f, pitch: Rng.Shared.Range(0.85f, 1.05f));
}
