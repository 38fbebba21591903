namespace Workshop;

/// <param name="File">The asset's path, ending in ".png" or, for a large picture without alpha, ".jpg".</param>
sealed record BakedPicture(string File, Func<GameDriver, Texture> Render);
