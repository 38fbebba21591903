using System.Text.RegularExpressions;
using Workshop;

namespace Game.Tests;

/// <summary>The drop rates in Arabic, as drawn: each percentage reads as the last on its line does.</summary>
public sealed partial class RightToLeftOddsTests()
    : GameTest(new RunOptions { FirstScene = "MainMenu", GameArguments = ["-lang", "ar"] })
{
    [Theory]
    [InlineData("Crate_Field", "\u060C70%")]
    [InlineData("Crate_Legendary", "\u060C57.14%")]
    public void APercentageBeforeTheArabicComma_KeepsItsSignAfterItsDigits(string crate, string drawn)
    {
        Driver.Wait(1f);
        Driver.Click("GuestButton");
        Driver.Wait(1f);
        Driver.Click("HomeTile_CRATES");
        Driver.Wait(1f);
        var card = Scene.Live<UiRect>().First(rect => rect.Owner.Name == crate).Transform;
        Driver.ClickAt(card.Find("Odds")!.Owner.Rect.ScreenArea.Center);
        Driver.Wait(1f);

        // In the order of drawing, from the left: a sign before digits, or a comma after a sign, reads backwards.
        string text = Scene.Live<Label>().First(label => label.Owner.Name == "OddsBody").Text;
        Assert.Contains(drawn, text);
        Assert.DoesNotMatch(SignBeforeDigits(), text);
        Assert.DoesNotMatch(CommaAfterSign(), text);
    }

    [GeneratedRegex(@"%\d")]
    private static partial Regex SignBeforeDigits();

    [GeneratedRegex("%\u060C")]
    private static partial Regex CommaAfterSign();
}
