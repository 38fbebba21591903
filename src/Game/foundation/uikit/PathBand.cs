using Game.Localization;

namespace Game.UI;

/// <summary>
/// Gives a folder's path a band as tall as its lines, and grows what the band is on by as much, so that the whole path
/// shows and what stands below it stays clear. A path that even the screen cannot hold keeps its size and scrolls in
/// the tallest band there is room for. It goes on the band's parent, which is laid out before the band.
/// </summary>
public sealed class PathBand : Component, ILayout
{
    /// <summary>Slides the path's label, which fills its content.</summary>
    public ScrollView View = null!;

    public Label Path = null!;

    /// <summary>The band's height when the path takes a line or none.</summary>
    public float Least;

    /// <summary>What the band is on, grown by what the band grows, or null when nothing grows with it.</summary>
    public UiRect? Holder;

    /// <summary>The holder's height when the band is at its least.</summary>
    public float HolderLeast;

    /// <summary>The tallest that the band may grow, in its own units.</summary>
    public Func<float> Room = () => float.MaxValue;

    string _path = "";

    /// <summary>The path as the label breaks it, before its lines are ordered.</summary>
    string _breakable = "";

    /// <summary>Where the label last ended those lines.</summary>
    readonly List<TextLine> _lines = [];

    /// <summary>
    /// A band of a path's height, placed by the caller, that clips and scrolls the label that <paramref name="write"/>
    /// writes on its content. A clear face takes the wheel and the drag over it.
    /// </summary>
    public static PathBand Under(Entity parent, string name, float least, Func<Entity, Label> write)
    {
        var view = parent.AddPicture(name, Color.Clear).Owner.Add<ScrollView>();
        view.Owner.Add<UiClip>();
        view.Content = view.AddRect("Content")
            .At(Anchor.TopLeft, Anchor.TopRight, Anchor.Top, default, new(0f, least))
            .Rect;
        var path = write(view.Content).Stretch();
        path.Owner.Add<KeptAsWritten>();
        // Never shrunk to fit: the band grows, or scrolls, before a path's letters grow too small to read.
        (path.Wrap, path.BestFit) = (true, (path.FontSize, path.FontSize));
        return parent.Owner.Add(
            new PathBand
            {
                View = view,
                Path = path,
                Least = least,
            }
        );
    }

    /// <summary>Writes a path, from its start, as it reads in any language.</summary>
    public void Show(string path)
    {
        (_path, _breakable) = (path, FolderPath.Breakable(Loc.ShapeArabic(path)));
        Path.Text = "";
        _lines.Clear();
        BreakAt(View.Rect.Width);
        View.Scroll = 0f;
    }

    public void Arrange()
    {
        var band = View.Rect;
        BreakAt(band.Width);
        float lines = Path.Text == "" ? 0f : Path.Measure(band.Width).Y;
        float height = MathF.Max(Least, MathF.Min(lines, Room()));
        band.Size = band.Size.WithY(height);
        View.Content!.Size = View.Content.Size.WithY(MathF.Max(height, lines));
        Holder?.Size = Holder.Size.WithY(HolderLeast + height - Least);
    }

    /// <summary>
    /// Breaks the path in the order in which it reads, and orders each line by itself, so that a folder's name longer
    /// than a line goes on from the upper line to the lower. Written again only where the lines end elsewhere, as at
    /// another width or in the font that a language brings.
    /// </summary>
    void BreakAt(float width)
    {
        var lines = Path.LinesOf(_breakable, width);
        if (SameAs(lines))
            return;
        _lines.Clear();
        _lines.AddRange(lines);
        Path.Text = FolderPath.InLines(_path, _lines);
    }

    bool SameAs(IReadOnlyList<TextLine> lines)
    {
        if (lines.Count != _lines.Count)
            return false;
        for (int at = 0; at < lines.Count; at++)
            if (lines[at] != _lines[at])
                return false;
        return true;
    }
}
