/*
 * Makes the sounds of things that are picked up, opened, broken or set off. Where two sounds
 * differ only in a few values, lambdas in Recipes hand these to one shared method: Open serves
 * door and loot box, Sparkle serves experience and coins. Mechanical parts come from GunHandling
 * and Gunshots, chimes from Stings.
 */
using static Content.Sounds.Contour;
using static Content.Sounds.SoundRecipe;

namespace Content.Sounds;

/// <summary>Pickups, doors, crates and turrets.</summary>
static class PropSounds
{
    const string Folder = "Sound/Props/";
    /// <summary>
    /// Shared by the four pickups, so one change keeps them matched.
    /// </summary>
    const float PickupDecibels = -20f;

    /// <summary>
    /// Only data: Gunshots.Fire makes the turret's shot from it.
    /// </summary>
    static readonly Gunshots.Report Turret = new(
        Crack: 0.5f,
        Bark: 480f,
        Blast: 0.03f,
        Thump: 90f,
        Action: 760f,
        Tail: 0.14f
    );

    public static IEnumerable<SoundRecipe> Recipes =>
        [
            Once(Folder + "Pickup_Weapon", 0.55f, PickupDecibels, TakeWeapon),
            Once(Folder + "Pickup_Experience", 0.7f, PickupDecibels, take => Sparkle(take, "D5 A5 E6")),
            Once(Folder + "Pickup_Coin", 1f, PickupDecibels, take => Sparkle(take, "A5 D6")),
            Once(Folder + "Pickup_Health", 1f, PickupDecibels, TakeHealth),
            Once(Folder + "Door_Open", 1.2f, -20f, take => Open(take, hingeHertz: 640f)),
            Once(Folder + "Door_Close", 0.8f, -16f, Shut),
            Once(Folder + "Door_Locked", 0.55f, -20f, TryHandle),
            Once(Folder + "Lootbox_Open", 1.2f, -20f, take => Open(take, hingeHertz: 380f)),
            Once(Folder + "Crate_Break", 1.1f, -14f, Splinter),
            Once(Folder + "Turret_Shot", 0.8f, -13f, take => Gunshots.Fire(take, Turret)),
            Once(Folder + "Jump_Pad", 0.8f, -15f, Launch),
        ];

    static void TakeWeapon(Take take)
    {
        take.Layer(0f, 0.3f, take.Rustle(0.3f));
        take.Layer(0.08f, 1f, GunHandling.Rack(take, 1400f, travel: 0.14f));
    }

    static void TakeHealth(Take take)
    {
        take.Layer(0.002f, 0.8f, take.Knock(800f, 0.008f));
        take.Layer(0.04f, 0.5f, take.Burst(0.08f, 0.02f).BandPass(5200f, 1.2f));
        // The three notes start at 0.14, 0.21 and 0.28 s, after the knock and the hiss have begun.
        take.Layer(0.14f, 0.7f, Stings.Arpeggio(take, "D5 F#5 A5", step: 0.07f, decay: 0.16f));
    }

    static void Sparkle(Take take, string notes)
    {
        take.Layer(0.002f, 0.5f, take.Clack(1600f));
        // Step and decay grow with the take: 0.7 s puts the notes 0.063 s apart, 1 s puts them
        // 0.09 s apart.
        take.Layer(0.002f, 1f, Stings.Arpeggio(take, notes, take.Seconds * 0.09f, decay: take.Seconds * 0.14f));
        take.Track.Room(0.7f, 0.2f);
    }

    static void Open(Take take, float hingeHertz)
    {
        take.Layer(0.002f, 1f, GunHandling.Rack(take, 1100f, travel: 0.09f));
        // Creak and glide are given the same 0.8 s so that the pitch curve spans the whole creak.
        // Starting at 0.2 s, it ends at 1 s, inside the 1.2 s of both recipes.
        take.Layer(0.2f, 0.5f, take.Creak(0.8f, Glide(0.8f, 70f, 190f, 240f, 120f), hingeHertz));
        take.Track.Room(0.6f, 0.2f);
    }

    static void Shut(Take take)
    {
        take.Layer(0f, 0.25f, take.Creak(0.22f, Glide(0.22f, 220f, 110f), 640f));
        // Lands while the creak still has 0.02 s to run, so no gap opens before the slam. The
        // knock is laid into the thud first, so this layer's gain governs both.
        take.Layer(0.2f, 1f, take.Thud(70f, 0.05f).Layer(0f, 0.9f, take.Knock(150f, 0.04f)));
        take.Layer(0.23f, 0.6f, take.Clack(1200f));
        take.Track.Room(0.6f, 0.2f);
    }

    static void TryHandle(Take take)
    {
        for (int tug = 0; tug < 3; tug++)
        {
            // Tugs start at 0.002, 0.122 and 0.242 s, each with its own strength and a knock 0.028
            // s behind it.
            take.Layer(0.002f + tug * 0.12f, take.Vary(1f, 0.2f), take.Clack(1050f, 0.018f));
            take.Layer(0.03f + tug * 0.12f, 0.6f, take.Knock(165f));
        }
    }

    static void Splinter(Take take)
    {
        take.Layer(0f, 0.8f, take.Thud(95f, 0.04f));
        take.Layer(0f, 1f, take.Crunch(0.06f, 1700f, 800f).Saturate(4f));
        // Scatter gets a function and not a finished wave, so that each splinter can draw its own
        // pitch about 400 Hz.
        take.Layer(0.01f, 0.8f, take.Scatter(0.7f, 13, () => take.Knock(take.Vary(400f, 0.55f))));
    }

    static void Launch(Take take)
    {
        take.Layer(0f, 1f, take.Thud(70f, 0.06f));
        take.Layer(0f, 0.5f, take.Clack(480f, 0.05f));
        take.Layer(0f, 0.8f, take.Burst(0.11f, 0.02f).BandPass(Glide(0.5f, 600f, 4200f), 1.6f));
    }
}
