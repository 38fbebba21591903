/*
 * Plays short scripts against the proving ground's interface panel, checking what they print and
 * how they fail.
 */
using Workshop;

namespace Game.Tests;

public class InterfaceScriptTests() : GameTest(ProvingGround.Name)
{
    [Fact]
    public void AScriptReadsLabelsAndClicksByTextOrName()
    {
        // A limit of 0 after until asks that the text already shows, so the click before it must
        // have worked at once.
        string texts = Play(
            """
            wait 0.1
            press <Keyboard>/f8
            until "Nothing yet"
            click "PRESS"
            until "Pressed" 0
            click "Toggle"
            until "Switched off" 0
            click "Low"
            click "High"
            texts
            """
        );
        Assert.Contains("\nChose 2\n", texts);
        Assert.Contains("\nVeskarra · ¡Añádelo! small", texts);
        Assert.DoesNotContain("Row 9", texts);
    }

    /// <summary>
    /// Clicking "Low" leaves something called "Outside" over the panel, which would take the next
    /// click; the script fails rather than press the wrong thing.
    /// </summary>
    [Theory]
    [InlineData("until \"Never\" 0.1", "did not show")]
    [InlineData("click \"Row 9\"", "Nothing reads")]
    [InlineData("click \"Nothing yet\"", "would go to \"Panel\"")]
    [InlineData("click \"Low\"\nclick \"PRESS\"", "would go to \"Outside\"")]
    public void ALineThatCannotBeDoneFails(string lines, string complaint) =>
        Assert.Contains(
            complaint,
            Assert.Throws<WorkshopException>(() => Play($"wait 0.1\npress <Keyboard>/f8\n{lines}")).Message
        );
}
