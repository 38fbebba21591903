namespace Engine;

/// <summary>What the groups, clips and masks above a graphic do to it. The clip is in screen pixels.</summary>
readonly record struct Surroundings(float Alpha, bool TakesPointer, Rect? Clip, Picture? Mask)
{
    public bool Admits(Vector2 pixel) =>
        TakesPointer && (Clip?.Contains(pixel) ?? true) && (Mask?.Box.Covers(pixel) ?? true);
}
