/*
 * Holds the campaign as one ordered table and derives the game's level definitions from it. A
 * row's Number drives much else: its Id, which visit to the site it is, whether a Brute is added,
 * and how far the zombies see and how many run. Numbers must therefore count up from 1 without
 * gaps, in the order of the rows. Each run of ten uses each of the ten sites once, and its last
 * row is the one with the Brute, who comes on top of the row's count of zombies. Specials take the
 * place of ordinary zombies within that count, first entry first.
 */
using Game.Levels;
using static Game.Enemies.ZombieKind;

namespace Content.Places;

/// <summary>
/// Thirty missions and one story: follow the signal to where it began, find the woman who sent it, and carry her cure
/// back in.
/// </summary>
public static class Campaign
{
    // csharpier-ignore
    public static readonly Mission[] Missions =
    [
        new(1, "First Light", AshgroveStreet.Plan, "Overcast", 8, "CLEAR THE STREET",
            "Day 47. You wake on the street where the last bus stopped. The radio repeats one message, from Doctor Maren at a place called Site Zero. Clear a way to the checkpoint."),
        new(2, "Last Fuel", FuelStop.Plan, "Dusk", 11, "TAKE THE FUEL STOP",
            "Site Zero is too far to walk. A tanker jack-knifed at the Northstar station, and its load may be the last fuel in the city. Mind where you shoot."),
        new(3, "Dead Ground", Churchyard.Plan, "Moonlight", 12, "REACH THE CHAPEL",
            "Survivors rang the bell of St Bride's every night until Tuesday. Find out why they stopped. Something among the graves has learned to spit.") { Specials = [Spitter] },
        new(4, "Bad Water", TreatmentWorks.Plan, "Toxic", 14, "SHUT DOWN THE PUMPS",
            "The vicar's diary blames the water. Clear the treatment works and stop the pumps. Those who drank the most have swollen with it: kill them from a distance.") { Specials = [Bloater, Spitter] },
        new(5, "Market Day", MarketSquare.Plan, "Overcast", 15, "RETAKE THE SQUARE",
            "The clock tower is high enough to take a bearing on the signal. The riot police held the square to the last, and they are still wearing their armour.") { Specials = [Armored, Spitter] },
        new(6, "End of the Line", RailYard.Plan, "Dusk", 17, "SWEEP THE SIDINGS",
            "The bearing follows the railway. Sealed wagons left this yard for Site Zero a week before the outbreak, and the manifest is in the signal box.") { Specials = [Spitter, Armored, Bloater] },
        new(7, "Triage", FieldHospital.Plan, "Moonlight", 18, "SEARCH THE WARDS",
            "Doctor Maren signed for those wagons, and ran the wards at St Jude's. Find her notes. If one of the patients starts to scream, silence it first.") { Specials = [Screamer, Spitter, Bloater] },
        new(8, "Dead Freight", ContainerDocks.Plan, "Toxic", 20, "CLEAR THE QUAY",
            "Her notes name a ship, the Veskarra, and a cargo that should never have been landed. The pass codes for Site Zero are still on the quay.") { Specials = [Bloater, Armored, Spitter, Spitter] },
        new(9, "No Way Out", Flyover.Plan, "Smog", 22, "BREAK THROUGH THE JAM",
            "The army dropped the flyover to keep the city in. Everyone who tried to leave that day is still in the queue, and the only road to Site Zero runs through it.") { Specials = [Screamer, Armored, Spitter, Bloater] },
        new(10, "Site Zero", BlackSite.Plan, "Storm", 20, "FINAL STAND",
            "The signal comes from the bunker. The sentry guns no longer know friend from foe, and the first patient is loose in the yard. They called him the Brute.") { Specials = [Armored, Armored, Spitter, Screamer] },

        new(11, "The Long Way Back", Flyover.Plan, "Sandstorm", 20, "RETURN TO THE CITY",
            "The bunker was empty and the message a recording. Maren left on foot, with the only sample of a cure. Follow her back along the highway before the dust covers her tracks."),
        new(12, "Dry Pumps", FuelStop.Plan, "Sandstorm", 21, "FIND HER ESCORT",
            "Her escort dug in at the fuel stop and never came out. One of them carried a radio that can still reach her."),
        new(13, "Cold Comfort", FieldHospital.Plan, "Frost", 22, "SECURE THE COLD STORE",
            "Maren answers. She is alive, in hiding, and the sample is spoiling. She needs the cold boxes from St Jude's before anything else."),
        new(14, "Runoff", TreatmentWorks.Plan, "AcidRain", 23, "DRAW A SAMPLE",
            "To grow more of the cure she needs the strain at its purest. That means the settling basins, in a rain that burns."),
        new(15, "Home Again", AshgroveStreet.Plan, "Dawn", 24, "GET HER OUT",
            "She has been on Ashgrove Street all along, in the cellar of the grocery. The dead have found her too. Come in from the checkpoint and clear the door."),
        new(16, "Sanctuary", Churchyard.Plan, "Frost", 25, "HOLD THE CHURCHYARD",
            "The crypt of St Bride's is cold, dry and has one door. It will do for a laboratory, once the congregation has been shown out."),
        new(17, "Curfew", MarketSquare.Plan, "Moonlight", 26, "RAID THE PHARMACY",
            "Maren has a list, and the pharmacy on the square has most of it. Go by night, and expect a crowd."),
        new(18, "Night Freight", RailYard.Plan, "Storm", 27, "FIND THE GENERATOR",
            "The first batch needs power. There is an army generator on one of the wagons, and the storm will cover the noise of taking it."),
        new(19, "Mayday", ContainerDocks.Plan, "Dawn", 28, "CALL THE FLEET",
            "The cure works. Use the ship's radio to tell the fleet offshore. Their answer is short: the city burns in ten days, unless the source is destroyed."),
        new(20, "Second Opinion", BlackSite.Plan, "Smog", 22, "KILL THE BRUTE",
            "The source lies under the bunker, and the cure could be spread from its vents. But the Brute you killed was only the first of three."),

        new(21, "Scorched Earth", FuelStop.Plan, "Inferno", 28, "SAVE THE FUEL",
            "The fleet did not wait. The first shells have set the outskirts alight, and the fuel for your generator is in the path of the fire."),
        new(22, "Ashes", AshgroveStreet.Plan, "Inferno", 29, "RECOVER HER NOTES",
            "Maren left half her formula in the cellar. The street is burning, and the fire is driving everything in the district toward you."),
        new(23, "Last Rites", Churchyard.Plan, "BloodMoon", 30, "DEFEND THE CRYPT",
            "They have learned where she works. The screamers are calling the whole parish to St Bride's, and the batch needs one more night."),
        new(24, "No Visitors", FieldHospital.Plan, "AcidRain", 30, "TAKE THE SPRAYERS",
            "Maren was bitten in the night and says it is nothing. She needs the decontamination sprayers from the hospital, and she needs them quickly."),
        new(25, "Clean Water", TreatmentWorks.Plan, "Storm", 31, "RESTART THE PUMPS",
            "The mains carried the sickness, so they can carry the cure. Pour in the first drum and start the pumps that you once shut down."),
        new(26, "The Last Bell", MarketSquare.Plan, "BloodMoon", 32, "DRAW THEM IN",
            "The last drum must cross the city unseen. Ring the clock tower's bell, bring the horde to the square, and be the only one to leave it."),
        new(27, "Burning Tide", ContainerDocks.Plan, "Inferno", 33, "SINK THE CARGO",
            "There is more of the cargo in the Veskarra's hold. Fight your way to the quay and open her to the sea before the fire spreads it on the wind."),
        new(28, "One-Way Ticket", RailYard.Plan, "Frost", 33, "START THE SHUNTER",
            "One engine still runs, and one line still leads to Site Zero. Maren can no longer walk. Clear the yard so that she can ride."),
        new(29, "The Last Mile", Flyover.Plan, "AcidRain", 34, "CARRY THE CURE",
            "The line ends at the flyover, and so does Maren's journey. She gives you the drum and the valve key, and asks you not to look back."),
        new(30, "Veskarra", BlackSite.Plan, "BloodMoon", 35, "END IT",
            "One hour until the fleet fires. Everything left of the outbreak stands between you and the vents, and the last Brute stands in front. Finish what she began."),
    ];

    /// <summary>
    /// The conversion keeps order and length, so a definition has the same index as its row.
    /// MissionScene relies on this when it looks up Number - 1: mission 12 reads index 11 and finds
    /// "Level_12". A row moved without being renumbered would hand a scene another mission's title
    /// and briefing. Only the Id, the texts, the mood and the bonus go into a definition. The plan,
    /// the zombie count and the specials stay in the Mission, and the scene takes them from there.
    /// The array is requested through Assets.Shared under the key "Campaign", so treat it as shared
    /// and don't alter its entries.
    /// </summary>
    public static LevelDefinition[] Levels =>
        Assets.Shared("Campaign", () => Array.ConvertAll(Missions, mission => mission.ToDefinition()));
}
