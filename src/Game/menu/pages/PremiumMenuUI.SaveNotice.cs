using static Game.UI.Premium.PremiumUIFactory;

namespace Game.UI.Premium;

// The card that tells the player, over everything else, that their save could not be read and where it was kept, or
// that their progress is not being saved. It looks at every frame, since a save may fail on any page.
public sealed partial class PremiumMenuUI
{
    const float SaveNoticeWidth = 920f;
    const float SaveNoticeHeight = 300f;

    /// <summary>The height of the folder's band while its path takes one line.</summary>
    const float SaveNoticeFolderLine = 34f;

    /// <summary>Kept between a card that a long path has grown and the screen's top and bottom.</summary>
    const float SaveNoticeMargin = 40f;

    SceneObject _saveNotice = null!;
    Label _saveNoticeTitle = null!;
    Label _saveNoticeBody = null!;
    PathBand _saveNoticeFolder = null!;

    void BuildSaveNotice(Canvas canvas)
    {
        _saveNotice = CreateOverlay(canvas, "SaveNotice", Color.Black.WithAlpha(0.82f));
        var card = CreateSheet(_saveNotice, "SaveNoticeCard", SaveNoticeWidth, SaveNoticeHeight)
            .Outlined(_config.Negative, 3f);
        _saveNoticeTitle = Heading(card, "SaveNoticeTitle", SaveNotice.Title, 32f, _config.Negative)
            .TopBand(-34f, 60f, 46f);
        _saveNoticeBody = Paragraph(card, "SaveNoticeBody", "", 22f, _config.TextPrimary, TextAlign.Top)
            .TopBand(-100f, 100f, 70f);
        var folder = _saveNoticeFolder = PathBand.Under(
            card,
            "SaveNoticeFolderBand",
            SaveNoticeFolderLine,
            band => Line(band, "SaveNoticeFolder", "", 20f, _config.TextSecondary)
        );
        folder.View.TopBand(-140f, 100f, SaveNoticeFolderLine);
        (folder.Holder, folder.HolderLeast) = (card.Rect, SaveNoticeHeight);
        folder.Room = () =>
            _saveNotice.Rect.Height
            - 2f * (SaveNoticeMargin + MathF.Abs(card.Rect.Offset.Y))
            - (SaveNoticeHeight - SaveNoticeFolderLine);
        CreateButton(card, "SaveNoticeOk", "OK", Primary, ShowNextSaveNotice, 26f)
            .At(Anchor.Bottom, 0f, 30f, 260f, 68f);
    }

    void ShowSaveNotice()
    {
        if (!_saveNotice.Active)
            ShowNextSaveNotice();
    }

    void ShowNextSaveNotice()
    {
        if (SaveNotice.Take() is not var (title, body, folder))
        {
            _saveNotice.Active = false;
            return;
        }
        (_saveNoticeTitle.Text, _saveNoticeBody.Text) = (title, body);
        _saveNoticeFolder.Show(folder);
        _saveNotice.Raise();
    }
}
