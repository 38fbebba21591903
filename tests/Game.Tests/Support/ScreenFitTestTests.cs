/*
 * Lays a text too long for its box on an overlay, runs both inspections over it, and looks for
 * their faults in the message that AssertEverythingFits throws.
 */
namespace Game.Tests;

/// <summary>What the fit test says of a text that its box cuts short, as a result panel's are cut.</summary>
public sealed class ScreenFitTestTests() : ScreenFitTest(800, 600, "en")
{
    [Fact]
    public void ATextCutShort_IsListedAmongTheFaults()
    {
        Driver.Wait(0.5f);
        var label = Canvas
            .Overlay("Test", sortOrder: 100)
            .AddChild(
                "Summary",
                new Label
                {
                    Text = "one two three four five six seven eight nine ten",
                    FontSize = 30f,
                    Truncate = true,
                    Plain = true,
                }
            )
            .At(Anchor.Center, 0f, 0f, 200f, 80f);
        Driver.Frames(2);
        // The layout also counts lines past the cut, so a third line here means the 200 by 80 box,
        // which shows two, leaves text out.
        Assert.True(label.Layout.Lines.Count > 2, $"{label.Layout.Lines.Count} lines");

        InspectTexts([label], height: true);
        InspectRoom("a panel");
        var faults = Assert.Throws<Xunit.Sdk.TrueException>(AssertEverythingFits).Message;
        // Both faults must stand in the one message, so neither may hide the other.
        Assert.Contains($"Summary takes {label.Layout.Size} in", faults);
        Assert.Contains(
            $"a panel: Test/Summary \"{label.Text}\" is cut short after line 2 of {label.Layout.Lines.Count}",
            faults
        );
    }
}
