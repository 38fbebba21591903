using Content.Kit;

namespace Content.Interface;

/// <summary>Smoke over distant fires. It lies faintly over the menu's stage, so it needs no fine detail.</summary>
static class MenuAtmosphere
{
    public static Texture Draw() => Texture.Paint(512, 288, ColorAt);

    static Color ColorAt(float u, float v)
    {
        float smoke = Grain.Fractal(new(u * 5f + v * 2f, v * 4f, 3f), octaves: 4);
        var sky = Color.Blend(Color.FromHex(0x0A1424), Color.FromHex(0x5C7C9C), Tiling.Mask(smoke, 0.35f, 0.8f));
        return Color.Blend(sky, Color.FromHex(0xE07830), Tiling.Mask(v, 0.5f, 0f) * smoke);
    }
}
