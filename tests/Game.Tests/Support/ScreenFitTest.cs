using Workshop;

namespace Game.Tests;

/// <summary>
/// Starts at the main menu on a screen of one shape and in one language, and gathers what does not fit on it: a text
/// larger than its box, a button off the screen or over another, a button over a text that is not its own.
/// </summary>
public abstract class ScreenFitTest(int width, int height, string language, string? dataFolder = null)
    : GameTest(
        new RunOptions
        {
            FirstScene = "MainMenu",
            Size = (width, height),
            GameArguments = ["-lang", language],
            DataFolder = dataFolder,
        }
    )
{
    /// <summary>In pixels, and in the canvas's units.</summary>
    const float Slack = 2f;

    /// <summary>In ems: the least room that letters need from an edge not to look run into it, their outline and smoothing included.</summary>
    const float Margin = 0.15f;

    /// <summary>A wash or a glow fainter than this leaves a text over or under it readable.</summary>
    const float Solid = 0.5f;

    /// <summary>
    /// In ems: the room that a text needs from a button that is not its own. A button is a field of strong colour, and
    /// letters nearer than this, such as a row's that ends a third of an em above one, look as if they rest on it.
    /// </summary>
    const float ButtonRoom = 0.4f;

    /// <summary>
    /// In ems of the size that a text is set in, before it is shrunk to fit: the room that it keeps from the sides of
    /// what it is written on (its button, a tag, a chip). A text shrunk to its box would otherwise end at the edge.
    /// </summary>
    const float SideRoom = 0.4f;

    /// <summary>
    /// In ems: the room between a mark that hangs out of its line, as a vowel sign of Devanagari below it, and the
    /// letters of the next line, or the other way about. Nearer, it reads as resting on them, as on a button's edge.
    /// </summary>
    const float LineRoom = 0.3f;

    /// <summary>In ems: how far a letter may reach out of its line and still be within it, as the foot of a bracket does.</summary>
    const float Overhang = 0.02f;

    /// <summary>A picture at least this opaque is a sheet that is meant to hide what it covers, not a wash that dims it.</summary>
    const float Sheet = 0.9f;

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

    /// <summary>
    /// No text touches anything drawn that is not its own, and no button lies over anything that is not its own:
    /// <list type="bullet">
    /// <item>a text's letters as drawn, marks below the line included, grown by <see cref="Margin"/>, touch no other
    /// text's letters and no picture (a star, a bar, a rule, an icon) that is neither its backdrop nor its own, and stay
    /// <see cref="ButtonRoom"/> clear of every button in reach that does not hold them, and in one that does, within
    /// the edges of what they are written on (the button, or a tag on it);</item>
    /// <item>on what it is written on, a button or the nearest solid picture among its parents (a chip, a tag, a card),
    /// a text keeps <see cref="SideRoom"/> from the sides, however far it has been shrunk to fit;</item>
    /// <item>the letters of each line of a text keep <see cref="Margin"/> from those of the next, and
    /// <see cref="LineRoom"/> where they hang out of their line toward it;</item>
    /// <item>a picture short of the whole screen (a card, a sheet) that wholly covers a text drawn before it, and is as
    /// opaque as a <see cref="Sheet"/>, is wholly opaque, so that nothing behind it shows through;</item>
    /// <item>a button in reach lies over no solid picture drawn before it, such as the bar of a row, that is not its own,
    /// not its backdrop and not another button's (buttons among themselves are <see cref="InspectButtons"/>'s matter),
    /// nor a view into the world, whose painted part is not known here.</item>
    /// </list>
    /// A picture is a text's or a button's own when it is on it or on a parent of it (its button, its card, its panel),
    /// and its backdrop when it wholly holds it. A picture counts by what is painted of it (see <see cref="Ui.Drawn"/>).
    /// A faint one counts against a text of its own group (that shares its parent) where it ends at the letters, as a
    /// bar's track does where a value runs into its end; one that runs across them, as a line of the map's grid under a
    /// label, or on beyond them on every side, as a wash, or one of another group, is part of what the text is written on.
    /// Whatever a later upright picture wholly holds (a page under a card) is hidden. A turned picture, such as a route
    /// on the map, counts against every text that is not its own by its own shape, not by the upright box around it;
    /// it is no backdrop of a text unless it wholly holds its room, it hides nothing, and it is hidden where a solid
    /// backdrop drawn after it holds the text's room. Touching counts: letters that
    /// meet an edge look run into it.
    /// </summary>
    protected void InspectRoom(string where)
    {
        var all = Ui.Drawn().ToList();
        InspectSheets(where, all);
        var drawn = InFront(all);
        var pictures = drawn.Where(shown => shown.Graphic is Picture && IsUpright(shown.Graphic)).ToList();
        var turned = drawn
            .Where(shown => shown.Graphic is Picture && !IsUpright(shown.Graphic) && shown.Alpha >= Solid)
            .Select(shown => (shown.Graphic, shown.Area, Corners: Ui.Corners(shown.Graphic, shown.Alpha)))
            .ToList();
        var texts = drawn.Where(shown => shown.Graphic is Label).ToList();
        var buttons = ButtonsInReach();
        int PlaceOf(Graphic graphic) => drawn.FindIndex(shown => shown.Graphic == graphic);

        // As a route under a disc and the number written on it.
        bool HiddenUnder(Graphic picture, Graphic label, Rect room) =>
            pictures.Any(backdrop =>
                backdrop.Alpha >= Solid
                && PlaceOf(backdrop.Graphic) > PlaceOf(picture)
                && PlaceOf(backdrop.Graphic) < PlaceOf(label)
                && Holds(backdrop.Area, room)
            );
        foreach (var (label, ink, _) in texts)
        {
            float em = EmOf((Label)label);
            var room = ink.Grown(new Vector2(Margin * em));
            InspectLines(where, (Label)label);
            if (PlateOf(label, ink, buttons, pictures) is var (on, name) && Holds(on, room))
            {
                float side = MathF.Min(ink.X - on.X, on.Max.X - ink.Max.X) / SetEmOf((Label)label);
                if (side < SideRoom)
                    faults.Add($"{where}: {Named(label)} comes within {side:0.00} em of the side of {name}");
            }
            foreach (var button in buttons)
                if (!label.Transform.IsWithin(button.Transform))
                {
                    if (Touch(button.Rect.ScreenArea, ink.Grown(new Vector2(ButtonRoom * em))))
                        faults.Add($"{where}: {button.Owner.Name} covers {Named(label)}");
                }
                else if (label.Transform.Parent?.Owner.Rect is { } plate && !Holds(plate.ScreenArea, room))
                    faults.Add($"{where}: {Named(label)} runs to the edge of {plate.Owner.Name}");
            foreach (var (other, otherInk, _) in texts.SkipWhile(text => text.Graphic != label).Skip(1))
                if (Touch(ink, otherInk))
                    faults.Add($"{where}: {Named(label)} and {Named(other)} run into each other");
            foreach (var (picture, area, alpha) in pictures)
                if (
                    (alpha >= Solid || picture.Transform.Parent == label.Transform.Parent && EndsAt(area, room, ink))
                    && !label.Transform.IsWithin(picture.Transform)
                    && !Holds(area, room)
                    && Touch(area, room)
                )
                    faults.Add(
                        $"{where}: {Path(picture)} {(PlaceOf(picture) > PlaceOf(label) ? "over" : "under")} {Named(label)}: {Numbers(area)} meets {Numbers(room)}"
                    );
            foreach (var (picture, area, corners) in turned)
                if (
                    !label.Transform.IsWithin(picture.Transform)
                    && !HiddenUnder(picture, label, room)
                    && Touch(area, room)
                    && Meet(corners, room)
                    && !Holds(corners, room)
                )
                    faults.Add(
                        $"{where}: {Path(picture)} {(PlaceOf(picture) > PlaceOf(label) ? "over" : "under")} {Named(label)}: {Numbers(corners)} meets {Numbers(room)}"
                    );
        }
        foreach (var button in buttons)
        {
            var area = button.Rect.ScreenArea;
            int place = drawn.FindIndex(shown => shown.Graphic.Transform.IsWithin(button.Transform));
            foreach (var (picture, drawnArea, alpha) in pictures)
                if (
                    alpha >= Solid
                    && picture is not Picture { Texture: RenderTexture }
                    && PlaceOf(picture) < place
                    && !picture.Transform.IsWithin(button.Transform)
                    && !button.Transform.IsWithin(picture.Transform)
                    && !buttons.Any(other => picture.Transform.IsWithin(other.Transform))
                    && !Holds(drawnArea, area)
                    && area.Intersection(drawnArea) is { Width: > 0f, Height: > 0f }
                )
                    faults.Add(
                        $"{where}: {button.Owner.Name} over {Path(picture)}: {Numbers(area)} meets {Numbers(drawnArea)}"
                    );
        }
    }

    /// <summary>
    /// Whether the letters of one line, where they lie over or under those of the next, have their room, and whether
    /// every line shows: a text cut short at the bottom of its box has lost what it had to say.
    /// </summary>
    void InspectLines(string where, Label label)
    {
        var layout = label.Layout;
        for (int line = 0; line + 1 < layout.Lines.Count; line++)
        {
            if ((layout.BandOfLine(line), layout.BandOfLine(line + 1)) is not ({ } above, { } below))
            {
                faults.Add($"{where}: {Named(label)} is cut short after line {line + 1} of {layout.Lines.Count}");
                return;
            }
            foreach (var upper in layout.InksOfLine(line))
            foreach (var lower in layout.InksOfLine(line + 1))
            {
                if (upper.Max.X <= lower.X || lower.Max.X <= upper.X)
                    continue;
                float reach = Overhang * layout.FontSize;
                bool leaves = upper.Y < above.Bottom - reach || lower.Max.Y > below.Top + reach;
                float gap = (upper.Y - lower.Max.Y) / layout.FontSize;
                if (gap < (leaves ? LineRoom : Margin))
                {
                    faults.Add($"{where}: lines {line + 1} and {line + 2} of {Named(label)} come within {gap:0.00} em");
                    return;
                }
            }
        }
    }

    /// <summary>A text hidden behind sheets, none of which hides it wholly.</summary>
    void InspectSheets(string where, List<(Graphic Graphic, Rect Area, float Alpha)> drawn)
    {
        var screen = new Rect(Vector2.Zero, Screen.Size);
        foreach (var (index, (text, area, _)) in drawn.Index())
        {
            if (text is not Label)
                continue;
            var sheets = drawn
                .Skip(index + 1)
                .Where(later =>
                    later.Graphic is Picture
                    && later.Alpha >= Sheet
                    && !Holds(later.Area, screen)
                    && !later.Graphic.Transform.IsWithin(text.Transform)
                    && Holds(later.Area, area)
                )
                .ToList();
            if (sheets.Count > 0 && sheets.All(sheet => sheet.Alpha < 1f))
            {
                faults.Add(
                    $"{where}: {Named(text)} shows through {Path(sheets[^1].Graphic)}, drawn at {sheets[^1].Alpha:0.###}"
                );
                return;
            }
        }
    }

    /// <summary>
    /// What a text is written on: the parent of a button's own text (the button, or a tag on it), or else the nearest
    /// solid picture among its parents that holds its letters.
    /// </summary>
    static (Rect Area, string Name)? PlateOf(
        Graphic label,
        Rect ink,
        List<Button> buttons,
        List<(Graphic Graphic, Rect Area, float Alpha)> pictures
    )
    {
        if (buttons.Any(button => label.Transform.IsWithin(button.Transform)))
            return label.Transform.Parent?.Owner.Rect is { } rect ? (rect.ScreenArea, rect.Owner.Name) : null;
        for (var parent = label.Transform.Parent; parent is not null; parent = parent.Parent)
            if (
                pictures.FirstOrDefault(shown => shown.Graphic.Transform == parent) is
                ({ } picture, var area, var alpha)
            )
                if (alpha >= Solid && Holds(area, ink))
                    return (area, picture.Owner.Name);
        return null;
    }

    /// <summary>In pixels: the size that a text is set in, before any shrinking to fit.</summary>
    static float SetEmOf(Label label) => label.FontSize * label.Rect.ScreenArea.Width / label.Rect.Width;

    protected void AssertEverythingFits() => Assert.True(faults.Count == 0, string.Join("\n", faults));

    static List<Button> ButtonsInReach() => Scene.Live<Button>().Where(button => button.IsInReach).ToList();

    /// <summary>What lies behind a later picture that wholly holds it, such as a page under a card, is left out.</summary>
    static List<(Graphic Graphic, Rect Area, float Alpha)> InFront(
        List<(Graphic Graphic, Rect Area, float Alpha)> drawn
    ) =>
        drawn
            .Where(
                (shown, index) =>
                    !drawn
                        .Skip(index + 1)
                        .Any(later =>
                            later.Graphic is Picture
                            && IsUpright(later.Graphic)
                            && !later.Graphic.Transform.IsWithin(shown.Graphic.Transform)
                            && Holds(later.Area, shown.Area)
                        )
            )
            .ToList();

    /// <summary>The upright box of a turned picture, such as a line at a slant, is no measure of what it covers.</summary>
    static bool IsUpright(Graphic graphic)
    {
        var right = graphic.Transform.Right;
        return MathF.Abs(right.X) > 0.999f || MathF.Abs(right.Y) > 0.999f;
    }

    static string Numbers(Vector2[] corners) =>
        string.Join(", ", corners.Select(corner => $"({corner.X:0.#}, {corner.Y:0.#})"));

    /// <summary>Whether a convex shape, its corners in turn around it, and an upright box share a point.</summary>
    static bool Meet(Vector2[] corners, Rect box)
    {
        Vector2[] boxCorners = [box.Min, new(box.Max.X, box.Y), box.Max, new(box.X, box.Max.Y)];
        IEnumerable<Vector2> axes = [Vector2.UnitX, Vector2.UnitY];
        foreach (
            var axis in axes.Concat(corners.Select((corner, i) => Across(corners[(i + 1) % corners.Length] - corner)))
        )
        {
            var (min, max) = (
                corners.Min(corner => Vector2.Dot(corner, axis)),
                corners.Max(corner => Vector2.Dot(corner, axis))
            );
            var (boxMin, boxMax) = (
                boxCorners.Min(corner => Vector2.Dot(corner, axis)),
                boxCorners.Max(corner => Vector2.Dot(corner, axis))
            );
            if (max < boxMin || boxMax < min)
                return false;
        }
        return true;
    }

    /// <summary>Whether a convex shape, its corners in turn around it, holds the whole of an upright box.</summary>
    static bool Holds(Vector2[] corners, Rect box)
    {
        Vector2[] boxCorners = [box.Min, new(box.Max.X, box.Y), box.Max, new(box.X, box.Max.Y)];
        var sides = corners
            .Select((corner, i) => (From: corner, Way: corners[(i + 1) % corners.Length] - corner))
            .ToList();
        bool Inside(Vector2 point, float turn) => sides.All(side => turn * Cross(side.Way, point - side.From) >= 0f);
        return boxCorners.All(point => Inside(point, 1f)) || boxCorners.All(point => Inside(point, -1f));
    }

    static Vector2 Across(Vector2 way) => new(-way.Y, way.X);

    static float Cross(Vector2 a, Vector2 b) => a.X * b.Y - a.Y * b.X;

    static string Numbers(Rect area) => $"({area.X:0.#}, {area.Y:0.#}) to ({area.Max.X:0.#}, {area.Max.Y:0.#})";

    /// <summary>In pixels.</summary>
    static float EmOf(Label label) => label.Layout.FontSize * label.Rect.ScreenArea.Width / label.Rect.Width;

    static bool Touch(Rect a, Rect b) => a.X <= b.Max.X && b.X <= a.Max.X && a.Y <= b.Max.Y && b.Y <= a.Max.Y;

    /// <summary>
    /// Whether an end of it, the short side of a bar or a line, lies in the text's room without the picture running on
    /// across all the letters, as a line of a grid does.
    /// </summary>
    static bool EndsAt(Rect picture, Rect room, Rect ink) =>
        picture.Width >= picture.Height
            ? Spans(room.Y, room.Max.Y, picture.Y, picture.Max.Y)
                && (Within(picture.X, room.X, room.Max.X) || Within(picture.Max.X, room.X, room.Max.X))
                && !(picture.X <= ink.X && picture.Max.X >= ink.Max.X)
            : Spans(room.X, room.Max.X, picture.X, picture.Max.X)
                && (Within(picture.Y, room.Y, room.Max.Y) || Within(picture.Max.Y, room.Y, room.Max.Y))
                && !(picture.Y <= ink.Y && picture.Max.Y >= ink.Max.Y);

    static bool Within(float value, float min, float max) => value >= min && value <= max;

    static bool Spans(float min, float max, float otherMin, float otherMax) => min <= otherMax && otherMin <= max;

    static bool Holds(Rect outer, Rect inner) =>
        outer.X <= inner.X && outer.Y <= inner.Y && outer.Max.X >= inner.Max.X && outer.Max.Y >= inner.Max.Y;

    static string Named(Graphic label) => $"{Path(label)} \"{((Label)label).Text}\"";

    /// <summary>The object and its parent, which tell most of the menu's pieces apart.</summary>
    static string Path(Graphic graphic) =>
        graphic.Transform.Parent?.Owner.Name is { } parent ? $"{parent}/{graphic.Owner.Name}" : graphic.Owner.Name;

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
