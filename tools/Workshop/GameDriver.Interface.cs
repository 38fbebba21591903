namespace Workshop;

// Reading the screen and clicking on it.
public sealed partial class GameDriver
{
    /// <summary>What every visible label reads, from back to front, each on one line and without its tags.</summary>
    public List<string> Texts() => [.. Ui.VisibleLabels().Select(Reading)];

    public bool Shows(string text) => Ui.VisibleLabels().Any(label => Reading(label).Contains(text));

    /// <summary>Plays until a visible label contains a text.</summary>
    public void Until(string text, float seconds = 30f)
    {
        if (!WaitFor(() => Shows(text), seconds))
            throw new WorkshopException(
                $"\"{text}\" did not show in {seconds} s. Showing: {string.Join(" | ", Texts())}"
            );
    }

    /// <summary>Clicks the topmost visible label that reads so, or else the object of that name; on a phone, taps it.</summary>
    public void Click(string text)
    {
        var labels = Ui.VisibleLabels().Where(label => Reading(label) == text).Reverse().Select(label => label.Rect);
        List<UiRect> targets = [.. labels, .. Scene.Live<UiRect>().Where(rect => rect.Owner.Name == text)];
        if (targets.Count == 0)
            throw new WorkshopException(
                $"Nothing reads or is named \"{text}\". Showing: {string.Join(" | ", Texts())}"
            );
        if (Screen.PointerLocked)
            throw new WorkshopException($"\"{text}\" cannot be clicked while the pointer is locked.");
        if (targets.Find(TakesClick) is not { } target)
        {
            var taker = Ui.GraphicAt(targets[0].ScreenArea.Center)?.Owner.ToString() ?? "nothing";
            throw new WorkshopException($"A click on \"{text}\" would go to {taker}.");
        }
        ClickAt(target.ScreenArea.Center);
    }

    /// <summary>In pixels from the bottom left.</summary>
    public void ClickAt(Vector2 pixel)
    {
        Desk.PlacePointer(pixel);
        Frames();
        Press("<Mouse>/leftButton");
    }

    static string Reading(Label label) => Markup.Strip(label.Text).Replace('\n', ' ').Trim();

    /// <summary>Whether whatever answers a click in its middle is the target itself, a part of it, or holds it.</summary>
    static bool TakesClick(UiRect target)
    {
        var hit = Ui.GraphicAt(target.ScreenArea.Center);
        var taker = (
            hit?.GetInParents<IClickHandler>() as Component ?? hit?.GetInParents<IPressHandler>() as Component
        )?.Transform;
        return taker is not null && (target.Transform.IsWithin(taker) || taker.IsWithin(target.Transform));
    }
}
