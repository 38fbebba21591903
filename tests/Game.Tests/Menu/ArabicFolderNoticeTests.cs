using Game.UI.Premium;

namespace Game.Tests;

/// <summary>
/// A data folder that the game cannot write to, in a user's folder of an Arabic name: the notices show its path from
/// left to right, its folders in their order, and the name joined and drawn to read from right to left, in English as
/// in Arabic, whose own labels are otherwise turned round line by line.
/// </summary>
public abstract class ArabicFolderNoticeTests(string language)
    : FolderNoticeTest(1280, 720, language, length: 0, within: Within)
{
    const string Within = "home/سارة/Documents";

    /// <summary>
    /// سارة as it is drawn from the left: teh marbuta and reh standing alone, as written, then alef in its final form and
    /// seen in its initial. Written out, so that the shaping and the order are both checked.
    /// </summary>
    const string DrawnName = "\u0629\u0631\uFE8E\uFEB3";

    const string DrawnEnd = "/home/" + DrawnName + "/Documents/Veskarra";

    [Fact]
    public void TheCardShowsThePathInItsOrder()
    {
        Driver.LoadScene("MainMenu");
        Driver.Wait(1f);
        Driver.TakeErrors();

        Assert.EndsWith(DrawnEnd, LaidText(PathLabel()));
    }

    [Fact]
    public void ThePlainMenusWelcomeShowsThePathInItsOrder()
    {
        Driver.TakeErrors();
        Assets.Register(PremiumMenuBootstrap.ConfigResourcePath, () => new PremiumUIConfig { isEnabled = false });
        Driver.LoadScene("MainMenu");
        Driver.Wait(1f);
        Driver.TakeErrors();

        Assert.EndsWith(DrawnEnd, LaidText(PathLabel()));
    }

    public sealed class English() : ArabicFolderNoticeTests("en");

    public sealed class Arabic() : ArabicFolderNoticeTests("ar");
}
