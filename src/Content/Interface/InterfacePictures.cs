/*
 * Register files two makers under every path in Table: one draws the texture, the other wraps that
 * same asset in a sprite. The properties and Warm then ask for them by path.
 */
namespace Content.Interface;

/// <summary>Files the interface's drawn pictures, each as a texture and as a sprite. Those of models are baked.</summary>
public static class InterfacePictures
{
    const string EmblemPath = "UI/BrandIcon";
    const string AtmospherePath = "UI/MenuAtmosphere";

    static readonly (string Path, Func<Texture> Draw)[] Table =
    [
        ("UI/Gravmoor_MobileIcons_Atlas_v2", Icons.Atlas),
        ("UI/Gravmoor_ControlPlates", Icons.Plates),
        ("UI/GearSettingsIcon", Icons.Gear),
        ("UI/CampaignMapArt", CampaignMapArt.Draw),
        (EmblemPath, Emblem.Draw),
        (AtmospherePath, MenuAtmosphere.Draw),
    ];

    public static Texture BrandIcon => Assets.Require<Texture>(EmblemPath);
    public static Texture Atmosphere => Assets.Require<Texture>(AtmospherePath);

    /// <summary>
    /// Warms the textures only; a sprite is still made when first required.
    /// </summary>
    public static Task Warm() => Assets.Warm<Texture>(Table.Select(picture => picture.Path));

    public static void Register()
    {
        foreach (var (path, draw) in Table)
        {
            // Path and draw are new variables in each round, so every lambda keeps its own
            // picture.
            Assets.Register(path, () => Assets.Generated(path, () => Clamped(draw())));
            Assets.Register(path, () => new Sprite(Assets.Require<Texture>(path)));
        }
    }

    static Texture Clamped(Texture picture)
    {
        // Keeps filtering at one edge from blending in the opposite one.
        picture.Repeats = false;
        return picture;
    }
}
