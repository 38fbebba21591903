using Silk.NET.OpenGL;

namespace Platform;

/// <summary>Buffers on the card, and which attribute of a shader reads what from them.</summary>
sealed unsafe class VertexArray(GL gl) : IDisposable
{
    public const uint Position = 0;
    public const uint Normal = 1;
    public const uint UV = 2;
    public const uint Tint = 3;
    public const uint Bones = 4;
    public const uint Weights = 5;

    readonly uint handle = gl.GenVertexArray();
    readonly List<uint> buffers = [];

    public void Bind() => gl.BindVertexArray(handle);

    /// <summary>Adds a buffer, which the attributes that are described next read from.</summary>
    public uint Add<T>(ReadOnlySpan<T> data, BufferTargetARB kind = BufferTargetARB.ArrayBuffer)
        where T : unmanaged
    {
        Bind();
        buffers.Add(gl.GenBuffer());
        gl.BindBuffer(kind, buffers[^1]);
        gl.BufferData(kind, data, BufferUsageARB.StaticDraw);
        return buffers[^1];
    }

    public void Floats(uint attribute, int count, int stride = 0, int offset = 0) =>
        Describe(attribute, count, VertexAttribPointerType.Float, false, stride, offset);

    /// <summary>Four bytes, read as fractions of 255 or as they stand.</summary>
    public void Bytes(uint attribute, bool asFractions, int stride = 0, int offset = 0) =>
        Describe(attribute, 4, VertexAttribPointerType.UnsignedByte, asFractions, stride, offset);

    public void Dispose()
    {
        buffers.ForEach(gl.DeleteBuffer);
        gl.DeleteVertexArray(handle);
    }

    void Describe(uint attribute, int count, VertexAttribPointerType type, bool normalised, int stride, int offset)
    {
        gl.EnableVertexAttribArray(attribute);
        gl.VertexAttribPointer(attribute, count, type, normalised, (uint)stride, (void*)offset);
    }
}
