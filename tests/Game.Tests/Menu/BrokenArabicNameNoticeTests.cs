using Game.Localization;
using Game.UI.Premium;

namespace Game.Tests;

/// <summary>
/// A data folder that the game cannot write to, in a folder whose Arabic name, with no space in it, is longer than a
/// line of the notice: the name fills lines of its own and reads from the first of them to the last, each line's part
/// of it from right to left, on the card and on the plain menu's welcome, in English and in Arabic.
/// </summary>
public abstract class BrokenArabicNameNoticeTests(int width, int height, string language)
    : FolderNoticeTest(width, height, language, length: 0, within: Within)
{
    /// <summary>
    /// 121 letters, 241 bytes: within what a folder's name may be, and wider than the welcome's line of 1400 at 22, as
    /// wide letters. A Latin letter begins it, as where a name was made by adding to one; its lam-alefs are one letter
    /// each once shaped.
    /// </summary>
    static readonly string Name = "w" + string.Concat(Enumerable.Repeat("شملاس", 24));

    static readonly string Within = "home/" + Name + "/Documents";

    [Fact]
    public void TheCardShowsTheNameFromItsFirstLineToItsLast()
    {
        Driver.LoadScene("MainMenu");
        Driver.Wait(1f);
        Driver.TakeErrors();

        AssertReadsInOrder("SaveNoticeFolderBand");
    }

    [Fact]
    public void ThePlainMenusWelcomeShowsTheNameFromItsFirstLineToItsLast()
    {
        Driver.TakeErrors();
        Assets.Register(PremiumMenuBootstrap.ConfigResourcePath, () => new PremiumUIConfig { isEnabled = false });
        Driver.LoadScene("MainMenu");
        Driver.Wait(1f);
        Driver.TakeErrors();

        AssertReadsInOrder("EntryFolder");
    }

    /// <summary>
    /// The name is broken over lines, and read line after line, each line's Arabic from right to left, the path is
    /// whole and in its order, with its letters joined as in the whole name.
    /// </summary>
    void AssertReadsInOrder(string band)
    {
        var label = Scene.FindNamed(band)!.GetInChildren<Label>()!;
        var lines = label.Layout.Lines.Select(line => Seen(label.Text[line.Start..line.End])).ToList();
        Assert.True(lines.Count(Loc.HasRtl) >= 2, $"The name is not broken:\n{string.Join('\n', lines)}");
        Assert.Equal(Loc.ShapeArabic(Folder), string.Concat(lines.Select(AsRead)));
    }

    public sealed class English() : BrokenArabicNameNoticeTests(1280, 720, "en");

    public sealed class ArabicSmallest() : BrokenArabicNameNoticeTests(640, 360, "ar");
}
