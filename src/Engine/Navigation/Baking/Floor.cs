namespace Engine;

/// <summary>A place to stand in one column of the bake's grid. North is +z and east is +x.</summary>
struct Floor(int column, float height, float ceiling)
{
    public const int None = -1;

    public readonly int Column = column;
    public readonly float Height = height;
    public readonly float Ceiling = ceiling;

    /// <summary>The floors that are one step away, by their index in their own row.</summary>
    public int West = None,
        East = None,
        South = None,
        North = None;

    /// <summary>Too near a wall or a drop for a walker's middle.</summary>
    public bool IsMargin;

    public readonly bool IsAtEdge => West == None || East == None || South == None || North == None;
}
