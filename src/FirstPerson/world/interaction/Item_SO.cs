namespace fennick;

/// <summary>What every record of a thing that can be carried or picked up begins with.</summary>
public class Item_SO : DataAsset
{
    /// <summary>The name that the player reads.</summary>
    public string _name = "";

    public string description = "";
    public Sprite? icon;

    /// <summary>The model shown where the item lies.</summary>
    public SceneObject? pickUpGraphics;

    public int maxStack = 1;
    public (int X, int Y) itemSize = (1, 1);
    public Sprite? irregularItemIcon;
    public bool applyWeight;

    /// <summary>Scales the speed of whoever holds it, from 0.2 to 1.</summary>
    public float weightMultiplier = 1f;
}
