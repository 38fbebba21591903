namespace Game.Tests;

/// <summary>
/// A data folder whose path is too long even for the whole of the smallest window, which the game cannot write to: the
/// card grows no further than the screen, its button stays clear and in reach, and the path, at its size, scrolls
/// under the wheel from its first line to its last.
/// </summary>
public abstract class OverlongFolderNoticeTests(string language) : FolderNoticeTest(640, 360, language, PathLength)
{
    /// <summary>Near the most that the system takes for a path.</summary>
    const int PathLength = 4000;

    const float DesignedSize = 20f;

    /// <summary>Notches of the wheel, far more than the path needs.</summary>
    const int MostTurns = 200;

    [Fact]
    public void ThePathScrollsInACardThatStaysOnTheScreen()
    {
        Driver.LoadScene("MainMenu");
        Driver.Wait(1f);
        Driver.TakeErrors();

        var card = Scene.FindNamed("SaveNoticeCard")!.Rect;
        var label = PathLabel();
        Assert.True(Holds(new Rect(Vector2.Zero, Screen.Size), card.ScreenArea));
        InspectButtons();
        InspectRoom("the card");
        AssertEverythingFits();
        AssertWhole(label);
        Assert.Equal(DesignedSize, label.Layout.FontSize);
        var view = label.GetInParents<ScrollView>();
        Assert.NotNull(view);
        Assert.True(view.Range > 0f);
        AssertShows(label, view, line: 0);

        Driver.Desk.PlacePointer(view.Rect.ScreenArea.Center);
        for (int turn = 0; turn < MostTurns && view.Scroll < view.Range; turn++)
        {
            Driver.Desk.Mouse.Scroll.Queue(new Vector2(0f, -1f));
            Driver.Frames();
        }
        Driver.Frames();
        AssertShows(label, view, line: label.Layout.Lines.Count - 1);

        Driver.Click("SaveNoticeOk");
        Driver.Frames();
        Assert.False(card.Owner.ActiveInHierarchy);
    }

    static void AssertShows(Label label, ScrollView view, int line)
    {
        var band = view.Rect.ScreenArea;
        Assert.All(
            InksOnScreen(label, line),
            ink =>
                Assert.True(
                    Holds(band, ink),
                    $"Line {line + 1} at {ink.Min} is outside the band {band.Min} to {band.Max}"
                )
        );
    }

    public sealed class English() : OverlongFolderNoticeTests("en");

    public sealed class Arabic() : OverlongFolderNoticeTests("ar");
}
