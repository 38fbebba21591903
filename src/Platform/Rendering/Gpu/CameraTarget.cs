using Silk.NET.OpenGL;

namespace Platform;

/// <summary>What stands behind a <see cref="RenderTexture"/>: the light as drawn, resolved, and developed.</summary>
sealed class CameraTarget(GL gl, RenderTexture texture) : IDisposable
{
    public Surface Drawn { get; } =
        new(gl, texture.Width, texture.Height, InternalFormat.Rgba16f, true, texture.Samples);
    public Surface Resolved { get; } = new(gl, texture.Width, texture.Height, InternalFormat.Rgba16f);
    public Surface Developed { get; } = new(gl, texture.Width, texture.Height, InternalFormat.Rgba8);

    public void Dispose()
    {
        Drawn.Dispose();
        Resolved.Dispose();
        Developed.Dispose();
    }
}
