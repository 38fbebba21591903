namespace Engine;

/// <summary>A component that draws straight onto the screen each frame, beneath the overlays: a crosshair, a debug panel.</summary>
public interface IPainter
{
    void Paint(Brush brush);
}
