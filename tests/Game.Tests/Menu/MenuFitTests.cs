/*
 * Clicks through the menu along one fixed tour and inspects the texts and buttons of each page it
 * reaches. The nested classes run the same tour on other screen shapes and in other languages.
 */
using Game.Localization;

namespace Game.Tests;

/// <summary>Walks through every page and panel, on a screen of one shape and in one language.</summary>
public abstract class MenuFitTests(int width, int height, string language) : ScreenFitTest(width, height, language)
{
    /// <summary>
    /// Each name must be in reach after the clicks before it, so a panel is closed before the tour
    /// goes on, and a new stop belongs where its page is open.
    /// </summary>
    static readonly string[] Tour =
    [
        .. (string[])["GuestButton", "NextMission", "BackToMapButton", "ChapterTab_2", "ChapterTab_3", "BackButton"],
        .. (string[])["HomeTile_ARSENAL", "ClassTab_RocketLauncher", "TierCard3", "DetailAction", "BuyGrenades"],
        .. (string[])["UpgradeButton", "UpgradeClose", "SkinsButton", "Skin10", "SkinClose"],
        .. (string[])["ScopesButton", "Scope6", "ScopeClose", "ArsenalBack"],
        .. (string[])["HomeTile_OPERATORS", "OperatorPrevious", "DancesButton", "BackButton"],
        .. (string[])["HomeTile_CRATES", "OpenTen", "Odds", "OddsClose", "CratesBack"],
        .. (string[])["HomeTile_DAILY", "LoginDay1", "SettingsButton"],
    ];

    [Fact]
    public void EveryTextFitsItsBoxAndEveryButtonHasItsOwnPlaceOnTheScreen()
    {
        Driver.Wait(1f);
        // Without this, a language that failed to load would let the tour pass in another one.
        Assert.Equal(Language, Loc.Lang);
        // Inspection comes before the click, so the entry page is covered too; the page that the
        // last click opens is inspected after the loop.
        foreach (string button in Tour)
        {
            InspectTexts(Scene.Live<Label>(), height: false);
            InspectButtons();
            Driver.Click(button);
            Driver.Wait(1f);
        }
        InspectTexts(Scene.Live<Label>(), height: false);
        InspectButtons();
        AssertEverythingFits();
    }

    public sealed class Wide() : MenuFitTests(1600, 720, "en");

    public sealed class Square() : MenuFitTests(1024, 768, "en");

    public sealed class Spanish() : MenuFitTests(1280, 720, "es");

    public sealed class Hindi() : MenuFitTests(1280, 720, "hi");

    public sealed class Arabic() : MenuFitTests(1280, 720, "ar");

    public sealed class Chinese() : MenuFitTests(1280, 720, "zh");
}
