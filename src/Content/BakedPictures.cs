namespace Content;

/// <summary>The pictures that need the renderer: the workshop bakes them into the folder Baked, which is built in.</summary>
public static class BakedPictures
{
    const string Prefix = "Baked/";

    /// <summary>Each file becomes a texture and a sprite under its path, less the ending.</summary>
    public static void Register()
    {
        foreach (
            string file in typeof(BakedPictures)
                .Assembly.GetManifestResourceNames()
                .Where(name => name.StartsWith(Prefix))
        )
        {
            string path = Path.ChangeExtension(file[Prefix.Length..], null).Replace('\\', '/');
            Assets.Register(path, () => Read(file));
            Assets.Register(path, () => new Sprite(Assets.Require<Texture>(path)));
        }
    }

    static Texture Read(string file)
    {
        using var bytes = typeof(BakedPictures).Assembly.GetManifestResourceStream(file)!;
        var picture = Texture.Decode(bytes);
        picture.Repeats = false;
        return picture;
    }
}
