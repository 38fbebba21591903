namespace Engine;

/// <summary>A renderer whose shape depends on who is looking: it writes quads afresh for each camera.</summary>
public abstract class QuadRenderer : Renderer
{
    protected QuadRenderer() => Shadows = ShadowCasting.Off;

    /// <summary>Appends four corners for each quad, in world space, going round it.</summary>
    public abstract void WriteQuads(List<Vertex> quads, Camera camera);
}
