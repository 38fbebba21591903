namespace Engine;

/// <summary>What the game is shown on. This one only remembers what it is told; a host with a window derives its own.</summary>
public class Display(int width = 1280, int height = 720)
{
    public int Width { get; protected set; } = width;
    public int Height { get; protected set; } = height;
    public bool IsFullScreen { get; protected set; }

    /// <summary>In pixels from the bottom left.</summary>
    public virtual Rect SafeArea => new(0f, 0f, Width, Height);

    /// <summary>A phone lies with its top to the right, rather than to the left as is usual.</summary>
    public virtual bool IsTurnedRight => false;

    /// <summary>0 when it is not known.</summary>
    public virtual float Dpi => 0f;

    /// <summary>From the smallest to the largest.</summary>
    public virtual IReadOnlyList<DisplayMode> Modes => [new(Width, Height)];

    public virtual bool VerticalSync { get; set; }

    /// <summary>The pointer is hidden and held, and the mouse gives raw movement.</summary>
    public virtual bool PointerLocked { get; set; }

    public virtual bool PointerVisible { get; set; } = true;

    /// <summary>Called when the size or the full-screen state changes without the game having asked.</summary>
    public Action? ResizedByPlayer { get; set; }

    public virtual void Resize(int width, int height, bool fullScreen) =>
        (Width, Height, IsFullScreen) = (width, height, fullScreen);
}
