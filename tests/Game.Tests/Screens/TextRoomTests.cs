using fennick;
using Game.UI;
using Workshop;
using static Game.Tests.DefaultKeys;

namespace Game.Tests;

/// <summary>
/// The home page through all its tips, the briefing, the pause menu and both result panels, on a screen of one shape
/// and in one language: every text fits its box, and no button lies over a text that is not its own.
/// </summary>
public abstract class TextRoomTests(int width, int height, string language)
    : GameTest(
        new RunOptions
        {
            FirstScene = "MainMenu",
            Size = (width, height),
            GameArguments = ["-lang", language],
        }
    )
{
    const int Tips = 7;
    const float TipSeconds = 5f;

    /// <summary>In pixels, and in the canvas's units.</summary>
    const float Slack = 2f;

    readonly SortedSet<string> faults = [];

    [Fact]
    public void OnTheHomePageAndTheBriefing()
    {
        Driver.Wait(1f);
        Driver.Click("GuestButton");
        Driver.Wait(1.5f);
        for (int tip = 0; tip < Tips; tip++)
        {
            Inspect();
            Driver.Wait(TipSeconds);
        }
        Driver.Click("NextMission");
        Driver.Wait(1f);
        Inspect();
        Assert.True(faults.Count == 0, string.Join("\n", faults));
    }

    [Fact]
    public void InAMissionsPauseMenuAndResults()
    {
        Driver.LoadScene("Level_02");
        Driver.Wait(8f);
        Driver.Press(Escape);
        Driver.Wait(1f);
        Inspect();
        Driver.Press(Escape);
        Driver.Wait(1f);
        Scene.Find<PlayerStats>()!.Damage(10_000f, isHeadshot: false);
        Driver.Wait(1.5f);
        Assert.True(Scene.FindNamed("DefeatPanel")?.Active);
        Inspect();

        Scene.Find<LevelResultUI>()!.RestartLevel();
        Assert.True(Driver.WaitFor(() => !SceneFader.IsTransitioning));
        Play("fight 240");
        Driver.Wait(3f);
        Assert.True(Scene.FindNamed("VictoryPanel")?.Active);
        Inspect();
        Assert.True(faults.Count == 0, string.Join("\n", faults));
    }

    void Inspect()
    {
        var buttons = Scene.Live<Button>().Where(button => button.IsInReach).ToList();
        foreach (var label in Ui.VisibleLabels())
        {
            if (label.Layout.Size.X > label.Rect.Width + Slack || label.Layout.Size.Y > label.Rect.Height + Slack)
                faults.Add($"{label.Owner.Name} takes {label.Layout.Size} in {label.Rect.Area.Size}: {label.Text}");
            foreach (var button in buttons)
                if (
                    !label.Transform.IsWithin(button.Transform)
                    && button.Rect.ScreenArea.Intersection(TextArea(label)) is { Width: > Slack, Height: > Slack }
                )
                    faults.Add($"{button.Owner.Name} covers {label.Owner.Name}: {label.Text}");
        }
    }

    /// <summary>The room that its lines take on the screen.</summary>
    static Rect TextArea(Label label)
    {
        var box = label.Rect.ScreenArea;
        var size = label.Layout.Size * (box.Width / label.Rect.Width);
        var (band, column) = Math.DivRem((int)label.Align, 3);
        float x = box.X + (box.Width - size.X) * column / 2f;
        float y = band switch
        {
            0 => box.Max.Y - size.Y,
            2 => box.Y,
            _ => box.Center.Y - size.Y / 2f,
        };
        return new(new(x, y), size);
    }

    public sealed class Tall() : TextRoomTests(800, 900, "en");

    public sealed class Small() : TextRoomTests(800, 600, "es");

    public sealed class RightToLeft() : TextRoomTests(1280, 720, "ar");

    public sealed class Wide() : TextRoomTests(2560, 1080, "hi");
}
