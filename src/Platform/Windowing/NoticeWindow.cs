using SDL;
using SkiaSharp;
using static SDL.SDL3;

namespace Platform;

/// <summary>
/// A small window of the game's own with one sentence and one button, drawn by the processor alone, since one reason
/// to show it is that the graphics card cannot draw the game. Its letters are the game's, so every language reads as
/// it does in the game, whatever fonts and locale the window system has.
/// </summary>
public static unsafe class NoticeWindow
{
    /// <summary>A desktop that claims to scale by more is not believed: the notice would no longer fit any screen.</summary>
    const float MostScale = 3f;

    /// <summary>What the screen is taken to be when the system does not say.</summary>
    static readonly SDL_Rect SmallScreen = new() { w = 800, h = 600 };

    static readonly SKColor Card = new(5, 9, 15);
    static readonly SKColor Edge = new(40, 58, 72);
    static readonly SKColor Alarm = new(255, 61, 56);
    static readonly SKColor Writing = new(242, 247, 252);
    static readonly SKColor ButtonFace = new(9, 26, 38);
    static readonly SKColor ButtonLit = new(16, 52, 70);
    static readonly SKColor ButtonEdge = new(33, 212, 255);

    /// <summary>
    /// Waits until the player presses its button (a click, Return or Escape) or closes it. False where it could not be
    /// shown: no display, one that nobody sees, or no way to draw.
    /// </summary>
    public static bool Show(string title, NoticeText text)
    {
        try
        {
            // The picture is the processor's own. Left to itself, SDL puts it in a texture of OpenGL's and makes the
            // window again for that: a key pressed at once went to the first window, which was then gone, and the box
            // stayed black while OpenGL started, for seconds on a busy machine.
            SDL_SetHintWithPriority(SDL_HINT_FRAMEBUFFER_ACCELERATION, "0", SDL_HintPriority.SDL_HINT_OVERRIDE);
            WindowSystemErrors.Ignore();
            if (!SDL_Init(SDL_InitFlags.SDL_INIT_VIDEO))
                return false;
            try
            {
                return SDL_GetCurrentVideoDriver() is not ("offscreen" or "dummy") && ShowOnScreen(title, text);
            }
            finally
            {
                SDL_Quit();
            }
        }
        catch (Exception missing)
            when (missing is DllNotFoundException or EntryPointNotFoundException or TypeInitializationException)
        {
            return false;
        }
    }

    static bool ShowOnScreen(string title, NoticeText text)
    {
        var screen = SDL_GetPrimaryDisplay();
        SDL_Rect room;
        if (!SDL_GetDisplayUsableBounds(screen, &room) && !SDL_GetDisplayBounds(screen, &room))
            room = SmallScreen;
        float scale = SDL_GetDisplayContentScale(screen) is var told && told >= 1f ? MathF.Min(told, MostScale) : 1f;
        var notice = NoticeLayout.For(text, new Vector2(room.w, room.h), scale);

        var window = SDL_CreateWindow(title, notice.Width, notice.Height, SDL_WindowFlags.SDL_WINDOW_HIDDEN);
        if (window is null)
            return false;
        try
        {
            SDL_SetWindowPosition(window, room.x + (room.w - notice.Width) / 2, room.y + (room.h - notice.Height) / 2);
            // Painted before it is shown, so that once on the screen it has only to be put there.
            if (!Paint(window, notice, lit: false))
                return false;
            SDL_ShowWindow(window);
            SDL_RaiseWindow(window);
            return SDL_UpdateWindowSurface(window) && WaitForPress(window, notice);
        }
        finally
        {
            SDL_DestroyWindow(window);
        }
    }

    static bool WaitForPress(SDL_Window* window, NoticeLayout notice)
    {
        bool lit = false,
            held = false;
        SDL_Event happened;
        while (SDL_WaitEvent(&happened))
        {
            switch (happened.Type)
            {
                case SDL_EventType.SDL_EVENT_QUIT or SDL_EventType.SDL_EVENT_WINDOW_CLOSE_REQUESTED:
                    return true;
                case SDL_EventType.SDL_EVENT_KEY_DOWN
                    when happened.key.key
                        is SDL_Keycode.SDLK_RETURN
                            or SDL_Keycode.SDLK_KP_ENTER
                            or SDL_Keycode.SDLK_ESCAPE:
                    return true;
                case SDL_EventType.SDL_EVENT_MOUSE_MOTION:
                    if (
                        lit != (lit = OnButton(notice, happened.motion.x, happened.motion.y))
                        && !Draw(window, notice, lit)
                    )
                        return false;
                    break;
                case SDL_EventType.SDL_EVENT_MOUSE_BUTTON_DOWN when happened.button.Button == SDLButton.SDL_BUTTON_LEFT:
                    held = OnButton(notice, happened.button.x, happened.button.y);
                    break;
                case SDL_EventType.SDL_EVENT_MOUSE_BUTTON_UP when happened.button.Button == SDLButton.SDL_BUTTON_LEFT:
                    if (held && OnButton(notice, happened.button.x, happened.button.y))
                        return true;
                    held = false;
                    break;
                case SDL_EventType.SDL_EVENT_WINDOW_EXPOSED or SDL_EventType.SDL_EVENT_WINDOW_PIXEL_SIZE_CHANGED:
                    if (!Draw(window, notice, lit))
                        return false;
                    break;
            }
        }
        return false;
    }

    static bool OnButton(NoticeLayout notice, float x, float y) => notice.ButtonArea.Contains(new Vector2(x, y));

    /// <summary>Paints the notice and puts it on the screen; false where the window has no picture to paint into.</summary>
    static bool Draw(SDL_Window* window, NoticeLayout notice, bool lit) =>
        Paint(window, notice, lit) && SDL_UpdateWindowSurface(window);

    /// <summary>Paints the notice into the window's picture, which is shown once it is put on the screen.</summary>
    static bool Paint(SDL_Window* window, NoticeLayout notice, bool lit)
    {
        var surface = SDL_GetWindowSurface(window);
        if (surface is null)
            return false;
        var size = new SKImageInfo(surface->w, surface->h, SKColorType.Bgra8888, SKAlphaType.Premul);
        using var picture = new SKBitmap(size);
        using (var canvas = new SKCanvas(picture))
        {
            canvas.Scale((float)surface->w / notice.Width, (float)surface->h / notice.Height);
            PaintCard(canvas, notice, lit);
        }
        var painted = SDL_CreateSurfaceFrom(
            size.Width,
            size.Height,
            SDL_PixelFormat.SDL_PIXELFORMAT_ARGB8888,
            picture.GetPixels(),
            picture.RowBytes
        );
        if (painted is null)
            return false;
        bool done = SDL_BlitSurface(painted, null, surface, null);
        SDL_DestroySurface(painted);
        return done;
    }

    static void PaintCard(SKCanvas canvas, NoticeLayout notice, bool lit)
    {
        using var fill = new SKPaint { IsAntialias = true };
        canvas.Clear(Card);
        using var line = new SKPaint
        {
            IsAntialias = true,
            Style = SKPaintStyle.Stroke,
            StrokeWidth = 1f,
            Color = Edge,
        };
        canvas.DrawRect(0.5f, 0.5f, notice.Width - 1f, notice.Height - 1f, line);
        fill.Color = Alarm;
        canvas.DrawRect(ToSkia(notice.Stripe), fill);
        PaintSign(canvas, notice.Sign);

        fill.Color = Writing;
        PaintText(canvas, notice.Sentence, notice.SentenceArea, fill);

        var button = ToSkia(notice.ButtonArea);
        float corner = button.Height * 0.12f;
        fill.Color = lit ? ButtonLit : ButtonFace;
        canvas.DrawRoundRect(button, corner, corner, fill);
        line.Color = ButtonEdge;
        line.StrokeWidth = MathF.Max(1.5f, button.Height / 24f);
        button.Inflate(-line.StrokeWidth / 2f, -line.StrokeWidth / 2f);
        canvas.DrawRoundRect(button, corner, corner, line);
        fill.Color = Writing;
        PaintText(canvas, notice.Button, notice.ButtonArea, fill);
    }

    /// <summary>A ring with an exclamation mark, in the colour of an error.</summary>
    static void PaintSign(SKCanvas canvas, Rect area)
    {
        float radius = area.Width / 2f,
            stroke = area.Width / 12f;
        var middle = new SKPoint(area.X + radius, area.Y + radius);
        using var paint = new SKPaint
        {
            IsAntialias = true,
            Color = Alarm,
            Style = SKPaintStyle.Stroke,
            StrokeWidth = stroke,
        };
        canvas.DrawCircle(middle, radius - stroke / 2f, paint);
        paint.Style = SKPaintStyle.Fill;
        float bar = area.Width * 0.11f;
        var upright = new SKRect(
            middle.X - bar / 2f,
            area.Y + radius * 0.45f,
            middle.X + bar / 2f,
            area.Y + radius * 1.2f
        );
        canvas.DrawRoundRect(upright, bar / 2f, bar / 2f, paint);
        canvas.DrawCircle(middle.X, area.Y + radius * 1.5f, bar * 0.62f, paint);
    }

    /// <summary>The layout's own space runs up from the bottom left of its area.</summary>
    static void PaintText(SKCanvas canvas, TextLayout text, Rect area, SKPaint paint)
    {
        canvas.Save();
        canvas.Translate(area.X, area.Y + area.Height);
        canvas.Scale(1f, -1f);
        TextOutline.Draw(text, canvas, paint);
        canvas.Restore();
    }

    static SKRect ToSkia(Rect area) => SKRect.Create(area.X, area.Y, area.Width, area.Height);
}
