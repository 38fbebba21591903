/*
 * Renders the chosen pictures one after another through a single game driver and writes them into
 * the source tree, not beside the program. Errors logged meanwhile are printed at the end and make
 * the exit code 1, though the pictures are saved by then.
 */
namespace Workshop;

/// <summary>Renders the pictures that are committed with the content.</summary>
static class BakeCommand
{
    static IEnumerable<BakedPicture> All =>
        [.. Portraits.All, .. CratePictures.All, VistaPicture.Picture, .. MissionPictures.All];

    public static int Run(string[] arguments)
    {
        string folder = Path.Combine(SourceFolder(), "src", "Content", "Baked");
        using var driver = new GameDriver(new RunOptions { FirstScene = ProvingGround.Empty });
        // A picture must contain every argument in its path; with no arguments, they are all
        // baked.
        foreach (var picture in All.Where(picture => arguments.All(picture.File.Contains)))
            Save(picture.Render(driver), Path.Combine(folder, picture.File));
        var errors = driver.TakeErrors();
        errors.ForEach(Console.Error.WriteLine);
        return errors.Count == 0 ? 0 : 1;
    }

    static void Save(Texture picture, string file)
    {
        picture.Save(file);
        Console.WriteLine(file);
    }

    static string SourceFolder()
    {
        for (var folder = new DirectoryInfo(AppContext.BaseDirectory); folder is not null; folder = folder.Parent)
            if (File.Exists(Path.Combine(folder.FullName, "Veskarra.slnx")))
                return folder.FullName;
        throw new WorkshopException("Pictures can only be baked from inside the source folder.");
    }
}
