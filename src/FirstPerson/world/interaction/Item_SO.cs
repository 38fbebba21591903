namespace fennick;

/// <summary>What every record of a thing that can be carried or picked up begins with.</summary>
public class Item_SO : DataAsset
{
    /// <summary>The name that the player reads.</summary>
    public string _name = "";

    public string description = "";
    public int maxStack = 1;
    public (int X, int Y) itemSize = (1, 1);
    public Sprite? irregularItemIcon;
    public bool applyWeight;

    /// <summary>Scales the speed of whoever holds it, from 0.2 to 1.</summary>
    public float weightMultiplier = 1f;

    public Sprite? icon
    {
        get => field ??= IconSource?.Invoke();
        set;
    }

    /// <summary>The model shown where the item lies.</summary>
    public SceneObject? pickUpGraphics
    {
        get => field ??= GraphicsSource?.Invoke();
        set;
    }

    // Art that is costly to make can be given as a source instead, which is asked when the art is first wanted.
    public Func<Sprite?>? IconSource { private get; init; }
    public Func<SceneObject?>? GraphicsSource { private get; init; }
}
