namespace Engine;

/// <summary>A number that each particle draws evenly between two ends. A plain number converts to one.</summary>
public readonly record struct Spread(float Min, float Max)
{
    public static implicit operator Spread(float value) => new(value, value);

    public float At(float t) => Min + (Max - Min) * t;
}
