/*
 * Checks a key-rebinding row whose action and key labels are each optional, in all four
 * combinations. The row is built in code, given a frame to wake and read; its labels are then
 * blanked before each of two kinds of reset, so any text that returns was written by that reset.
 */
using fennick;

namespace Game.Tests;

public class RebindRowTests : GameTest
{
    /// <summary>A row may leave out either label: it writes those it has when it wakes, after a reset, and after any rebind.</summary>
    [Theory]
    [InlineData(true, true)]
    [InlineData(true, false)]
    [InlineData(false, true)]
    [InlineData(false, false)]
    public void ARow_WritesOnlyTheLabelsItHas(bool named, bool keyed)
    {
        var row = Canvas.Overlay("Controls");
        var name = named ? row.AddLabel("Name", "", 20f) : null;
        var key = keyed ? row.AddLabel("Key", "", 20f) : null;
        row.Owner.Add(
            new RebindUI
            {
                inputActionReference = InputManager.inputActions.FindAction("Jumping"),
                actionText = name,
                rebindText = key,
                resetButton = row.AddButton("Reset", "RESET"),
            }
        );
        Driver.Frames();
        ShowsJumpOnSpace();

        foreach (var heard in new Action[] { () => Driver.Click("RESET"), InputManager.ResetAllBindings })
        {
            name?.Text = "";
            key?.Text = "";
            heard();
            ShowsJumpOnSpace();
        }

        void ShowsJumpOnSpace()
        {
            // A missing label falls back to the expected text, so only labels that exist are
            // really tested.
            Assert.Equal("Jumping", name?.Text ?? "Jumping");
            Assert.Equal("Space", key?.Text ?? "Space");
        }
    }
}
