using System.Globalization;

namespace Engine;

/// <summary>A colour as an artist picks it (sRGB, straight alpha). Channels may exceed 1 for things that glow.</summary>
public record struct Color(float R, float G, float B, float A = 1f)
{
    public static readonly Color White = new(1f, 1f, 1f);
    public static readonly Color Black = new(0f, 0f, 0f);
    public static readonly Color Clear = new(0f, 0f, 0f, 0f);
    public static readonly Color Grey = new(0.5f, 0.5f, 0.5f);
    public static readonly Color Red = new(1f, 0f, 0f);
    public static readonly Color Green = new(0f, 1f, 0f);
    public static readonly Color Blue = new(0f, 0f, 1f);
    public static readonly Color Yellow = new(1f, 0.92f, 0.016f);
    public static readonly Color Cyan = new(0f, 1f, 1f);
    public static readonly Color Magenta = new(1f, 0f, 1f);

    public readonly float Luminance => 0.299f * R + 0.587f * G + 0.114f * B;

    public static Color FromBytes(int r, int g, int b, int a = 255) => new(r / 255f, g / 255f, b / 255f, a / 255f);

    /// <summary>From 0xRRGGBB.</summary>
    public static Color FromHex(uint rgb, float alpha = 1f) =>
        FromBytes((byte)(rgb >> 16), (byte)(rgb >> 8), (byte)rgb).WithAlpha(alpha);

    public static Color FromVector(Vector4 v) => new(v.X, v.Y, v.Z, v.W);

    /// <summary>Reads "#RRGGBB" or "#RRGGBBAA".</summary>
    public static bool TryParse(ReadOnlySpan<char> text, out Color color)
    {
        color = White;
        if (text.Length is not (7 or 9) || text[0] != '#')
            return false;
        if (!uint.TryParse(text[1..], NumberStyles.AllowHexSpecifier, null, out uint bits))
            return false;
        color = text.Length == 7 ? FromHex(bits) : FromHex(bits >> 8, (byte)bits / 255f);
        return true;
    }

    /// <summary>A blend whose factor is clamped.</summary>
    public static Color Blend(Color from, Color to, float t) =>
        FromVector(Vector4.Lerp(from.ToVector(), to.ToVector(), Maths.Clamp01(t)));

    public static Color operator *(Color a, Color b) => FromVector(a.ToVector() * b.ToVector());

    /// <summary>Scales all four channels; <see cref="Shaded"/> leaves alpha alone.</summary>
    public static Color operator *(Color color, float factor) => FromVector(color.ToVector() * factor);

    public static Color operator +(Color a, Color b) => FromVector(a.ToVector() + b.ToVector());

    public readonly Color WithAlpha(float alpha) => this with { A = alpha };

    /// <summary>Brighter or darker, at the same alpha.</summary>
    public readonly Color Shaded(float factor) => new(R * factor, G * factor, B * factor, A);

    public readonly Vector4 ToVector() => new(R, G, B, A);

    /// <summary>In linear light, for shading.</summary>
    public readonly Vector4 ToLinear() => new(Decode(R), Decode(G), Decode(B), A);

    /// <summary>Four bytes with red lowest: R, G, B, A in memory.</summary>
    public readonly uint Pack() => Byte(R) | Byte(G) << 8 | Byte(B) << 16 | Byte(A) << 24;

    public static Color Unpack(uint bits) =>
        FromBytes((byte)bits, (byte)(bits >> 8), (byte)(bits >> 16), (byte)(bits >> 24));

    /// <summary>"RRGGBB", for rich text.</summary>
    public readonly string ToHex() => $"{Byte(R):X2}{Byte(G):X2}{Byte(B):X2}";

    static uint Byte(float channel) => (uint)(Maths.Clamp01(channel) * 255f + 0.5f);

    static float Decode(float c) => c <= 0.04045f ? c / 12.92f : MathF.Pow((c + 0.055f) / 1.055f, 2.4f);
}
