using System.Runtime.InteropServices;
using static SDL.SDL3;

namespace Platform;

/// <summary>What the operating system says about the player.</summary>
public static unsafe class SystemFacts
{
    /// <summary>A two-letter code.</summary>
    public static string Language
    {
        get
        {
            using var locales = SDL_GetPreferredLocales();
            return (locales is { Count: > 0 } ? Marshal.PtrToStringUTF8((nint)locales[0].language) : null) ?? "en";
        }
    }

    /// <summary>Where this system keeps a program's saved data; null when it has nowhere.</summary>
    public static string? DataFolderFor(string program) => SDL_GetPrefPath("", program);
}
