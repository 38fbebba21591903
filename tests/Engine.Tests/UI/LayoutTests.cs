/*
 * Checks where the UI lays out and draws its parts, by building small trees on the base class's
 * canvas and comparing screen rectangles worked out by hand. Y runs upwards from the bottom left
 * of the screen, so an offset from a top anchor is negative. Tests usually make a change, run
 * frames and then read the result, so that frame work such as announcing label text has been done.
 * The later tests read what is drawn rather than what is laid out, and the last one measures
 * batches and memory over many frames.
 */
namespace Engine.Tests;

public class LayoutTests : UiTest
{
    [Fact]
    public void RectanglesHangFromTheirParentsAndFollowTheScreen()
    {
        // The corner spans x 1040 to 1240 (1280 - 40 - 200) and y 40 to 140. Stretch takes its
        // margins as left, bottom, right, top, so the inside starts at 1040 + 10 and 40 + 20 and
        // keeps 200 - 10 - 30 by 100 - 20 - 40.
        var corner = Canvas.AddRect("Corner").At(Anchor.BottomRight, -40f, 40f, 200f, 100f);
        var inside = corner.AddRect("Inside").Stretch(10f, 20f, 30f, 40f);
        AssertArea(new(1050f, 60f, 160f, 40f), inside);

        // A zero MaxOffset drops the right and top margins while the left and bottom ones stay. On
        // the narrower screen the corner starts at 800 - 40 - 200 = 560, so the inside runs from
        // 570 to 760, and its transform sits at the middle, 570 + 95.
        inside.MaxOffset = Vector2.Zero;
        Screen.SetResolution(800, 600, fullScreen: false);
        RunFrames();
        AssertNear(new(665f, 100f, 0f), inside.Transform.Position);
        AssertArea(new(570f, 60f, 190f, 80f), inside);
    }

    [Theory]
    [InlineData(1280, 720, 0.5f, 1920f)]
    [InlineData(2400, 1080, 1f, 2400f)]
    [InlineData(2400, 1080, 0f, 1920f)]
    [InlineData(1024, 768, 1f, 1800f)]
    public void AnOverlayScalesWithTheScreenWhereverItHangs(int width, int height, float match, float unitsAcross)
    {
        var boss = new SceneObject("Boss");
        // The parent's place, turn and threefold scale must not reach the overlay: the stretched
        // fill still has to cover exactly the screen's pixels.
        boss.Transform.SetLocal(new(5f, 1f, 9f), Quaternion.FromAngles(10f, 70f, 0f), new Vector3(3f));
        var canvas = Canvas.Overlay("Bar", parent: boss);
        canvas.Match = match;
        Screen.SetResolution(width, height, fullScreen: false);
        Assert.Equal(unitsAcross, canvas.Rect.Width, 0.01f);
        AssertArea(new(0f, 0f, width, height), canvas.AddRect("Fill").Stretch());
    }

    [Fact]
    public void MovingTheTransformMovesTheOffsetAndACopyKeepsItsOwn()
    {
        var template = Template.Build("Entry", root => root.At(Anchor.TopLeft, 10f, -10f, 50f, 20f));
        var entry = template.Spawn(Canvas);
        AssertArea(new(10f, 690f, 50f, 20f), entry);

        // Writing to the transform directly must feed back into the rectangle after a frame, or
        // the next layout would pull the entry back: 10 + 5 and -10 - 5 give the new offset.
        entry.Transform.LocalPosition += new Vector3(5f, -5f, 0f);
        RunFrames();
        Assert.Equal(new(15f, -15f), entry.Rect.Offset);
    }

    [Fact]
    public void AStackSkipsInactiveChildrenAndFitsThem()
    {
        var column = new StackLayout
        {
            Axis = Axis.Vertical,
            Spacing = 10f,
            Align = Anchor.TopRight,
            FitContent = true,
        };
        Canvas.AddChild("Column", column).At(Anchor.TopLeft, 0f, 0f, 300f, 0f);
        UiRect[] rows = [column.AddRect("A"), column.AddRect("B"), column.AddRect("C")];
        // The inactive row takes neither space nor spacing, so the content is 100 + 10 + 100 = 210
        // high. The third row then ends at 720 - 210 = 510, and its right alignment puts it at 300
        // - 100 = 200.
        rows[1].Owner.Active = false;
        RunFrames();
        AssertArea(new(200f, 510f, 100f, 100f), rows[2]);
        Assert.Equal(210f, column.Rect.Height);
    }

    [Fact]
    public void OnlyVisibleRichLabelsAnnounceTheirTextAndOnlyOnce()
    {
        List<string> heard = [];
        // The handler changes the text it is told of, as a translation would. Were that change
        // announced in turn, "JUGAR" would be heard too within the three frames.
        Label.TextShown += label =>
        {
            heard.Add(label.Text);
            label.Text = "JUGAR";
        };
        Canvas.AddLabel("Shown", "PLAY", 20f);
        Canvas.AddLabel("Hidden", "LOCKED", 20f).Owner.Active = false;
        // Plain can still be set after the label is added because the announcement waits for a
        // frame. It silences the label but does not hide it, so "100" is among the visible labels
        // below.
        Canvas.AddLabel("Plain", "100", 20f).Plain = true;
        Assert.Empty(heard);

        RunFrames(3);
        Assert.Equal(["PLAY"], heard);
        Assert.Equal(["JUGAR", "100"], Ui.VisibleLabels().Select(label => label.Text));
    }

    [Fact]
    public void WhatIsDrawnIsTheInkOfATextAndTheFilledPartOfAPictureCutToItsClip()
    {
        var window = Canvas.AddRect("Window").At(Anchor.BottomLeft, 100f, 100f, 200f, 100f);
        window.Owner.Add<UiClip>();
        // The bar starts at 100 + 150 = 250, and 0.4 of its 100 units ends at 290, inside the
        // window's right edge at 300. Filled completely it would reach 350, so the clip leaves 50
        // units.
        var bar = window.AddPicture("Bar", Color.Red).At(Anchor.BottomLeft, 150f, 10f, 100f, 20f);
        (bar.Fill, bar.Alpha) = (0.4f, 0.5f);
        var label = Canvas
            .AddLabel("Name", "Tag", 40f, align: TextAlign.Left)
            .At(Anchor.BottomLeft, 400f, 100f, 300f, 60f);
        window.AddPicture("Faded", Color.Clear);
        RunFrames();

        var drawn = Ui.Drawn().ToDictionary(shown => shown.Graphic.Owner.Name, shown => (shown.Area, shown.Alpha));
        Assert.Equal(["Bar", "Name"], drawn.Keys);
        Assert.Equal((new Rect(250f, 110f, 40f, 20f), 0.5f), drawn["Bar"]);
        // The label's rectangle holds whole lines, while the drawn area hugs the glyphs. The ink's
        // position depends on the font, so only bounds are checked.
        var (lines, ink) = (label.Rect.ScreenArea, drawn["Name"].Area);
        Assert.InRange(ink.X, lines.X, lines.X + 4f);
        Assert.True(ink.Y > lines.Y && ink.Max.Y < lines.Max.Y, $"{ink} in {lines}");

        bar.Fill = 1f;
        RunFrames();
        Assert.Equal(new Rect(250f, 110f, 50f, 20f), Ui.Drawn().First().Area);
    }

    /// <summary>A line turned by 45 degrees about its bottom left corner, half filled from that end.</summary>
    [Fact]
    public void TheCornersOfATurnedPictureAreItsOwnShape_WhereTheDrawnAreaIsTheBoxAroundIt()
    {
        var line = Canvas.AddPicture("Line", Color.White).At(Anchor.BottomLeft, 300f, 200f, 100f, 10f);
        line.Fill = 0.5f;
        line.Transform.LocalAngles = new(0f, 0f, 45f);
        RunFrames();

        float step = MathF.Sqrt(0.5f);
        // Half filled, the line is 50 by 10 before its turn, and a point (x, y) of it goes to ((x
        // - y) * step, (x + y) * step) from the pivot. The far top corner (50, 10) thus lands at
        // 40 and 60 steps. The order is bottom left, bottom right, top right, top left, and the
        // comparison relies on it.
        Vector2[] expected =
        [
            new(300f, 200f),
            new(300f + 50f * step, 200f + 50f * step),
            new(300f + 40f * step, 200f + 60f * step),
            new(300f - 10f * step, 200f + 10f * step),
        ];
        var corners = Ui.Corners(line);
        Assert.Equal(4, corners.Length);
        foreach (var (want, got) in expected.Zip(corners))
            AssertNear(want.WithZ(0f), got.WithZ(0f), 1e-3f);
        var box = Ui.Drawn().Single().Area;
        AssertNear(new(300f - 10f * step, 200f, 0f), box.Min.WithZ(0f), 1e-3f);
        AssertNear(new(300f + 50f * step, 200f + 60f * step, 0f), box.Max.WithZ(0f), 1e-3f);

        line.Fill = 0f;
        RunFrames();
        Assert.Empty(Ui.Corners(line));
    }

    /// <summary>
    /// A picture of a texture counts where its pixels show, the clear margin around a drawing left out, and a soft edge
    /// drawn faint too: here a block a quarter of the texture across, half opaque at its rim, within clear pixels.
    /// </summary>
    [Fact]
    public void APictureIsDrawnWhereItsTextureIsPaintedAndSeen()
    {
        var texture = Texture.Paint(
            8,
            8,
            (x, y) =>
                x is > 0.25f and < 0.75f && y is > 0.5f and < 0.75f ? Color.White
                : x is > 0.125f and < 0.875f && y is > 0.375f and < 0.875f ? Color.White.WithAlpha(0.5f)
                : Color.Clear
        );
        var crate = Canvas.AddPicture("Crate", Color.White).At(Anchor.BottomLeft, 100f, 100f, 80f, 80f);
        crate.Texture = texture;
        RunFrames();
        // Each texel covers 10 pixels. The half opaque rim fills columns 1 to 6 and rows 3 to 6,
        // which gives 60 by 40 starting at (110, 130).
        Assert.Equal(new Rect(110f, 130f, 60f, 40f), Ui.Drawn().Single().Area);

        // The picture's alpha multiplies the texture's: the rim falls to 0.2 and no longer counts,
        // while the opaque block at 0.4 still does. At 0.2 the block drops out as well.
        crate.Alpha = 0.4f;
        RunFrames();
        Assert.Equal(new Rect(120f, 140f, 40f, 20f), Ui.Drawn().Single().Area);

        crate.Alpha = 0.2f;
        RunFrames();
        Assert.Empty(Ui.Drawn());
        // A render texture counts as painted all over, even though nothing has been drawn into it
        // here.
        Assert.Equal(Rect.Unit, new RenderTexture(4, 4).PaintedPart(Rect.Unit));
    }

    [Fact]
    public void AScreenOfFillsAndTextIsOneBatchAndMakesNoGarbage()
    {
        for (int i = 0; i < 20; i++)
            Canvas.AddButton("Button", $"<b>Row</b> {i}");
        var list = new DrawList();
        // These frames come before the measurement, so that what is allocated only at the start is
        // not counted.
        Draw(frames: 5);

        // Room for one allocation buffer miscounted, well below one of the smallest objects (24 bytes) a frame.
        const int Frames = 1200,
            OneBuffer = 8 * 1024;
        // An object of 24 bytes in each of the 1200 frames would come to 28,800 bytes, well over
        // the 8,192 allowed.
        Assert.InRange(BytesAllocatedBy(() => Draw(Frames)), 0, OneBuffer);
        Assert.Equal(1, list.Batches.Length);

        void Draw(int frames)
        {
            for (int i = 0; i < frames; i++)
            {
                RunFrames();
                list.CollectOverlays();
            }
        }
    }
}
