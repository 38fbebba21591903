using Game.Save;
using Game.UI.Premium;

namespace Game.Tests;

/// <summary>
/// A data folder whose path is far longer than a line, which the game cannot write to: the notice that says so shows
/// the whole path, at the size it is designed in, inside its card or panel, with every button clear of it and in reach.
/// On the smallest window that the game allows and on a large one, in English and in Arabic.
/// </summary>
public abstract class LongFolderNoticeTests(int width, int height, string language)
    : ScreenFitTest(width, height, language, LongFolder())
{
    const int PathLength = 250;

    /// <summary>In the canvas's units: the size the card's path line has always had, which a long path never shrinks.</summary>
    const float DesignedSize = 20f;

    /// <summary>The size of the plain menu's path line.</summary>
    const float PlainDesignedSize = 22f;

    const string MayBreak = "\u200B";

    string Folder => Driver.Options.DataFolder!;

    /// <summary>
    /// Of exactly <see cref="PathLength"/> characters, inside a folder of its own in the test host's, however long the
    /// way to that is; longer only where that way itself leaves too little room.
    /// </summary>
    static string LongFolder()
    {
        string root = Path.Combine(Directory.CreateTempSubdirectory().FullName, "Saved games");
        const string last = "Veskarra";
        int padding = Math.Max(8, PathLength - root.Length - last.Length - 2);
        string folder = Path.Combine(root, new string('x', padding), last);
        Directory.CreateDirectory(Path.Combine(folder, SaveSystem.FileName + ".tmp"));
        return folder;
    }

    public override void Dispose()
    {
        string root = Path.GetDirectoryName(Path.GetDirectoryName(Path.GetDirectoryName(Folder)))!;
        try
        {
            base.Dispose();
        }
        finally
        {
            Directory.Delete(root, recursive: true);
        }
    }

    [Fact]
    public void TheCardShowsTheWholePath_AndItsButtonStaysClear()
    {
        Assert.True(Folder.Length >= PathLength);
        Driver.LoadScene("MainMenu");
        Driver.Wait(1f);
        Driver.TakeErrors();

        var card = Scene.FindNamed("SaveNoticeCard")!.Rect;
        InspectPath(PathLabel(), card.ScreenArea, DesignedSize);
        InspectTexts(Ui.VisibleLabels(), height: false);
        InspectButtons();
        InspectRoom("the card");
        AssertEverythingFits();

        Driver.Click("SaveNoticeOk");
        Driver.Frames();
        Assert.False(card.Owner.ActiveInHierarchy);
    }

    [Fact]
    public void ThePlainMenusWelcomeShowsTheWholePath()
    {
        Driver.TakeErrors();
        Assets.Register(PremiumMenuBootstrap.ConfigResourcePath, () => new PremiumUIConfig { isEnabled = false });
        Driver.LoadScene("MainMenu");
        Driver.Wait(1f);
        Driver.TakeErrors();

        InspectPath(PathLabel(), new Rect(Vector2.Zero, Screen.Size), PlainDesignedSize);
        InspectTexts(Ui.VisibleLabels(), height: false);
        InspectButtons();
        InspectRoom("the welcome");
        AssertEverythingFits();
    }

    /// <summary>
    /// Every character of the path in order, on lines that all show, at its size, and every letter inside the area.
    /// </summary>
    void InspectPath(Label label, Rect area, float size)
    {
        var layout = label.Layout;
        Assert.Equal(
            Folder,
            string.Concat(layout.Lines.Select(line => label.Text[line.Start..line.End])).Replace(MayBreak, "")
        );
        Assert.All(Enumerable.Range(0, layout.Lines.Count), line => Assert.NotNull(layout.BandOfLine(line)));
        Assert.Equal(size, layout.FontSize);
        var box = label.Rect.ScreenArea;
        float scale = box.Width / label.Rect.Width;
        var ink = new Rect(box.Min + layout.Ink.Min * scale, layout.Ink.Size * scale);
        Assert.True(
            area.Contains(ink.Min) && area.Contains(ink.Max),
            $"The path's letters take {ink.Min} to {ink.Max}, outside {area.Min} to {area.Max}"
        );
    }

    Label PathLabel() => Ui.VisibleLabels().Single(label => label.Text.Replace(MayBreak, "") == Folder);

    public sealed class EnglishSmallest() : LongFolderNoticeTests(640, 360, "en");

    public sealed class EnglishLargest() : LongFolderNoticeTests(2560, 1440, "en");

    public sealed class ArabicSmallest() : LongFolderNoticeTests(640, 360, "ar");

    public sealed class ArabicLargest() : LongFolderNoticeTests(2560, 1440, "ar");
}
