namespace Engine;

/// <summary>A field of eddies that carries particles about.</summary>
/// <param name="Strength">The speed of the strongest eddies, in metres a second.</param>
/// <param name="Frequency">Eddies to the metre.</param>
/// <param name="Scroll">How fast the field itself changes.</param>
public readonly record struct Turbulence(float Strength, float Frequency, float Scroll)
{
    internal Vector3 At(Vector3 position, float time)
    {
        var p = position * Frequency + new Vector3(time * Scroll);
        var swirl = new Vector3(Noise.At(p.Y, p.Z + 17f), Noise.At(p.Z + 43f, p.X), Noise.At(p.X + 71f, p.Y));
        return (swirl * 2f - Vector3.One) * Strength;
    }
}
