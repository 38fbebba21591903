/*
 * Describes the pump shotgun, with the pump and one loose shell as moving pieces beside the frame.
 * The shell is reused for each round of a reload, hidden while it goes back to the pouch. A shot
 * and a reload from empty both end in the same pump stroke, built by Pumped, which adds its keys
 * to the tracks it is given. The tracks must therefore hold the earlier keys before that call. A
 * reload that is not from empty skips the stroke and just returns to rest.
 */
using Content.Kit;
using static Content.Kit.Solids;
using static Content.Weapons.Fittings;
using static Content.Weapons.GunFinishes;
using static Content.Weapons.Gunsmith;

namespace Content.Weapons;

sealed class Shotgun : WeaponDesign
{
    const string Shell = "Shell";
    /// <summary>
    /// Bound to the timing of Reload. Four shells start at 0.18, 0.36, 0.54 and 0.72 and the last
    /// is done at 0.81; a fifth would run to 0.99, over the pump stroke at 0.88, so the spacing
    /// would have to shrink.
    /// </summary>
    const int ShellsLoaded = 4;
    const float BarrelEnd = 600f;
    const float BarrelRadius = 11f;
    const float ReloadSeconds = 2.15f;

    /// <summary>
    /// The pump starts at z 272 and the receiver ends at 190, so a stroke of 78 stops it at 194, 4
    /// short of the receiver.
    /// </summary>
    static readonly Vector3 Stroke = new(0, 0, -78);
    static readonly Hold Support = Hold.Clamping(new(0, -26, 345));

    /// <summary>Thumbing a shell into the gate under the receiver.</summary>
    static readonly Hold AtGate = new(new(-10, -80, 84), new(0.5f, 0.45f, 0.75f), new(-0.5f, -1f, 0.2f), Fingers.Pinch);

    public override string Name => "Shotgun";
    public override Vector3 Grip => new(0, -78, -22);
    public override Vector3 Sight => new(0, 30, 20);
    public override Vector3 Hip => new(138, -58, 225);
    public override float EyeRelief => 150f;
    public override Vector3 Port => new(17, 0, 120);
    public override Hold? LeftHand => Support;

    /// <summary>
    /// Builds new tracks on each read, which matters because Pumped adds to them. The recoil peaks
    /// at 0.05 and the stroke begins at 0.34; with a length of one second, fractions and seconds
    /// are the same here.
    /// </summary>
    public override Gesture[] Shots
    {
        get
        {
            var weapon = new Moves(Gesture.Weapon) { 0f, { 0.05f, new(3, 6, -52), new(-7, 1, 3), Ease.Out } };
            return [Pumped(1f, weapon, new(Hold.Blend), at: 0.34f)];
        }
    }

    public override Vector3? Torch(Tier tier) => new(-22, -14, 520);

    /// <summary>
    /// Above rank 0 the device length counts, just as Barrels fits the device from rank 1.
    /// </summary>
    public override Vector3 Muzzle(Tier tier) =>
        new(0, 0, BarrelEnd + (tier.Rank > 0 ? MuzzleLength(tier, BarrelRadius) : 0f));

    public override Piece[] Pieces(Tier tier) =>
        [
            new(Piece.Frame, Receiver(tier) + Barrels(tier) + Stock(tier)),
            new(Piece.Action, Pump(tier)),
            new(Shell, Munitions.ShotShell) { IsLoose = true },
        ];

    /// <summary>
    /// Loads the same number of shells either way; fromEmpty only decides whether the pump is
    /// worked at the end.
    /// </summary>
    public override Gesture Reload(bool fromEmpty)
    {
        var (lift, tilt) = (new Vector3(-20, 52, 60), new Vector3(-17, -20, -52));
        // Pouch and home are offsets from the gate. Home lands at (0, -28, 140), inside the
        // receiver, so the shell can be hidden there unseen.
        var (gate, pouch, home) = (new Vector3(0, -48, 96), new Vector3(-30, -190, -70), new Vector3(0, 20, 44));
        var weapon = new Moves(Gesture.Weapon) { 0f, { 0.13f, lift, tilt } };
        var shell = new Moves(Shell) { { 0.09f, Gesture.Hidden with { Position = gate + pouch } } };
        var hand = new Keys<Hold>(Hold.Blend) { { 0f, Support } };
        // Each pass takes the shell from pouch to gate to home, hides it, and moves it back to the
        // pouch while hidden. For the first, at 0.18, the keys fall at 0.105, 0.18, 0.22, 0.235
        // and 0.27, and the next pass begins at 0.285.
        for (int loaded = 0; loaded < ShellsLoaded; loaded++)
        {
            float at = 0.18f + 0.18f * loaded;
            foreach (
                var (time, offset) in ((float, Vector3)[])[(at - 0.075f, pouch), (at, default), (at + 0.04f, home)]
            )
            {
                // The shell is tilted by 14 on its way to the gate and lies level once home.
                shell.Add(time, gate + offset, new(offset == home ? 0 : -14, 0, 0));
                // On the last step the hand rises by only 0.3 of the shell's 20, which is 6, so it
                // stays under the receiver while the shell goes in.
                hand.Add(time, AtGate.Moved(offset * new Vector3(1f, offset == home ? 0.3f : 1f, 1f)));
            }
            shell.Add(at + 0.055f, Gesture.Hidden with { Position = gate + home });
            shell.Add(at + 0.09f, Gesture.Hidden with { Position = gate + pouch });
            weapon.Add(at, lift, tilt);
            // A small nudge just after the shell goes home at 0.04, as if the thumb pushed the
            // gun.
            weapon.Add(at + 0.045f, lift + new Vector3(2, 4, 7), tilt + new Vector3(-1.5f, 0, -2));
        }
        if (fromEmpty)
            return Pumped(ReloadSeconds, weapon, hand, at: 0.88f, shell);
        weapon.Add(1f);
        hand.Add(0.94f, Support);
        return new(ReloadSeconds, weapon, shell) { Left = hand };
    }

    /// <summary>Ends a gesture by working the pump.</summary>
    static Gesture Pumped(float pace, Moves weapon, Keys<Hold> hand, float at, params Moves[] others)
    {
        // The stroke is timed in seconds, and dividing by the pace turns them into fractions, so
        // it is equally quick in both gestures: 0.1 s is 0.1 of a shot but about 0.047 of a
        // reload. Pump and hand share each offset, so the hand stays on the pump.
        var pump = new Moves(Piece.Action);
        foreach (var (seconds, drawn) in ((float, float)[])[(0f, 0f), (0.1f, 1f), (0.21f, 0f)])
        {
            float time = at + seconds / pace;
            pump.Add(time, Stroke * drawn);
            hand.Add(time, Support.Moved(Stroke * drawn));
            weapon.Add(time, new(0, 0, 3 - 14 * drawn), new(-1 - 1.5f * drawn, 0, -2 - 3 * drawn));
        }
        weapon.Add(at + 0.36f / pace);
        return new(pace, [weapon, pump, .. others]) { Left = hand };
    }

    /// <summary>
    /// The four shells on the left are part of the frame and stay there during a reload. They stand
    /// 22 apart, at z 35 to 101, on a plate from 22 to 114; their number is not tied to
    /// ShellsLoaded.
    /// </summary>
    Shape Receiver(Tier tier) =>
        [
            Trunk(9, (-40, -36, 0, 29), (-18, -37, 12, 32), (14, -37, 17, 33), (190, -38, 17, 33)).Of(tier.Body),
            Dark(Bar(84, 156, -10, 8, 2, 0f).At(15.8f, 0f, 0f) + Bar(84, 176, -38.4f, -36, 18, 0f)),
            Dark(Bar(34, 186, 16, 17.2f, 1, 0f).Repeated(5, 2.5f, 0f, 0f).At(-5f, 0f, 0f)),
            TriggerGroup(Grip, tier),
            (Pin(-6, -26, 34) + Pin(176, -28, 35)).Of(Bright),
            Bar(-10, 4, 12, 18, 8, 2f).Of(tier.Trim),
            Bar(22, 114, -28, 2, 8, 2f).At(-19f, 0f, 0f).Of(Black),
            (
                Munitions.ShotShell.Turned(pitch: 90f).At(0f, 12f, 0f)
                + Cylinder(11, 22, 10, 1f).At(0f, -17f, 0f).Of(Black)
            )
                .At(-29f, 0f, 35f)
                .Repeated(4, 0f, 0f, 22f),
            Marking("M12  12 GAUGE", 152, -6, 33, 7),
            Inlay(120, 184, -17, 33, tier),
            Notch(Sight, 16, tier),
        ];

    /// <summary>
    /// The ten posts under the rib start at z 200 and are 42 apart, so the last ends at 210 + 378 =
    /// 588, short of the rib's end at 596. They do not follow BarrelEnd, while the rib, bore and
    /// front sight do.
    /// </summary>
    Shape Barrels(Tier tier) =>
        [
            (Pipe(188, BarrelEnd, BarrelRadius, 2f) + Pipe(188, 540, 10.5f, -24f)).Of(Blued),
            (Pipe(536, 560, 12.5f, -24f) + Bar(506, 524, -30, 8, 20, 4f)).Of(tier.Trim),
            (Bar(190, BarrelEnd - 4f, 17, 19.5f, 8, 0.6f) + Bar(200, 210, 11, 18, 5, 0f).Repeated(10, 0f, 0f, 42f)).Of(
                Blackened
            ),
            tier.From(
                1,
                (Pipe(200, 440, 14.5f, 2f) + Vents(14.7f, 214, 18).Repeated(7, 0f, 0f, 32f).At(0f, 2f, 0f)).Of(
                    tier.Body
                )
            ),
            Bore(BarrelEnd, 9, 2f),
            Post(Sight, BarrelEnd - 18f, 19, tier),
            tier.From(1, MuzzleDevice(tier, BarrelEnd, BarrelRadius)),
        ];

    Shape Stock(Tier tier) =>
        [
            (
                PistolGrip(Grip)
                + Trunk(15, (-290, -128, -12, 40), (-170, -76, -8, 38), (-96, -48, -10, 33), (-40, -38, 0, 30))
            ).Of(tier.Woodwork),
            Trunk(15, (-310, -132, -12, 40), (-291, -130, -11, 42)).Of(Black),
        ];

    /// <summary>
    /// The grooves are dark slices of 47.2 by 46.2 around a body of 47 by 46, so just 0.1 shows on
    /// each side. Ten of them, 12.5 apart from z 302, end near 414.5, within the part of the pump
    /// that hardly tapers.
    /// </summary>
    static Shape Pump(Tier tier) =>
        [
            Trunk(17, (272, -44, -6, 38), (286, -49, -3, 47), (430, -48, -3, 46), (446, -42, -7, 36)).Of(tier.Woodwork),
            Dark(
                Extrude(Profile.Rectangle(47.2f, 46.2f).Rounded(17), 2.5f, 0f)
                    .At(0f, -26f, 302f)
                    .Repeated(10, 0f, 0f, 12.5f)
            ),
            Bar(170, 280, -19, -13, 2, 0f).At(12.5f, 0f, 0f).Paired().Of(Bright),
        ];
}
