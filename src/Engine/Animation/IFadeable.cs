namespace Engine;

/// <summary>A component whose opacity a clip can drive.</summary>
public interface IFadeable
{
    float Alpha { get; set; }
}
