using Content.Kit;
using Game.Enemies;

namespace Content.Zombies;

/// <summary>Makes a kind read from afar on any zombie: bleached, so that its tint shows true, and with an outline of its own.</summary>
public sealed class KindCostume : Component, IKindWearer
{
    /// <summary>The share of its own colour that a bleached skin keeps.</summary>
    const float ColourKept = 0.25f;

    public void Wear(ZombieKind kind)
    {
        var skin = this.GetInChildren<SkinnedRenderer>()!;
        skin.Material = Bleached(skin.Material!);
        Attach(skin, Growths.Of(kind));
    }

    /// <summary>Hangs a model on the bones of a skin.</summary>
    internal static void Attach(SkinnedRenderer skin, Model growth) =>
        new SceneObject("Growth", skin) { Layer = skin.Owner.Layer }.Add(
            new SkinnedRenderer
            {
                Mesh = growth.Mesh,
                Materials = [.. growth.Materials],
                Bones = skin.Bones,
            }
        );

    static Material Bleached(Material own) =>
        Assets.Shared(
            $"Zombies/Bleached/{own.Name}",
            () =>
            {
                var bleached = own.Copy();
                bleached.MainTexture = Assets.Generated(
                    $"Zombies/BleachedSkin/{own.Name}",
                    () => Bleached(own.MainTexture!)
                );
                return bleached;
            }
        );

    static Texture Bleached(Texture own)
    {
        var pale = new Texture(own.Width, own.Height);
        for (int i = 0; i < pale.Pixels.Length; i++)
            pale.Pixels[i] = Bleach(Color.Unpack(own.Pixels[i])).Pack();
        return pale;
    }

    static Color Bleach(Color color)
    {
        float grey = MathF.Sqrt(color.Luminance);
        return Color.Blend(new(grey, grey, grey, color.A), color, ColourKept);
    }
}
