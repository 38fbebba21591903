using Game.Levels;
using Game.Mobile;
using static Game.UI.Premium.PremiumUIFactory;

namespace Game.UI.Premium;

// One sector: its disc, ring, caption and stars, and the route that leads to it.
public sealed partial class TacticalCampaignMapPresenter
{
    /// <summary>The sectors of a chapter, from the centre of the map.</summary>
    static readonly Vector2[] Route =
    [
        new(-590f, 176f),
        new(-360f, 58f),
        new(-110f, 150f),
        new(140f, 46f),
        new(405f, 156f),
        new(585f, -30f),
        new(250f, -178f),
        new(-105f, -112f),
        new(-430f, -202f),
        new(-625f, -62f),
    ];

    /// <summary>
    /// From a sector to the centre of its caption: low enough that the marks above the first line stay clear of the
    /// ring, which reaches 56 down, when Arabic and Devanagari open its lines. The fifth's routes leave its disc to the lower left and the lower right, and the one
    /// to the sixth ran through the end of a long name, so that caption sits lower and to the left, in the middle of
    /// the room between them.
    /// </summary>
    static Vector2 CaptionOffset(int index) => index % ChapterSize == 4 ? new(-45f, -91f) : new(0f, -85f);

    /// <summary>An arch above the disc.</summary>
    static readonly (Vector2 Offset, float Size)[] StarArch =
    [
        (new(-26f, 61f), 24f),
        (new(0f, 66f), 28f),
        (new(26f, 61f), 24f),
    ];

    /// <summary>The two lines of a node as the campaign page wrote them.</summary>
    readonly record struct Caption(string Title, string Status)
    {
        public bool Cleared => Status.Contains("CLEARED");

        public static Caption Of(Button node)
        {
            string[] lines = (node.Label?.Text ?? node.Owner.Name)
                .ToUpperInvariant()
                .Split('\n', 2, StringSplitOptions.TrimEntries);
            return new(lines[0], lines.ElementAtOrDefault(1) ?? "");
        }
    }

    static Vector2 RoutePosition(int index) => Route[index % ChapterSize];

    static void CreateRoute(Entity parent, Vector2 from, Vector2 to, bool open)
    {
        var drop = new Vector2(2f, -3f);
        CreatePanel(parent, Color.Black.WithAlpha(0.72f), "TacticalRouteShadow")
            .Between(from + drop, to + drop, 10f)
            .Transform.MoveToFirst();
        CreatePanel(parent, open ? Cyan : Locked.WithAlpha(0.52f), "TacticalRoute")
            .Between(from, to, 6f)
            .Transform.MoveToFirst();
    }

    static void StyleNode(Entity chapter, Button node, int index, Vector2 position)
    {
        var caption = Caption.Of(node);
        bool open = node.Interactable && !caption.Status.Contains("LOCKED");
        var (number, ink) = ($"{index + 1:00}", open ? PrimaryText : SecondaryText);

        node.At(Anchor.Center, position, new(96f));
        node.Get<Picture>()?.Showing(MobileControlIcons.Plate, keepAspect: true).Color = open
            ? new(0.025f, 0.1f, 0.13f, 0.97f)
            : new(0.13f, 0.17f, 0.21f, 0.94f);
        node.Label?.Say(number, ink);
        node.Label?.FontSize = 29f;
        node.SetPulsing(open && !caption.Cleared);

        var ring = CreatePanel(
            node,
            caption.Cleared ? Green
                : open ? Amber
                : Locked,
            "SectorRing"
        );
        ring.Showing(MobileControlIcons.Ring, keepAspect: true)
            .At(Anchor.Center, 0f, 0f, 112f, 112f)
            .Transform.MoveToFirst();

        var text = CreateText(
            chapter,
            caption.Title + "\n" + caption.Status,
            17f,
            ink,
            TextAlign.Center,
            "SectorCaption_" + number
        );
        text.Bolded().At(Anchor.Center, position + CaptionOffset(index), new(250f, 62f)).LineSpacing = -3f;
        if (caption.Cleared)
            AddStars(chapter, position, MissionStars.Of(node.Owner.Name[NodePrefix.Length..]));
    }

    static void AddStars(Entity chapter, Vector2 position, int earned)
    {
        foreach (var (index, (offset, size)) in StarArch.Index())
        {
            Color color = index < earned ? new(1f, 0.76f, 0.2f) : new(0.2f, 0.25f, 0.3f, 0.95f);
            CreatePanel(chapter, color, "SectorStar")
                .Showing(HudSprites.Star)
                .At(Anchor.Center, position + offset, new(size));
        }
    }
}
