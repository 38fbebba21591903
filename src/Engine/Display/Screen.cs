namespace Engine;

/// <summary>The host's display, as the game sees it.</summary>
public static class Screen
{
    public static Display Display => Runtime.Host.Display;
    public static int Width => Display.Width;
    public static int Height => Display.Height;
    public static Vector2 Size => new(Width, Height);

    /// <summary>The most frames a second; 0 or less for no limit.</summary>
    public static int FrameCap { get; set; }

    /// <summary>A phone has no pointer to lock.</summary>
    public static bool PointerLocked
    {
        get => Display.PointerLocked;
        set => Display.PointerLocked = value && !Runtime.Host.IsPhone;
    }

    /// <summary>Asking for what is already so does nothing, nor does a size that is no size.</summary>
    public static void SetResolution(int width, int height, bool fullScreen)
    {
        if (width > 0 && height > 0 && (width, height, fullScreen) != (Width, Height, Display.IsFullScreen))
            Display.Resize(width, height, fullScreen);
    }

    internal static void Reset() => (FrameCap, Display.PointerLocked, Display.PointerVisible) = (0, false, true);
}
