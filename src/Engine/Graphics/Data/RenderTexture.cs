namespace Engine;

/// <summary>A picture that a camera draws into. It lives on the graphics card only, and has no pixels to read.</summary>
public sealed class RenderTexture(int width, int height, int samples = 1) : Texture(width, height, [])
{
    /// <summary>Samples to the pixel, for smooth edges.</summary>
    public int Samples => samples;

    public bool IsReleased { get; private set; }

    /// <summary>Gives its memory back now, rather than when the scene ends.</summary>
    public void Release() => IsReleased = true;
}
