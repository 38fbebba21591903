using Game.UI.Premium;

namespace Game.Tests;

/// <summary>
/// A data folder whose path is far longer than a line, which the game cannot write to: the notice that says so shows
/// the whole path, at the size it is designed in, inside its card or panel, with every button clear of it and in reach.
/// On the smallest window that the game allows and on a large one, in English and in Arabic.
/// </summary>
public abstract class LongFolderNoticeTests(int width, int height, string language)
    : FolderNoticeTest(width, height, language, PathLength)
{
    const int PathLength = 250;

    /// <summary>
    /// In the canvas's units: the size that the card's path has always had, beside its sentence's 22. A long path is
    /// never shrunk from it, so that it reads as well as the rest of the card at any size of window.
    /// </summary>
    const float DesignedSize = 20f;

    /// <summary>The same for the plain menu's welcome.</summary>
    const float PlainDesignedSize = 22f;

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

    /// <summary>Every character of the path in order, on lines that all show, at its size, and inside the area.</summary>
    void InspectPath(Label label, Rect area, float size)
    {
        AssertWhole(label);
        Assert.Equal(size, label.Layout.FontSize);
        foreach (int line in Enumerable.Range(0, label.Layout.Lines.Count))
        {
            Assert.NotNull(label.Layout.BandOfLine(line));
            Assert.All(
                InksOnScreen(label, line),
                ink =>
                    Assert.True(
                        Holds(area, ink),
                        $"Line {line + 1}'s letters take {ink.Min} to {ink.Max}, outside {area.Min} to {area.Max}"
                    )
            );
        }
    }

    public sealed class EnglishSmallest() : LongFolderNoticeTests(640, 360, "en");

    public sealed class EnglishLargest() : LongFolderNoticeTests(2560, 1440, "en");

    public sealed class ArabicSmallest() : LongFolderNoticeTests(640, 360, "ar");

    public sealed class ArabicLargest() : LongFolderNoticeTests(2560, 1440, "ar");
}
