/*
 * Numbers the layers and translates between numbers and names, where a name's position in Names is
 * its layer's number.
 */
namespace Engine;

/// <summary>The 32 layers that cameras, lights and physics choose objects by.</summary>
public static class Layers
{
    /// <summary>
    /// One layer for each bit of LayerMask's int. C# wraps the shift count, so a layer 32 would
    /// share the bit of layer 0.
    /// </summary>
    public const int Count = 32;

    public const int Default = 0;
    public const int TransparentFX = 1;
    /// <summary>
    /// The name in the table has a space, so Named finds "Ignore Raycast" but gives -1 for
    /// "IgnoreRaycast".
    /// </summary>
    public const int IgnoreRaycast = 2;
    public const int Ground = 3;
    public const int Water = 4;
    public const int UI = 5;
    public const int Weapons = 6;
    public const int Enemy = 7;
    public const int Object = 8;
    public const int Interactable = 9;
    public const int Grass = 10;
    public const int Metal = 11;
    public const int Mud = 12;
    public const int Wood = 13;
    public const int Player = 14;
    public const int UITop = 15;
    public const int PostProcessing = 16;
    public const int Effects = 17;
    /// <summary>
    /// The last layer with a name. Layers 19 to 31 still work in masks, but NameOf gives an empty
    /// string for them.
    /// </summary>
    public const int Ladder = 18;

    // csharpier-ignore
    static readonly string[] Names =
    [
        "Default", "TransparentFX", "Ignore Raycast", "Ground", "Water", "UI", "Weapons", "Enemy", "Object",
        "Interactable", "Grass", "Metal", "Mud", "Wood", "Player", "UITop", "PostProcessing", "Effects", "Ladder",
    ];

    /// <summary>The layer with a name, or -1.</summary>
    public static int Named(string? name) => Array.IndexOf(Names, name);

    /// <summary>Empty for a layer without a name.</summary>
    public static string NameOf(int layer) => (uint)layer < Names.Length ? Names[layer] : "";
}
