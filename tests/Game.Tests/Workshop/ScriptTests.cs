/*
 * Runs workshop scripts through Play and checks their printed results and the errors that stop
 * them.
 */
using Workshop;

namespace Game.Tests;

public class ScriptTests() : GameTest(ProvingGround.Name)
{
    [Fact]
    public void AScript_PressesKeys_AndReachesMembers()
    {
        string printed = Play(
            """
            press <Keyboard>/f9   # a comment
            get KeyEcho.Count
            set KeyEcho.Transform.Position 1,2,3
            get KeyEcho.Transform.Position.Y
            call Preferences.GetString absent "two words"
            """
        );
        // Only get and call print. The key "absent" has no stored value, so the call gives back
        // its second argument, whose quotes keep two words together.
        Assert.Equal("= 1\n= 2\n= two words", printed);
    }

    [Theory]
    [InlineData("dance", "No script line")]
    [InlineData("wait soon", "\"soon\" is no Single")]
    [InlineData("press <Keyboard>/any", "no key or button")]
    [InlineData("scene Nowhere", "no scene")]
    [InlineData("get Clock.Hands", "no member Hands")]
    [InlineData("call Log.Error broken", "logged an error: broken")]
    public void ABadLine_IsReportedWithItsNumber(string line, string reason)
    {
        // The blank line counts too, which puts the bad line third.
        var failure = Assert.Throws<WorkshopException>(() => Play($"wait 0.1\n\n{line}"));
        Assert.StartsWith($"Line 3 ({line})", failure.Message);
        Assert.Contains(reason, failure.Message);
    }
}
