using Content.Kit;
using static Content.Places.Forms;

namespace Content.Places;

/// <summary>Lettering, on boards and on walls. Each text is a picture of its own, so a site has a dozen at most.</summary>
public static class Signs
{
    const int MostPixelsAcross = 512;

    /// <summary>A painted board, centred on the origin and seen from -z. A bar in the text starts a new line.</summary>
    public static Shape Board(string text, float width, float height, uint ground, uint ink = 0xE8E6DC) =>
        [
            Lettering(text, width, height, Color.FromHex(ink), Color.FromHex(ground)).At(0f, 0f, -0.03f),
            Block(width + 0.06f, height + 0.06f, 0.04f).At(0f, -height / 2f - 0.03f, 0f).Of(Finishes.Paint, 0x55585A),
        ];

    /// <summary>Words sprayed or stencilled straight onto whatever is at z = 0.</summary>
    public static Shape Stencil(string text, float width, float height, uint ink) =>
        Lettering(text, width, height, Color.FromHex(ink), Color.Clear).At(0f, 0f, -0.012f);

    /// <summary>A board on two legs, its lower edge at <paramref name="clearance"/>.</summary>
    public static Piece Standing(
        string text,
        float width,
        float height,
        uint ground,
        uint ink = 0xE8E6DC,
        float clearance = 1.6f
    )
    {
        var leg = Block(0.09f, clearance + height, 0.09f).Of(Finishes.Paint, 0x6A6E70).Solid(Layers.Metal);
        return
        [
            Board(text, width, height, ground, ink).At(0f, clearance + height / 2f, -0.07f),
            leg.At(-width * 0.38f, 0f, 0f),
            leg.At(width * 0.38f, 0f, 0f),
        ];
    }

    static Shape Lettering(string text, float width, float height, Color ink, Color ground)
    {
        bool isStencil = ground.A == 0f;
        var finish = Finish.Pictured(
            $"Sign {text} {ink.ToHex()} {ground.ToHex()}",
            () => Draw(text.Split('|'), width / height, ink, ground).Weathered(0.5f, isStencil ? 0.3f : 0f),
            isStencil
        );
        return Upright(-width / 2f, -height / 2f, width / 2f, height / 2f).Showing(0, 1, 1).Of(finish);
    }

    static Texture Draw(string[] lines, float aspect, Color ink, Color ground)
    {
        int width = (int)MathF.Min(MostPixelsAcross, 72f * lines.Length * aspect);
        int height = (int)(width / aspect);
        float lineHeight = height * 0.8f / lines.Length;
        return Texture.Draw(
            width,
            height,
            canvas =>
            {
                canvas.Box(0f, 0f, width, height, ground);
                if (ground.A > 0f)
                    canvas.Path($"M5 5 H{width - 5} V{height - 5} H5 Z", ink, line: 2f);
                foreach (var (i, line) in lines.Index())
                    canvas.Words(
                        line,
                        width / 2f,
                        height * 0.1f + lineHeight * (i + 0.5f),
                        lineHeight * 0.9f,
                        ink,
                        width * 0.88f
                    );
            }
        );
    }
}
