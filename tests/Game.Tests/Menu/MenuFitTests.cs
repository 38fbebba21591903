using Game.Localization;
using Workshop;

namespace Game.Tests;

/// <summary>Walks through every page and panel, on a screen of one shape and in one language.</summary>
public abstract class MenuFitTests(int width, int height, string language)
    : GameTest(
        new RunOptions
        {
            FirstScene = "MainMenu",
            Size = (width, height),
            GameArguments = ["-lang", language],
        }
    )
{
    /// <summary>In the canvas's units.</summary>
    const float Slack = 2f;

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

    readonly SortedSet<string> faults = [];

    [Fact]
    public void EveryTextFitsItsBoxAndEveryButtonHasItsOwnPlaceOnTheScreen()
    {
        Driver.Wait(1f);
        Assert.Equal(language, Loc.Lang);
        foreach (string button in Tour)
        {
            InspectTexts();
            InspectButtons();
            Driver.Click(button);
            Driver.Wait(1f);
        }
        InspectTexts();
        InspectButtons();
        Assert.True(faults.Count == 0, string.Join("\n", faults));
    }

    void InspectTexts()
    {
        foreach (var label in Scene.Live<Label>())
            if (label.Layout.Size.X > label.Rect.Width + Slack)
                faults.Add(
                    $"{label.Owner.Name} is {label.Layout.Size.X:F0} wide in {label.Rect.Width:F0}: {label.Text}"
                );
    }

    void InspectButtons()
    {
        var buttons = Scene.Live<Button>().Where(button => button.IsInReach).ToList();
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

    public sealed class Wide() : MenuFitTests(1600, 720, "en");

    public sealed class Square() : MenuFitTests(1024, 768, "en");

    public sealed class Spanish() : MenuFitTests(1280, 720, "es");

    public sealed class Hindi() : MenuFitTests(1280, 720, "hi");

    public sealed class Arabic() : MenuFitTests(1280, 720, "ar");

    public sealed class Chinese() : MenuFitTests(1280, 720, "zh");
}
