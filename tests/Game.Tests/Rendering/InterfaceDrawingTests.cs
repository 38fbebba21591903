/*
 * Draws small interfaces on a 64 by 64 canvas and compares single pixels with the colours they
 * must have. The constructor opens an empty scene with one overlay canvas, each test fills it, and
 * Seen renders a frame and returns the colours as hex. Pixel rows count from the bottom, while a
 * brush counts from the top.
 */
using Workshop;

namespace Game.Tests;

/// <summary>Reads back pixels of a canvas that has one unit to each.</summary>
public class InterfaceDrawingTests : GameTest
{
    const int Side = 64;

    sealed class CornerPainter : Component, IPainter
    {
        public void Paint(Brush brush) => brush.Fill(new(0f, 0f, 8f, 8f), Color.Red);
    }

    readonly Canvas canvas;

    public InterfaceDrawingTests()
        : base(new RunOptions { FirstScene = ProvingGround.Empty, Size = (Side, Side) })
    {
        canvas = Canvas.Overlay("Canvas");
        // Without a reference size the canvas is not scaled, which the pixel positions in the
        // tests rely on.
        canvas.ReferenceSize = null;
    }

    [Fact]
    public void OverlaysBlendAsInAPaintProgram_AndABrushCountsFromTheTop()
    {
        canvas.Owner.Add<CornerPainter>();
        canvas.Owner.Add(new UiGroup { Alpha = 0.4f });
        canvas.AddPicture("Veil", Color.White).Stretch();

        // White at 0.4 over black gives 0.4 * 255 = 102, hex 66; blending in linear light would
        // give about AA. The corner painted at the brush's origin shows up at row 60, near the
        // top.
        Assert.Equal("666666 FF6666", Seen((4, 4), (4, 60)));
    }

    [Fact]
    public void APictureStandsUpright_AndFillsClockwiseFromTheTop()
    {
        var halves = Texture.Paint(Side, Side, (_, v) => v < 0.5f ? Color.Red : Color.Blue);
        canvas
            .AddChild(
                "Dial",
                new Picture
                {
                    Texture = halves,
                    FillMode = FillMode.Clockwise,
                    Fill = 0.7f,
                }
            )
            .Stretch();

        // A fill of 0.7 sweeps 252 degrees from the top. The pixels lie at 45, 135, 225 and 315
        // degrees, so the last stays empty, and blue above red shows the picture is upright.
        Assert.Equal("0000FF FF0000 FF0000 000000", Seen((48, 48), (48, 16), (16, 16), (16, 48)));
    }

    [Fact]
    public void ClipsAndMasksCutChildrenOnly()
    {
        var lowerHalf = new Sprite(Texture.Paint(Side, Side, (_, v) => Color.White.WithAlpha(v < 0.5f ? 1f : 0f)));
        var mask = canvas
            .AddChild(
                "Mask",
                new Picture
                {
                    Sprite = lowerHalf,
                    Color = Color.Blue,
                    MasksChildren = true,
                }
            )
            .Stretch();
        var clip = mask.AddChild("Clip", new UiClip()).Stretch(0f, 0f, Side / 2f, 0f);
        // Reaches 64 units past the clip on all sides, so whatever is missing was cut by the clip
        // or the mask.
        clip.AddPicture("Flood", Color.Red).Stretch(-Side);
        canvas.AddPicture("After", Color.Green).At(Anchor.TopRight, 0f, 0f, 8f, 8f);

        // In turn: inside both, cut by the clip so the mask's own blue shows, cut by the mask, and
        // a later sibling that neither may touch.
        Assert.Equal("FF0000 0000FF 000000 00FF00", Seen((16, 16), (48, 16), (16, 48), (60, 60)));
    }

    [Fact]
    public void AGlyphThatIsFirstUsedLaterReachesTheCard_WithItsOutline()
    {
        var label = canvas.AddLabel("Text", ".", 60f, Color.Green, TextAlign.Midline, bold: true).Stretch();
        (label.OutlineWidth, label.OutlineColor) = (0.3f, Color.Red);
        // This first frame gets drawn before the new glyph is asked for, so the second check needs
        // the glyph to arrive afterwards.
        Assert.Equal("00FF00", Seen((32, 32)));

        label.Text = "Ξ";
        Assert.Equal("00FF00 FF0000 000000", Seen((32, 32), (32, 38), (4, 32)));
    }

    [Fact]
    public void AWorldCanvasHidesBehindWhatStandsBeforeIt()
    {
        new SceneObject("Camera").Add(new Camera { FieldOfView = 90f, Clear = CameraClear.Solid });
        var wall = new SceneObject("Wall") { Transform = { Position = new(-0.5f, 0f, 1f) } };
        wall.Add(
            new MeshRenderer
            {
                Mesh = Primitives.Quad,
                Material = new(Shader.Unlit) { Color = Color.Black },
            }
        );
        var sign = Canvas.World("Sign", null, new(400f, 100f), metresPerUnit: 0.01f);
        sign.Transform.Position = new(0f, 0f, 2f);
        sign.AddPicture("Face", Color.White).Stretch();

        Driver.Frames();
        var picture = Darkroom.Photograph();
        (int X, int Y)[] pixels = [(16, 32), (48, 32), (48, 50)];
        // The wall covers columns 0 to 32 at distance 1. The sign, 4 by 1 metres at distance 2,
        // spans the full width but only rows 24 to 40, so the pixels are behind the wall, on the
        // sign and above it.
        Assert.Equal([false, true, false], pixels.Select(pixel => picture[pixel.X, pixel.Y].Luminance > 0.5f));
    }

    string Seen(params (int X, int Y)[] pixels)
    {
        // A frame has to pass first, so that the latest changes are in the photograph.
        Driver.Frames();
        var picture = Darkroom.Photograph();
        return string.Join(' ', pixels.Select(pixel => picture[pixel.X, pixel.Y].ToHex()));
    }
}
