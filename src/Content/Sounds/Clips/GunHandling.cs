/*
 * Makes the handling sounds of six guns from one table, plus holster, switch and torch. RecipesOf
 * turns each Gun into a reload, an empty reload, a draw and a dry click. Reload adds cloth, lets
 * the gun's own Load method place its steps as fractions of ReloadSeconds, and racks the action if
 * the gun was empty. Pitches are mostly multiples of the gun's Hertz, so one number makes a weapon
 * heavier or lighter. Rack also serves Gunshots and CrateSounds.
 */
using static Content.Sounds.Contour;
using static Content.Sounds.SoundRecipe;

namespace Content.Sounds;

/// <summary>Reloads, draws and dry clicks. A reload is paced for a fully upgraded weapon, so it never outlasts one.</summary>
static class GunHandling
{
    /// <summary>What closing the action adds to a reload from empty.</summary>
    const float ChamberSeconds = 0.35f;

    const float Decibels = -21f;

    /// <param name="Hertz">The pitch of its steel: lower is heavier.</param>
    sealed record Gun(string Class, float Hertz, float ReloadSeconds, Action<Take, Gun> Load);

    /// <summary>
    /// Class becomes part of the asset name, and ReloadSeconds sets both the length of the recipe
    /// and the pace of its steps.
    /// </summary>
    static readonly Gun[] Guns =
    [
        new("Pistol", 1900f, 1.15f, ChangeMagazine),
        new("SMG", 1600f, 1.45f, ChangeMagazine),
        new("Rifle", 1250f, 1.85f, ChangeMagazine),
        new("Shotgun", 950f, 2.15f, FeedShells),
        new("Revolver", 2300f, 2f, FillCylinder),
        new("RocketLauncher", 560f, 2f, SeatRocket),
    ];

    public static IEnumerable<SoundRecipe> Recipes =>
        [
            .. Guns.SelectMany(RecipesOf),
            Once("Sound/Weapons/Holster", 0.4f, -26f, Holster),
            Once("Sound/Weapons/Switch", 0.15f, -27f, take => Click(take, 2600f)),
            Once("Sound/Weapons/Flashlight_On", 0.12f, -25f, take => TorchSwitch(take, 3100f, 3700f)),
            Once("Sound/Weapons/Flashlight_Off", 0.12f, -25f, take => TorchSwitch(take, 3300f, 2500f)),
        ];

    /// <summary>A slide, bolt or pump drawn back and slammed home.</summary>
    public static Wave Rack(Synth synth, float hertz, float travel) =>
        new Wave(travel + 0.3f)
            .Layer(0f, 0.3f, synth.Scrape(travel * 0.45f, hertz, hertz * 1.6f))
            .Layer(travel * 0.4f, 0.7f, synth.Clack(hertz * 1.25f))
            .Layer(travel * 0.7f, 0.25f, synth.Scrape(travel * 0.4f, hertz * 1.7f, hertz))
            .Layer(travel * 1.1f, 1f, Slam(synth, hertz));

    static IEnumerable<SoundRecipe> RecipesOf(Gun gun)
    {
        string stem = $"Sound/Weapons/{gun.Class}_";
        yield return Once(stem + "Reload", gun.ReloadSeconds, Decibels, take => Reload(take, gun, chambers: false));
        // The loading steps keep the timing of the plain reload; the extra time makes room for the
        // rack. For the pistol the rack starts at 1.01 and slams at about 1.2, beyond the 1.15 of
        // the plain reload.
        yield return Once(
            stem + "EmptyReload",
            gun.ReloadSeconds + ChamberSeconds,
            Decibels,
            take => Reload(take, gun, chambers: true)
        );
        yield return Once(stem + "Draw", 0.6f, -23f, take => Draw(take, gun));
        yield return Once(stem + "DryFire", 0.2f, -24f, take => Click(take, gun.Hertz * 1.3f));
    }

    static Wave Slam(Synth synth, float hertz) =>
        synth.Clack(hertz, 0.022f).Saturate(2f).Layer(0f, 0.6f, synth.Knock(hertz * 0.2f, 0.018f));

    static void Reload(Take take, Gun gun, bool chambers)
    {
        take.Layer(0f, 0.1f, take.Rustle(gun.ReloadSeconds * 0.3f));
        // This rustle begins where the first one ends, so cloth is heard through the first 65
        // percent of the reload.
        take.Layer(gun.ReloadSeconds * 0.3f, 0.13f, take.Rustle(gun.ReloadSeconds * 0.35f));
        gun.Load(take, gun);
        if (chambers)
            take.Layer(gun.ReloadSeconds * 0.88f, 1f, Rack(take, gun.Hertz, travel: 0.17f));
        take.Track.Room(0.4f, 0.08f);
    }

    static void ChangeMagazine(Take take, Gun gun)
    {
        float whole = gun.ReloadSeconds;
        take.Layer(whole * 0.14f, 0.5f, take.Clack(gun.Hertz * 1.5f, 0.008f));
        take.Layer(whole * 0.17f, 0.3f, take.Scrape(0.13f, gun.Hertz * 1.4f, gun.Hertz * 0.8f));
        take.Layer(whole * 0.17f + 0.12f, 0.3f, take.Knock(gun.Hertz * 0.4f, 0.012f));
        take.Layer(whole * 0.68f - 0.13f, 0.35f, take.Knock(gun.Hertz * 0.5f, 0.01f));
        // The knock and scrape are counted back from the seating at 0.68, so the 0.1 second scrape
        // ends exactly on the slam at any pace. For the pistol that is 0.782 seconds. Its pitch
        // rises where the outgoing magazine's fell.
        take.Layer(whole * 0.68f - 0.1f, 0.3f, take.Scrape(0.1f, gun.Hertz * 0.8f, gun.Hertz * 1.4f));
        take.Layer(whole * 0.68f, 1f, Slam(take, gun.Hertz * 0.8f));
    }

    static void FeedShells(Take take, Gun gun)
    {
        for (int shell = 0; shell < 4; shell++)
        {
            // Shells go in at 0.18, 0.36, 0.54 and 0.72 of the reload, which leaves the action
            // free to rack at 0.88. Each knock is 30 Hz higher than the last.
            float at = gun.ReloadSeconds * (0.18f + 0.18f * shell);
            take.Layer(at, 0.25f, take.Scrape(0.08f, 900f, 1500f));
            take.Layer(at + 0.07f, 0.8f, take.Knock(380f + 30f * shell));
            take.Layer(at + 0.085f, 0.55f, take.Clack(gun.Hertz * 1.9f));
        }
    }

    static void FillCylinder(Take take, Gun gun)
    {
        float whole = gun.ReloadSeconds;
        take.Layer(whole * 0.1f, 0.6f, take.Clack(gun.Hertz * 0.8f));
        take.Layer(whole * 0.24f, 0.3f, take.Scrape(0.08f, 2000f, 3000f));
        take.Layer(whole * 0.32f, 0.3f, take.Scatter(0.35f, 6, take.Coin));
        take.Layer(whole * 0.58f, 0.5f, take.Scatter(0.07f, 6, () => take.Clack(gun.Hertz, 0.007f)));
        // The gaps widen from 27 to 43 milliseconds, so the cylinder spins down. The last tick
        // comes 0.175 after the first, at 1.535 seconds of 2, ahead of the slam at 1.62.
        for (int notch = 0; notch < 6; notch++)
            take.Layer(whole * 0.68f + notch * (0.025f + notch * 0.002f), 0.2f, take.Clack(3400f, 0.004f));
        take.Layer(whole * 0.81f, 1f, Slam(take, gun.Hertz * 0.7f));
    }

    static void SeatRocket(Take take, Gun gun)
    {
        float whole = gun.ReloadSeconds;
        take.Layer(whole * 0.12f, 0.5f, take.Clack(gun.Hertz * 2f));
        take.Layer(whole * 0.45f, 0.6f, take.Clack(gun.Hertz, 0.06f));
        // The scrape lasts 0.22 of the reload from 0.48, so it ends as the rocket seats at 0.7.
        // Repeats 4 milliseconds apart are too close to hear as echoes and give a hollow tone
        // instead.
        take.Layer(whole * 0.48f, 0.4f, take.Scrape(whole * 0.22f, 420f, 900f).Echo(0.004f, 0.7f));
        take.Layer(whole * 0.7f, 1f, Slam(take, gun.Hertz).Layer(0f, 0.8f, take.Thud(110f, 0.03f)));
    }

    static void Draw(Take take, Gun gun)
    {
        take.Layer(0f, 0.2f, take.Rustle(0.3f));
        take.Layer(0.16f, 0.3f, take.Scatter(0.08f, 3, () => take.Clack(gun.Hertz * 1.4f, 0.008f)));
        take.Layer(0.3f, 0.9f, Slam(take, gun.Hertz));
    }

    static void Holster(Take take)
    {
        take.Layer(0f, 0.7f, take.Rustle(0.32f));
        take.Layer(0.2f, 0.6f, take.Knock(240f).Shape(Hold(0.004f, 0.1f, 0.05f)));
    }

    static void Click(Take take, float hertz)
    {
        // A soft, higher tick comes 0.028 seconds before the main click, so the two read as one
        // mechanism moving.
        take.Layer(0.002f, 0.4f, take.Clack(hertz * 1.4f, 0.004f));
        take.Layer(0.03f, 1f, take.Clack(hertz, 0.012f));
    }

    /// <summary>A torch's switch: the button pressed, then the latch that holds it, the second click the louder.</summary>
    static void TorchSwitch(Take take, float pressed, float latched)
    {
        // The caller's two pitches tell the directions apart: switching on rises from 3100 to
        // 3700, switching off falls from 3300 to 2500.
        take.Layer(0.002f, 0.45f, take.Clack(pressed, 0.004f));
        take.Layer(0.002f, 0.3f, take.Knock(pressed * 0.15f, 0.006f));
        take.Layer(0.022f, 1f, take.Clack(latched, 0.006f));
    }
}
