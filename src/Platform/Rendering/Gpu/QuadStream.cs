using Silk.NET.OpenGL;

namespace Platform;

/// <summary>Quads that are sent to the card afresh for every use, four corners to each.</summary>
sealed class QuadStream<TCorner>
    where TCorner : unmanaged
{
    const int IndicesPerQuad = 6;

    readonly Gpu gpu;
    readonly uint cornerBuffer;
    int capacity;

    /// <summary>Describe the corners' attributes on <see cref="Layout"/> straight after this.</summary>
    public QuadStream(Gpu gpu)
    {
        (this.gpu, Layout) = (gpu, new VertexArray(gpu.GL));
        Layout.Add<int>([], BufferTargetARB.ElementArrayBuffer);
        cornerBuffer = Layout.Add<TCorner>([]);
    }

    public VertexArray Layout { get; }

    public void Send(ReadOnlySpan<TCorner> corners)
    {
        Layout.Bind();
        if (corners.Length / 4 > capacity)
            Grow(corners.Length / 2);
        gpu.GL.BindBuffer(BufferTargetARB.ArrayBuffer, cornerBuffer);
        gpu.GL.BufferData(BufferTargetARB.ArrayBuffer, corners, BufferUsageARB.StreamDraw);
    }

    /// <summary>Some of the quads that were last sent.</summary>
    public void Draw(int first, int count) => gpu.DrawIndexed(first * IndicesPerQuad, count * IndicesPerQuad);

    void Grow(int quads)
    {
        capacity = quads;
        int[] pattern = [0, 1, 2, 0, 2, 3];
        int[] indices = [.. Enumerable.Range(0, quads).SelectMany(quad => pattern.Select(corner => quad * 4 + corner))];
        gpu.GL.BufferData<int>(BufferTargetARB.ElementArrayBuffer, indices, BufferUsageARB.StaticDraw);
    }
}
