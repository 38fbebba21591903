/*
 * Checks how whole numbers and decimals are written in the style held by the static Numbers.Style.
 * The tests pick a style by its language code, and Dispose puts English back, since the setting
 * would otherwise carry over into later tests.
 */
namespace Engine.Tests;

public class NumbersTests : EngineTest
{
    static readonly Dictionary<string, NumberStyle> Styles = new()
    {
        ["en"] = NumberStyle.English,
        ["es"] = NumberStyle.Spanish,
        ["hi"] = NumberStyle.Indian,
    };

    public override void Dispose()
    {
        Numbers.Style = NumberStyle.English;
        base.Dispose();
    }

    /// <summary>
    /// Spanish starts grouping at five digits: 9999 stays whole, 10000 becomes 10.000. Indian
    /// grouping takes three digits, then twos, so 150000 becomes 1,50,000. The smallest long has no
    /// positive counterpart, so its sign cannot simply be turned round.
    /// </summary>
    [Theory]
    [InlineData("en", 0, "0")]
    [InlineData("en", 999, "999")]
    [InlineData("en", 2500, "2,500")]
    [InlineData("en", 25000, "25,000")]
    [InlineData("en", -1234567, "-1,234,567")]
    [InlineData("en", long.MinValue, "-9,223,372,036,854,775,808")]
    [InlineData("es", 2500, "2500")]
    [InlineData("es", -9999, "-9999")]
    [InlineData("es", 10000, "10.000")]
    [InlineData("es", 25000, "25.000")]
    [InlineData("es", 100000, "100.000")]
    [InlineData("es", int.MaxValue, "2.147.483.647")]
    [InlineData("hi", 999, "999")]
    [InlineData("hi", 2500, "2,500")]
    [InlineData("hi", 25000, "25,000")]
    [InlineData("hi", 100000, "1,00,000")]
    [InlineData("hi", 150000, "1,50,000")]
    [InlineData("hi", 10000000, "1,00,00,000")]
    [InlineData("hi", -int.MaxValue, "-2,14,74,83,647")]
    public void EachLanguageGroupsTheDigitsOfAWholeNumberItsOwnWay(string language, long value, string written)
    {
        Numbers.Style = Styles[language];
        Assert.Equal(written, Numbers.Grouped(value));
    }

    [Theory]
    [InlineData("en", "57.14 4.5 10 59.94 27.5 50%")]
    [InlineData("hi", "57.14 4.5 10 59.94 27.5 50%")]
    [InlineData("es", "57,14 4,5 10 59,94 27,5 50%")]
    public void ADecimalTakesTheLanguagesMark(string language, string written)
    {
        Numbers.Style = Styles[language];
        string[] numbers =
        [
            Numbers.UpTo(57.142857f, 2),
            Numbers.UpTo(4.5f, 2),
            Numbers.UpTo(10f, 2),
            Numbers.Fixed(59.94, 2),
            Numbers.Fixed(27.5f, 1),
            Numbers.Formatted(0.5f, "0%"),
        ];
        // UpTo adds no zeros, so 10 stays 10. Hindi shares the English point although it groups
        // differently.
        Assert.Equal(written, string.Join(' ', numbers));
    }
}
