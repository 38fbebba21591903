using System.Text.RegularExpressions;
using Content.Localization;

namespace Game.Tests;

public class TranslationTests
{
    [Fact]
    public void Every_text_stands_once_in_all_four_languages_and_none_makes_up_a_placeholder()
    {
        static IEnumerable<string> Placeholders(string text) =>
            Regex.Matches(text, @"\{\d+\}").Select(match => match.Value);

        Assert.Distinct(Translations.Rows.Select(row => row[0]));
        Assert.All(
            Translations.Rows,
            row =>
            {
                Assert.Equal(5, row.Count(text => text != ""));
                Assert.Empty(row.SelectMany(Placeholders).Except(Placeholders(row[0])));
            }
        );
    }
}
