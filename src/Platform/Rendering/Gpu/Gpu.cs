/*
 * Holds the scene's meshes as vertex arrays and offers the draws that the passes share: a part of
 * a mesh, a batch of quads, or one triangle over the whole surface. A mesh is copied to the card
 * the first time it is drawn and stays there until LeaveScene. The draws here add to the counters,
 * which GameRenderer sets to zero for each frame.
 */
using Silk.NET.OpenGL;

namespace Platform;

/// <summary>The graphics card, as the passes use it: what it holds of the scene, and the ways of drawing that.</summary>
sealed unsafe class Gpu
{
    readonly Dictionary<Mesh, VertexArray> meshes = [];
    /// <summary>
    /// Has no buffers, but OpenGL's core profile wants a vertex array bound even for a draw that
    /// reads none.
    /// </summary>
    readonly VertexArray nothing;
    readonly QuadStream<Vertex> quads;

    public Gpu(GL gl)
    {
        (GL, Textures, nothing) = (gl, new GpuTextures(gl), new VertexArray(gl));
        quads = new QuadStream<Vertex>(this);
        // The three fields lie interleaved in each Vertex: position at byte 0, UV at 12 and tint
        // at 20.
        quads.Layout.Floats(VertexArray.Position, 3, sizeof(Vertex));
        quads.Layout.Floats(VertexArray.UV, 2, sizeof(Vertex), sizeof(Vector3));
        quads.Layout.Bytes(VertexArray.Tint, asFractions: true, sizeof(Vertex), sizeof(Vector3) + sizeof(Vector2));
    }

    public GL GL { get; }
    public GpuTextures Textures { get; }
    public int DrawCalls { get; set; }
    public int Triangles { get; set; }
    public int ResourceCount => meshes.Count + Textures.Count;

    public void Switch(EnableCap feature, bool on)
    {
        if (on)
            GL.Enable(feature);
        else
            GL.Disable(feature);
    }

    /// <summary>
    /// Copied once, so later changes to a mesh's arrays do not reach the card while it is known
    /// here.
    /// </summary>
    public VertexArray Upload(Mesh mesh) => meshes.TryGetValue(mesh, out var known) ? known : meshes[mesh] = Copy(mesh);

    public void Draw(Mesh mesh, int part)
    {
        int first = 0;
        // The parts lie end to end in one index buffer. With parts of 36, 12 and 6 indices, part 2
        // begins at 48.
        for (int earlier = 0; earlier < part; earlier++)
            first += mesh.Parts[earlier].Length;
        Upload(mesh).Bind();
        DrawIndexed(first, mesh.Parts[part].Length);
    }

    /// <summary>Four corners to a quad.</summary>
    public void Draw(ReadOnlySpan<Vertex> corners)
    {
        quads.Send(corners);
        quads.Draw(0, corners.Length / 4);
    }

    /// <summary>One triangle that covers the surface; the shader makes its corners.</summary>
    public void DrawCover()
    {
        nothing.Bind();
        GL.DrawArrays(PrimitiveType.Triangles, 0, 3);
        DrawCalls++;
    }

    public void LeaveScene()
    {
        foreach (var mesh in meshes.Values)
            mesh.Dispose();
        meshes.Clear();
        Textures.LeaveScene();
    }

    /// <summary>From the vertex array that is bound.</summary>
    public void DrawIndexed(int first, int count)
    {
        // The last argument is an offset in bytes, not a pointer: index 48 is byte 192.
        GL.DrawElements(
            PrimitiveType.Triangles,
            (uint)count,
            DrawElementsType.UnsignedInt,
            (void*)(first * sizeof(int))
        );
        DrawCalls++;
        Triangles += count / 3;
    }

    VertexArray Copy(Mesh mesh)
    {
        // Each Add is followed by the layout of the buffer it added, so the pairs must stay
        // together.
        var array = new VertexArray(GL);
        array.Add<Vector3>(mesh.Positions);
        array.Floats(VertexArray.Position, 3);
        array.Add<Vector3>(mesh.Normals);
        array.Floats(VertexArray.Normal, 3);
        // A mesh without UVs gets zeros, and one without colours gets full white, so that a tint
        // multiplied in changes nothing.
        array.Add<Vector2>(mesh.UVs.Length > 0 ? mesh.UVs : new Vector2[mesh.Positions.Length]);
        array.Floats(VertexArray.UV, 2);
        array.Add<uint>(
            mesh.Colors.Length > 0 ? mesh.Colors : [.. Enumerable.Repeat(uint.MaxValue, mesh.Positions.Length)]
        );
        array.Bytes(VertexArray.Tint, asFractions: true);
        if (mesh.Skin is { } skin)
        {
            array.Add<Skin.Influence>(skin.Influences);
            array.Bytes(VertexArray.Bones, asFractions: false, sizeof(Skin.Influence));
            // The weights follow the four bone bytes of each influence, hence the offset of one
            // uint.
            array.Floats(VertexArray.Weights, 4, sizeof(Skin.Influence), sizeof(uint));
        }
        // Joined in the order of the parts, which Draw counts on when it sums their lengths.
        array.Add<int>([.. mesh.Parts.SelectMany(part => part)], BufferTargetARB.ElementArrayBuffer);
        return array;
    }
}
