/*
 * Checks that the crate and daily reward pages pay and charge once however fast they are pressed,
 * and that crates look right. The tests set the purse in Data, go in through the menu, press, and
 * then compare the balances on disk. Opening a crate starts a reveal that ends with CONTINUE, so
 * the tests wait for that word before they go on.
 */
using Game.Core;
using Game.Levels;

namespace Game.Tests;

public class RewardPagesTests : MenuTest
{
    static Button ButtonOf(string crate, string name) => Piece("Crate_" + crate).Transform.Find(name)!.Get<Button>()!;

    /// <summary>Clicks where the piece now is, whatever comes to lie there, and presses Enter too.</summary>
    void Hammer(Entity piece, int times)
    {
        // The spot is taken once, before the first click, so the later clicks still land there
        // after a reveal has covered or moved the button.
        var spot = piece.Rect.ScreenArea.Center;
        for (int i = 0; i < times; i++)
        {
            Driver.ClickAt(spot);
            Driver.Press("<Keyboard>/enter");
        }
    }

    [Fact]
    public void HammeringOpensTenCratesOnceAndDealsTenCards()
    {
        // 2000 gems would pay for three lots of ten at 540, so a second purchase would show in the
        // balance and not be refused for want of gems.
        Data.gems = 2000;
        Enter("HomeTile_CRATES");
        Hammer(ButtonOf("Elite", "OpenTen"), times: 20);
        Driver.Until("CONTINUE");
        // One more round once the reveal has finished, when a press could reach the button beneath
        // it.
        Hammer(ButtonOf("Elite", "OpenTen"), times: 1);

        Assert.Equal((10, 2000 - 540), (OnDisk.cratesOpened, OnDisk.gems));
        Assert.Equal(10, Piece("Cards").Transform.Children.Count(child => child.Owner.Name == "Reward"));
    }

    [Fact]
    public void AFreeCrateGoesBeforeGemsAndAnUnaffordableOneIsRefusedLegibly()
    {
        (Data.freeCrates, Data.gems) = (1, 0);
        Enter("HomeTile_CRATES", "OPEN FREE 1 LEFT");
        Driver.Until("CONTINUE");
        // With the free crate spent and no gems left, this purchase must be refused, which leaves
        // the count of opened crates at 1.
        Click("CONTINUE", "OPEN 1 60 GEMS");

        Assert.Equal((1, 0), (OnDisk.cratesOpened, OnDisk.freeCrates));
        Assert.StartsWith("NOT ENOUGH GEMS", TextOf("CrateStatus"));
        var button = ButtonOf("Elite", "OpenOne");
        // Legible here means that the label is lighter than its button by more than 0.5 in
        // luminance.
        Assert.True(button.Label!.Color.Luminance - button.Tints.Normal.Luminance > 0.5f);
    }

    [Fact]
    public void ASingleSkinTurnsOnItsWeaponUntilTheRevealIsClosed()
    {
        // Counts the cameras that draw into a texture, switched off or not, so that a weapon set
        // which was merely hidden would still be found.
        static int Sets() => Scene.All<Camera>(includeInactive: true).Count(camera => camera.Target is not null);
        Data.gems = 5000;
        Enter("HomeTile_CRATES");
        int sets = Sets();
        // What a crate holds is not known beforehand, so crates are opened until one gives a skin.
        // At 180 each, 5000 gems pay for 27.
        while (Data.ownedSkins.Count == 0)
        {
            // The last reveal has to be closed before the open button can be clicked again.
            if (Driver.Shows("CONTINUE"))
                Click("CONTINUE");
            Click("OPEN 1 180 GEMS");
            Driver.Until("CONTINUE");
        }

        Assert.True(IsInView("Skin_" + OnDisk.ownedSkins.Single()));
        Click("CONTINUE");
        Assert.Equal(sets, Sets());
    }

    [Fact]
    public void TheCratesBob()
    {
        Enter("HomeTile_CRATES");
        var before = Piece("Art").Rect.Offset;
        Driver.Wait(0.5f);
        Assert.NotEqual(before, Piece("Art").Rect.Offset);
    }

    /// <summary>
    /// The tier is written over the bare band of the plate that each picture shows, whatever the picture's tilt: the
    /// band's texels are the plate's dark grey, not the crate's paint nor the stars.
    /// </summary>
    [Fact]
    public void EachCrateNamesItsTierOnTheBareBandOfItsPlate()
    {
        Enter("HomeTile_CRATES");
        foreach (var tier in Enum.GetValues<CrateTier>())
        {
            var art = Piece("Crate_" + tier).Transform.Find("Art")!.Get<Picture>()!;
            var word = art.Transform.Find("PlateWord")!.Get<Label>()!;
            Assert.Equal(tier.ToString().ToUpperInvariant(), word.Text);
            var (band, picture, texture) = (word.Rect.Area, art.Rect.Area, art.Sprite!.Texture);
            for (float u = 0.1f; u < 1f; u += 0.1f)
            for (float v = 0.2f; v < 1f; v += 0.3f)
            {
                // The point goes from the word's own space to the screen and from there into the
                // picture's, so the tilt of both is taken into account before the share is turned
                // into a texel.
                var pixel = word.Transform.PointToWorld((band.Min + band.Size * new Vector2(u, v)).WithZ(0f)).XY;
                var share = (art.Rect.ScreenToLocal(pixel) - picture.Min) / picture.Size;
                var texel = texture[(int)(share.X * texture.Width), (int)(share.Y * texture.Height)];
                float[] channels = [texel.R, texel.G, texel.B];
                // Dark means that no channel reaches 0.12, grey that they differ by less than
                // 0.03: 0.10, 0.09, 0.08 passes, while 0.11, 0.05, 0.05 fails.
                Assert.True(
                    channels.Max() < 0.12f && channels.Max() - channels.Min() < 0.03f,
                    $"{tier}: {texel} at {share} is not the plate's bare band"
                );
            }
        }
    }

    [Fact]
    public void EachDailyRewardPaysOnceHoweverOftenItIsPressed()
    {
        // Five missions at 3 stars make 15, enough for one chest but short of the 30 that chest 2
        // asks for.
        for (int level = 1; level <= 5; level++)
            MissionStars.Record($"Level_{level:00}", 3);
        var task = DailyService.Daily[0];
        task.progress = task.target;
        Enter();
        Assert.True(Driver.Shows("3 READY"));
        int coins = Data.coins;

        // The second day's reward is not due yet, so pressing it must leave the coins as they
        // were.
        Click("HomeTile_DAILY", "LoginDay2");
        Assert.Equal(coins, Data.coins);
        foreach (string button in (string[])["LoginDay1", "Claim", "OpenChest"])
            Hammer(Piece(button), times: 3);

        // Each of the three rewards is hammered three times, yet adds its sum only once.
        Assert.Equal(coins + 2000 + task.rewardCoins + 10000, OnDisk.coins);
        Assert.True(Driver.Shows("TOMORROW") && Driver.Shows("CHEST 2 AT 30 STARS"));
        Click("BACK");
        Assert.False(Driver.Shows("READY"));
    }
}
