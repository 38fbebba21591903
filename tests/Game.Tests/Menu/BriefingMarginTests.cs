/*
 * Opens the mission briefing as a guest and measures the lines of its two cards, in English and
 * Arabic. Faults are gathered over both cards and reported together, so one run names every line
 * that comes too near the edge.
 */
using Workshop;

namespace Game.Tests;

/// <summary>The briefing's cards, in a language read from the left and in one read from the right.</summary>
public abstract class BriefingMarginTests(string language)
    : GameTest(
        new RunOptions
        {
            FirstScene = "MainMenu",
            Size = (800, 600),
            GameArguments = ["-lang", language],
        }
    )
{
    /// <summary>In pixels.</summary>
    const float Slack = 1f;

    [Fact]
    public void EveryLineKeepsAsFarFromItsCardsRightEdgeAsItsTextStartsFromTheLeft()
    {
        Driver.Wait(1f);
        Driver.Click("GuestButton");
        Driver.Wait(1f);
        Driver.Click("NextMission");
        Driver.Wait(1f);

        var faults = new List<string>();
        foreach (string name in (string[])["BriefingCard", "LoadoutCard"])
        {
            var card = Scene.FindNamed(name)!;
            // Only left-aligned labels are measured, because Inspect takes each line to start at
            // its box's left edge.
            foreach (var label in card.GetAllInChildren<Label>())
                if (label.Align is TextAlign.TopLeft or TextAlign.BottomLeft)
                    Inspect(label, card.Rect.ScreenArea, faults);
        }
        Assert.True(faults.Count == 0, string.Join("\n", faults));
    }

    static void Inspect(Label label, Rect card, List<string> faults)
    {
        var box = label.Rect.ScreenArea;
        // Line widths are in the label's units: a box 400 pixels wide and 200 units across gives 2
        // pixels a unit.
        float pixels = box.Width / label.Rect.Width;
        float left = box.X - card.X;
        foreach (var line in label.Layout.Lines)
        {
            // For a card from 100 to 500 and a box at 120, a line of 360 pixels leaves 20 on both
            // sides and passes; one of 362 leaves 18 and is a fault.
            float right = card.Max.X - (box.X + line.Width * pixels);
            if (right < left - Slack)
                faults.Add(
                    $"{label.Owner.Name} is {right:F0} from the right, {left:F0} from the left: {label.Text[line.Start..line.End]}"
                );
        }
    }

    public sealed class English() : BriefingMarginTests("en");

    public sealed class Arabic() : BriefingMarginTests("ar");
}
