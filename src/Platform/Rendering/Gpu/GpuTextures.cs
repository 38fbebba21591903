using Silk.NET.OpenGL;

namespace Platform;

/// <summary>
/// The card's copies of textures, made on first use. They hold the bytes as they are: a shader that wants linear
/// light decodes them itself, so one copy serves the world and the interface.
/// </summary>
sealed unsafe class GpuTextures(GL gl)
{
    const float Anisotropy = 8f;

    // Filtering along the view is all but free on a card, and ruinous without one.
    readonly bool anisotropic =
        gl.IsExtensionPresent("EXT_texture_filter_anisotropic")
        && !gl.GetStringS(StringName.Renderer).Contains("llvmpipe");

    readonly Dictionary<Engine.Texture, uint> uploaded = [];
    readonly Dictionary<RenderTexture, CameraTarget> targets = [];

    /// <summary>The last scene's, which this one has not asked for yet.</summary>
    readonly HashSet<Engine.Texture> unclaimed = [];

    public int Count => uploaded.Count + targets.Count;

    /// <summary>A new texture, left bound.</summary>
    public static uint Create(GL gl, bool repeats, bool mipmaps)
    {
        uint handle = gl.GenTexture();
        gl.BindTexture(TextureTarget.Texture2D, handle);
        int wrap = (int)(repeats ? GLEnum.Repeat : GLEnum.ClampToEdge);
        gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureWrapS, wrap);
        gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureWrapT, wrap);
        gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureMagFilter, (int)GLEnum.Linear);
        int shrinking = (int)(mipmaps ? GLEnum.LinearMipmapLinear : GLEnum.Linear);
        gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureMinFilter, shrinking);
        return handle;
    }

    /// <summary>No texture is a white one.</summary>
    public void Bind(Engine.Texture? texture, int unit)
    {
        texture ??= Engine.Texture.White;
        unclaimed.Remove(texture);
        gl.ActiveTexture(TextureUnit.Texture0 + unit);
        if (texture is RenderTexture drawn)
            gl.BindTexture(TextureTarget.Texture2D, targets.GetValueOrDefault(drawn)?.Developed.Texture ?? 0);
        else if (!uploaded.TryGetValue(texture, out uint handle))
            Upload(texture);
        else
        {
            gl.BindTexture(TextureTarget.Texture2D, handle);
            if (texture.ChangedRows.End > 0)
                CopyRows(texture, texture.ChangedRows.First, texture.ChangedRows.End);
        }
    }

    public CameraTarget TargetFor(RenderTexture texture) =>
        targets.TryGetValue(texture, out var known) ? known : targets[texture] = new CameraTarget(gl, texture);

    public void FreeReleased()
    {
        foreach (var (texture, target) in targets)
            if (texture.IsReleased && targets.Remove(texture))
                target.Dispose();
    }

    /// <summary>Scenes share most of their textures, so those are kept until the next has been drawn once.</summary>
    public void LeaveScene()
    {
        foreach (var target in targets.Values)
            target.Dispose();
        targets.Clear();
        unclaimed.UnionWith(uploaded.Keys);
    }

    public void FreeUnclaimed()
    {
        foreach (var texture in unclaimed)
            if (uploaded.Remove(texture, out uint handle))
                gl.DeleteTexture(handle);
        unclaimed.Clear();
    }

    void Upload(Engine.Texture texture)
    {
        uploaded[texture] = Create(gl, texture.Repeats, texture.Mipmaps);
        if (!texture.Smooth)
            gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureMagFilter, (int)GLEnum.Nearest);
        if (anisotropic && texture.Mipmaps)
            gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureMaxAnisotropy, Anisotropy);
        var (width, height) = ((uint)texture.Width, (uint)texture.Height);
        gl.TexImage2D(
            TextureTarget.Texture2D,
            0,
            InternalFormat.Rgba8,
            width,
            height,
            0,
            PixelFormat.Rgba,
            PixelType.UnsignedByte,
            null
        );
        CopyRows(texture, 0, texture.Height);
    }

    void CopyRows(Engine.Texture texture, int first, int end)
    {
        var (width, rows) = ((uint)texture.Width, (uint)(end - first));
        fixed (uint* pixels = &texture.Pixels[first * texture.Width])
            gl.TexSubImage2D(
                TextureTarget.Texture2D,
                0,
                0,
                first,
                width,
                rows,
                PixelFormat.Rgba,
                PixelType.UnsignedByte,
                pixels
            );
        if (texture.Mipmaps)
            gl.GenerateMipmap(TextureTarget.Texture2D);
        texture.ChangedRows = default;
    }
}
