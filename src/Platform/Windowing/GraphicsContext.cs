using SDL;
using Silk.NET.OpenGL;
using static SDL.SDL3;

namespace Platform;

/// <summary>An SDL window with a current OpenGL 3.3 context.</summary>
public sealed unsafe class GraphicsContext : IDisposable
{
    readonly SDL_GLContextState* context;

    GraphicsContext(string title, int width, int height, SDL_WindowFlags flags)
    {
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MAJOR_VERSION, 3);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MINOR_VERSION, 3);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_PROFILE_MASK, (int)SDL_GLProfile.SDL_GL_CONTEXT_PROFILE_CORE);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_DEPTH_SIZE, 0);
        Handle = SDL_CreateWindow(title, width, height, flags | SDL_WindowFlags.SDL_WINDOW_OPENGL);
        context = Handle is null ? null : SDL_GL_CreateContext(Handle);
        if (context is null)
        {
            string why = SDL_GetError() ?? "";
            // Nothing of the game shows, so no empty window stands beside what the player is told.
            SDL_DestroyWindow(Handle);
            SDL_Quit();
            throw PlatformException.NoOpenGl(why);
        }
        GL = GL.GetApi(name => SDL_GL_GetProcAddress(name));
    }

    public GL GL { get; }

    internal SDL_Window* Handle { get; }

    /// <summary>For drawing into pictures only. On Linux it needs no display.</summary>
    public static GraphicsContext Offscreen()
    {
        if (OperatingSystem.IsLinux())
            SDL_SetHintWithPriority(SDL_HINT_VIDEO_DRIVER, "offscreen", SDL_HintPriority.SDL_HINT_OVERRIDE);
        StartVideo();
        return new GraphicsContext("", 16, 16, SDL_WindowFlags.SDL_WINDOW_HIDDEN);
    }

    public void Dispose()
    {
        SDL_GL_DestroyContext(context);
        SDL_DestroyWindow(Handle);
        SDL_Quit();
    }

    internal static GraphicsContext OnScreen(string title, int width, int height)
    {
        StartVideo();

        // Left to itself, SDL settles for a driver that shows nothing, and the game would run unseen for ever.
        if (SDL_GetCurrentVideoDriver() is "offscreen" or "dummy" && SDL_GetHint(SDL_HINT_VIDEO_DRIVER) is null)
        {
            SDL_Quit();
            throw PlatformException.NoDisplay();
        }
        const SDL_WindowFlags Flags =
            SDL_WindowFlags.SDL_WINDOW_RESIZABLE | SDL_WindowFlags.SDL_WINDOW_HIGH_PIXEL_DENSITY;
        return new GraphicsContext(title, width, height, Flags);
    }

    static void StartVideo()
    {
        if (!SDL_Init(SDL_InitFlags.SDL_INIT_VIDEO))
            throw PlatformException.NoDisplay(SDL_GetError());
    }
}
