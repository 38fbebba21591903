using System.Text.RegularExpressions;
using Content.Places;
using Game.Levels;
using Game.Localization;

namespace Workshop;

/// <summary>Notes every text that is shown from its making on, and finds those that the tables leave partly in English.</summary>
public sealed partial class TextCheck : Component
{
    const float MenuTourSeconds = 600f;
    const float StrollSeconds = 2f;
    const float GlanceSeconds = 0.15f;
    const float ReportSeconds = 60f;

    /// <summary>English words stand out in its script, and every line of the tables has all the languages.</summary>
    const string ProbeLanguage = "zh";

    readonly HashSet<string> shown = [];

    /// <summary>Names, what is printed on keys and pads (TAB, LB), and the ids of clips, which read the same everywhere.</summary>
    [GeneratedRegex(
        @"VESKARRA|ORVANTE|GOOGLE PLAY|APEX|MK[23]|[FT]PP|Hz|TAB|[LR][BT]|\w+_\w+",
        RegexOptions.IgnoreCase
    )]
    private static partial Regex Untranslated { get; }

    /// <summary>What keyboards and pads print on their keys, and players of every language call them by.</summary>
    [GeneratedRegex("Esc|Tab|Insert|Home|End|Delete|Page (Up|Down)|Ctrl|Shift|Alt|Meta|Start|Select|F[0-9]+")]
    private static partial Regex KeyCap { get; }

    /// <summary>Whatever the player binds, the bindings page and the lessons name it.</summary>
    readonly HashSet<string> keyNames = [.. ControlPath.DisplayNames];

    [GeneratedRegex("[A-Za-z]{2}")]
    private static partial Regex EnglishWord { get; }

    /// <summary>Brings up the texts that loading a scene does not: pages, panels, lessons and results.</summary>
    /// <param name="report">Hears how far the tour has come: after each minute in the menus, and after each scene.</param>
    public void Tour(GameDriver driver, Action<string> report)
    {
        shown.UnionWith(
            Campaign.Missions.SelectMany(mission => new[] { mission.Name, mission.Objective, mission.Briefing })
        );
        shown.UnionWith(keyNames);
        var monkey = new Monkey(driver, seed: 1);
        for (float toured = StrollSeconds; toured <= MenuTourSeconds; toured += StrollSeconds)
        {
            if (Scene.Current.Name != "MainMenu")
                driver.LoadScene("MainMenu");
            monkey.Play(StrollSeconds);
            if (toured % ReportSeconds == 0f)
                report($"toured the menus for {toured:0} s");
        }
        monkey.LetGo();
        foreach (string scene in new[] { "Intro", "Level_01", "Level_10", "Survival", "Training" })
        {
            driver.LoadScene(scene);
            driver.Fight(120f);
            driver.Wait(5f);
            monkey.Play(30f);
            monkey.LetGo();
            report($"toured {scene}");
        }
    }

    public IEnumerable<string> Faults()
    {
        var table = new TranslationTable(Assets.Require<string>(Loc.Folder + ProbeLanguage));
        return shown
            .SelectMany(text =>
                Markup
                    .Strip(table.Translate(text))
                    .Split('\n')
                    .Where(line =>
                        EnglishWord.IsMatch(
                            Untranslated.Replace(keyNames.Contains(text) ? KeyCap.Replace(line, "") : line, "")
                        )
                    )
            )
            .DistinctBy(line => string.Concat(line.Where(char.IsAsciiLetter)))
            .Order()
            .Select(line => $"no translation of \"{line}\"");
    }

    protected override void OnWake()
    {
        Owner.KeepAcrossScenes();
        Run(Watch());
    }

    /// <summary>The broadcast is translated whole and then typed out, so its pieces are no texts of their own.</summary>
    IEnumerator<Wait> Watch()
    {
        while (true)
        {
            if (!IntroDirector.Playing || IntroDirector.Stage != "broadcast")
                shown.UnionWith(Ui.VisibleLabels().Select(label => label.Text));
            yield return Wait.RealSeconds(GlanceSeconds);
        }
    }
}
