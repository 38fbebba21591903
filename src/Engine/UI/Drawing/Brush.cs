/*
 * Gives each rectangle a space of its own, centred on it with y up, then queues the shape there in
 * the draw list.
 */
namespace Engine;

/// <summary>Immediate drawing, in pixels from the screen's TOP left.</summary>
public sealed class Brush(DrawList list)
{
    readonly TextLayout layout = new();

    /// <summary>A plain rectangle, turned clockwise about its centre.</summary>
    public void Fill(Rect area, Color color, float degrees = 0f) => list.AddBox(Enter(area, degrees), color);

    public void Draw(Rect area, Texture texture, Color color)
    {
        list.Use(texture);
        list.AddQuad(Enter(area), Rect.Unit, color, Ink.Picture);
    }

    public void Write(Rect area, string text, Color color, float size = 14f, TextAlign align = TextAlign.TopLeft)
    {
        layout.Update(text, new TextStyle(Font.Default, size) { Align = align, Wrap = true }, area.Size);
        // Letters are placed from the bottom left of their box, which is Min here.
        list.AddText(layout, Enter(area).Min, color);
    }

    Rect Enter(Rect area, float degrees = 0f)
    {
        // On a screen 1080 high, a centre 100 below the top lands at y 980.
        var centre = Matrix4x4.CreateTranslation(area.Center.X, Screen.Height - area.Center.Y, 0f);
        // With y up a positive angle turns anticlockwise, hence the minus.
        list.Enter(Matrix4x4.CreateRotationZ(-degrees * Maths.ToRadians) * centre);
        return new Rect(-area.Size / 2f, area.Size);
    }
}
