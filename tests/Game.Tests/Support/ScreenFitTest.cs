using Workshop;

namespace Game.Tests;

/// <summary>
/// Starts at the main menu on a screen of one shape and in one language, and gathers what does not fit on it: a text
/// larger than its box, a button off the screen or over another, a button over a text that is not its own.
/// </summary>
public abstract class ScreenFitTest(int width, int height, string language)
    : GameTest(
        new RunOptions
        {
            FirstScene = "MainMenu",
            Size = (width, height),
            GameArguments = ["-lang", language],
        }
    )
{
    /// <summary>In pixels, and in the canvas's units.</summary>
    const float Slack = 2f;

    readonly SortedSet<string> faults = [];

    protected string Language { get; } = language;

    /// <summary>Each text is no wider than its box, and, where asked, no taller.</summary>
    protected void InspectTexts(IEnumerable<Label> labels, bool height)
    {
        foreach (var label in labels)
            if (
                label.Layout.Size.X > label.Rect.Width + Slack
                || height && label.Layout.Size.Y > label.Rect.Height + Slack
            )
                faults.Add($"{label.Owner.Name} takes {label.Layout.Size} in {label.Rect.Area.Size}: {label.Text}");
    }

    /// <summary>Every button that can be reached lies wholly on the screen, and over no other.</summary>
    protected void InspectButtons()
    {
        var buttons = ButtonsInReach();
        foreach (var button in buttons)
        {
            var area = button.Rect.ScreenArea;
            if (area.X < 0f || area.Y < 0f || area.Max.X > Screen.Width || area.Max.Y > Screen.Height)
                faults.Add($"{button.Owner.Name} leaves the screen");
            foreach (var other in buttons)
                if (other != button && other.Rect.ScreenArea.Intersection(area) is { Width: > 0f, Height: > 0f })
                    faults.Add($"{button.Owner.Name} overlaps {other.Owner.Name}");
        }
    }

    /// <summary>No button that can be reached lies over the lines of a visible text that is not its own.</summary>
    protected void InspectCover()
    {
        var buttons = ButtonsInReach();
        foreach (var label in Ui.VisibleLabels())
        foreach (var button in buttons)
            if (
                !label.Transform.IsWithin(button.Transform)
                && button.Rect.ScreenArea.Intersection(TextArea(label)) is { Width: > Slack, Height: > Slack }
            )
                faults.Add($"{button.Owner.Name} covers {label.Owner.Name}: {label.Text}");
    }

    protected void AssertEverythingFits() => Assert.True(faults.Count == 0, string.Join("\n", faults));

    static List<Button> ButtonsInReach() => Scene.Live<Button>().Where(button => button.IsInReach).ToList();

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
}
