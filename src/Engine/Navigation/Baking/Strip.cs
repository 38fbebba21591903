namespace Engine;

/// <summary>An unbroken run of floors in one row, clear of the margins.</summary>
sealed class Strip(int row, int firstFloor, int start, int end)
{
    public const int NoIsland = -1;

    public int Row => row;

    /// <summary>The index in its row of the westernmost floor.</summary>
    public int FirstFloor => firstFloor;

    /// <summary>The first column, and the one after the last.</summary>
    public int Start => start;
    public int End => end;

    /// <summary>The strips that it touches in the rows on either side, from west to east.</summary>
    public List<Strip> South { get; } = [];
    public List<Strip> North { get; } = [];

    public int Island { get; set; } = NoIsland;
    public WallPiece WestWall { get; set; }
    public WallPiece EastWall { get; set; }
}
