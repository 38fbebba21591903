/*
 * Pauses Level_02 in Hindi and checks that the title's laid-out width is the same with its letter
 * spacing as without it.
 */
using Workshop;
using static Game.Tests.DefaultKeys;

namespace Game.Tests;

public sealed class PauseTitleTests()
    : GameTest(new RunOptions { FirstScene = "Level_02", GameArguments = ["-lang", "hi"] })
{
    [Fact]
    public void TheHindiTitleKeepsItsHeadlineWholeForAllItsLetterSpacing()
    {
        Driver.Wait(8f);
        Driver.Press(Escape);
        Driver.Until("\u0930\u0941\u0915\u093E \u0939\u0941\u0906");
        var title = Scene.FindNamed("PausedTitle")!.Get<Label>()!;
        // Measured before the spacing is cleared, so that the two widths can be compared.
        float spaced = title.Layout.Size.X;

        Assert.Equal(22f, title.LetterSpacing);
        title.LetterSpacing = 0f;
        Assert.Equal(title.Layout.Size.X, spaced, 0.01f);
    }
}
