namespace Engine;

/// <summary>Where the straightened edge of a <see cref="Strip"/> crosses the row's two lines, in columns.</summary>
/// <param name="CarriesOn">It lies in line with the piece to the south.</param>
readonly record struct WallPiece(float AtSouth, float AtNorth, bool CarriesOn);
