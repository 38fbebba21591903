namespace Game.Mobile;

/// <summary>The sprites of the touch layer, which the HUD and the menu use too. Each is cut once from one of two sheets.</summary>
public static class MobileControlIcons
{
    /// <summary>The cells of the atlas, row by row from the top.</summary>
    public enum Icon
    {
        Fire,
        Aim,
        Jump,
        Crouch,
        Sprint,
        Reload,
        Use,
        Melee,
        WeaponSwap,
        Pause,
        Move,
        Look,
        Operator,
        Dance,
        Heal,
        Grenade,
        Gem,
        Coin,
        Store,
        Target,
        Trophy,
    }

    /// <summary>Three squares in a row: the plate, the ring and the knob.</summary>
    public const string PlatesResourcePath = "UI/Gravmoor_ControlPlates";

    public const string AtlasResourcePath = "UI/Gravmoor_MobileIcons_Atlas_v2";
    public const int Columns = 4;
    public const int Rows = 8;

    static readonly Dictionary<Icon, Sprite> IconCache = [];
    static Sprite? _plate;
    static Sprite? _ring;
    static Sprite? _knob;

    public static Sprite? Plate => _plate ??= CutPlate(0, "MobileControlPlate");
    public static Sprite? Ring => _ring ??= CutPlate(1, "MobileControlRing");
    public static Sprite? Knob => _knob ??= CutPlate(2, "MobileControlKnob");

    public static void ResetStatics()
    {
        IconCache.Clear();
        _plate = _ring = _knob = null;
    }

    public static Sprite? Get(Icon icon)
    {
        if (IconCache.TryGetValue(icon, out var known))
            return known;
        if (Sheet(AtlasResourcePath, "icon atlas") is not { } atlas)
            return null;

        // Texture rows count from the bottom.
        var cell = atlas.Size / new Vector2(Columns, Rows);
        var (row, column) = Math.DivRem((int)icon, Columns);
        return IconCache[icon] = new(atlas, new Rect(cell * new Vector2(column, Rows - 1 - row), cell))
        {
            Name = $"MobileIcon_{icon}",
        };
    }

    static Sprite? CutPlate(int cell, string name) =>
        Sheet(PlatesResourcePath, "plate strip") is { } strip
            ? new(strip, new Rect(cell * strip.Height, 0f, strip.Height, strip.Height)) { Name = name }
            : null;

    static Texture? Sheet(string path, string what)
    {
        var sheet = Assets.Load<Texture>(path);
        if (sheet is null)
            Log.Error($"[MobileControls] Missing {what} at {path}.");
        return sheet;
    }
}
