/*
 * Captures what the log writes when a scene-transition button with no scene is clicked, and checks
 * the entry's text, context and printed form.
 */
using fennick;

namespace Game.Tests;

public class DesignerWarningTests : GameTest
{
    readonly List<LogEntry> heard = [];

    /// <summary>
    /// Log.Written is static and would keep calling this test's handler after the test ends.
    /// </summary>
    public override void Dispose()
    {
        Log.Written -= heard.Add;
        base.Dispose();
    }

    [Fact]
    public void AWarning_SaysTheDesignersTextAsItStands_WithTheObjectBesideIt()
    {
        var button = new SceneObject("B").Add(
            new FennickButton { buttonType = FennickButton.ButtonType.SceneTransition }
        );
        Log.Written += heard.Add;

        button.ButtonClick();

        var warning = Assert.Single(heard);
        Assert.Equal("<color=red>[FENNICK]</color> Scene not assigned for FennickButton.", warning.Message);
        Assert.Same(button, warning.Context);
        Assert.EndsWith("FennickButton.\tFennickButton of \"B\"", warning.ToString());
    }
}
