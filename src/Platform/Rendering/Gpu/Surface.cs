/*
 * Wraps a framebuffer with its size, its attachments and the ways to draw into it, sample it, copy
 * it or read it back. The short constructor stands for the window, with framebuffer 0 and no
 * texture; the long one makes attachments, in a texture or, when multisampled, in renderbuffers.
 * Passes call DrawInto before drawing and Bind to read the result in a later pass. These calls
 * change OpenGL's current bindings and do not restore them.
 */
using Silk.NET.OpenGL;

namespace Platform;

/// <summary>Something to draw into. Unless it is multisampled, what was drawn can then be read as a texture.</summary>
sealed unsafe class Surface : IDisposable
{
    readonly GL gl;
    readonly List<uint> renderbuffers = [];

    /// <summary>The window.</summary>
    public Surface(GL gl, int width, int height) => (this.gl, Width, Height) = (gl, width, height);

    /// <summary>
    /// Sizes are raised to at least 1, so a caller may halve a small surface down to nothing: 3
    /// &gt;&gt; 2 is 0 and becomes 1. The new framebuffer is left bound.
    /// </summary>
    public Surface(GL gl, int width, int height, InternalFormat format, bool depth = false, int samples = 1)
        : this(gl, Math.Max(1, width), Math.Max(1, height))
    {
        Framebuffer = gl.GenFramebuffer();
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, Framebuffer);
        if (samples > 1)
            AttachBuffer(FramebufferAttachment.ColorAttachment0, format, samples);
        else
            Texture = AttachTexture(format);
        if (depth)
            AttachBuffer(FramebufferAttachment.DepthAttachment, InternalFormat.DepthComponent24, samples);
    }

    public int Width { get; }
    public int Height { get; }
    public Vector2 Size => new(Width, Height);
    public uint Framebuffer { get; }
    /// <summary>
    /// Stays 0 for the window and for a multisampled surface, so Bind then leaves the unit with no
    /// texture of this surface's.
    /// </summary>
    public uint Texture { get; }

    public void DrawInto()
    {
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, Framebuffer);
        // The viewport is global state and does not follow the framebuffer, so it is set with each
        // change of target.
        gl.Viewport(0, 0, (uint)Width, (uint)Height);
    }

    public void Bind(int unit)
    {
        gl.ActiveTexture(TextureUnit.Texture0 + unit);
        gl.BindTexture(TextureTarget.Texture2D, Texture);
    }

    /// <summary>Stretches over the whole of the other, which is then the one being drawn into.</summary>
    public void CopyTo(Surface other)
    {
        // DrawInto binds the other for reading as well as drawing, so the read side must be
        // pointed back here afterwards, not before.
        other.DrawInto();
        gl.BindFramebuffer(FramebufferTarget.ReadFramebuffer, Framebuffer);
        // Equal sizes copy pixel for pixel. OpenGL refuses to stretch a multisampled surface, so
        // one of those needs a target of its own size.
        var filter = Size == other.Size ? BlitFramebufferFilter.Nearest : BlitFramebufferFilter.Linear;
        gl.BlitFramebuffer(
            0,
            0,
            Width,
            Height,
            0,
            0,
            other.Width,
            other.Height,
            ClearBufferMask.ColorBufferBit,
            filter
        );
    }

    /// <summary>
    /// Waits for the card to finish drawing, so it is slow within a frame. Rows arrive from the
    /// bottom up, and a multisampled surface cannot be read this way.
    /// </summary>
    public Engine.Texture Read()
    {
        var picture = new Engine.Texture(Width, Height);
        gl.BindFramebuffer(FramebufferTarget.ReadFramebuffer, Framebuffer);
        fixed (uint* pixels = picture.Pixels)
            gl.ReadPixels(0, 0, (uint)Width, (uint)Height, PixelFormat.Rgba, PixelType.UnsignedByte, pixels);
        return picture;
    }

    public void Dispose()
    {
        // OpenGL ignores a texture or framebuffer numbered 0, so surfaces without them can go
        // through the same calls.
        renderbuffers.ForEach(gl.DeleteRenderbuffer);
        gl.DeleteTexture(Texture);
        gl.DeleteFramebuffer(Framebuffer);
    }

    uint AttachTexture(InternalFormat format)
    {
        // DepthComponent24 makes a depth-only surface, such as a shadow map. Other formats are
        // colour: Rgba8 is described as bytes and the rest as half floats, though no pixels are
        // sent.
        bool isDepth = format == InternalFormat.DepthComponent24;
        var (layout, type, attachment) = isDepth
            ? (PixelFormat.DepthComponent, PixelType.UnsignedInt, FramebufferAttachment.DepthAttachment)
            : (
                PixelFormat.Rgba,
                format == InternalFormat.Rgba8 ? PixelType.UnsignedByte : PixelType.HalfFloat,
                FramebufferAttachment.ColorAttachment0
            );
        uint texture = GpuTextures.Create(gl, repeats: false, mipmaps: false);
        gl.TexImage2D(TextureTarget.Texture2D, 0, format, (uint)Width, (uint)Height, 0, layout, type, null);
        gl.FramebufferTexture2D(FramebufferTarget.Framebuffer, attachment, TextureTarget.Texture2D, texture, 0);
        if (isDepth)
        {
            // Sampling then compares a given depth with the stored one and returns how far it
            // passes, which suits a shadow sampler in the shader.
            gl.TexParameter(
                TextureTarget.Texture2D,
                TextureParameterName.TextureCompareMode,
                (int)GLEnum.CompareRefToTexture
            );
            // There is no colour attachment here, and the framebuffer would count as incomplete if
            // it still named one to draw to or read from.
            gl.DrawBuffer(DrawBufferMode.None);
            gl.ReadBuffer(ReadBufferMode.None);
        }
        return texture;
    }

    void AttachBuffer(FramebufferAttachment attachment, InternalFormat format, int samples)
    {
        renderbuffers.Add(gl.GenRenderbuffer());
        gl.BindRenderbuffer(RenderbufferTarget.Renderbuffer, renderbuffers[^1]);
        // One sample is asked for as 0, meaning ordinary storage. Depth then matches a colour
        // texture, which has no samples, as a framebuffer needs equal counts throughout.
        uint count = samples > 1 ? (uint)samples : 0;
        gl.RenderbufferStorageMultisample(RenderbufferTarget.Renderbuffer, count, format, (uint)Width, (uint)Height);
        gl.FramebufferRenderbuffer(
            FramebufferTarget.Framebuffer,
            attachment,
            RenderbufferTarget.Renderbuffer,
            renderbuffers[^1]
        );
    }
}
