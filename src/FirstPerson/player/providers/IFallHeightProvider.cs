namespace fennick;

/// <summary>The highest point of the fall that the player is in, if any.</summary>
public interface IFallHeightProvider
{
    float? CurrentFallHeight { get; }
    void SetFallHeight(float newFallHeight);
}
