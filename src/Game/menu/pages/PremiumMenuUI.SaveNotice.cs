using static Game.UI.Premium.PremiumUIFactory;

namespace Game.UI.Premium;

// The card that tells the player, over everything else, that their save could not be read and where it was kept, or
// that their progress is not being saved. It looks at every frame, since a save may fail on any page.
public sealed partial class PremiumMenuUI
{
    SceneObject _saveNotice = null!;
    Label _saveNoticeTitle = null!;
    Label _saveNoticeBody = null!;
    Label _saveNoticeFolder = null!;

    void BuildSaveNotice(Canvas canvas)
    {
        _saveNotice = CreateOverlay(canvas, "SaveNotice", Color.Black.WithAlpha(0.82f));
        var card = CreateSheet(_saveNotice, "SaveNoticeCard", 920f, 300f).Outlined(_config.Negative, 3f);
        _saveNoticeTitle = Heading(card, "SaveNoticeTitle", SaveNotice.Title, 32f, _config.Negative)
            .TopBand(-34f, 60f, 46f);
        _saveNoticeBody = Paragraph(card, "SaveNoticeBody", "", 22f, _config.TextPrimary, TextAlign.Top)
            .TopBand(-100f, 100f, 70f);
        _saveNoticeFolder = Line(card, "SaveNoticeFolder", "", 20f, _config.TextSecondary).TopBand(-140f, 100f, 34f);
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
        (_saveNoticeTitle.Text, _saveNoticeBody.Text, _saveNoticeFolder.Text) = (title, body, folder);
        _saveNotice.Raise();
    }
}
