/*
 * Turns the state of the game into held keys and mouse movement, one frame for each call of Act.
 * Act notes lost health, glances round at intervals, and then moves, aims and works the weapon.
 * Glance sets the nearest zombie, the target and the threats that those later steps read, so it
 * has to come before them. Legs and the weapon keys share one Fingers, while MouseHand turns the
 * view.
 */
using fennick;
using Game.Enemies;
using Game.Levels;

namespace Workshop;

/// <summary>
/// Plays as a fair player would, with keys and mouse alone: it seeks out the nearest zombie, takes a moment to react,
/// aims a little off, reloads, and backs away from whatever comes close. It reads the game and never writes to it.
/// </summary>
public sealed class Bot
{
    const float ReactionSeconds = 0.28f;
    const float GlanceSeconds = 0.1f;
    const float FiringRange = 18f;
    const float TooClose = 5.5f;
    const float ShySeconds = 0.9f;
    const float ChestHeight = 1.25f;

    /// <summary>Half the width of what it thinks it can hit, in metres.</summary>
    const float TargetRadius = 0.45f;

    /// <summary>
    /// A clear line must reach all the way to the chest, so a zombie's own layer is left out lest
    /// its body count as cover.
    /// </summary>
    static readonly LayerMask Sight = LayerMask.All.Without(
        Layers.Player,
        Layers.Enemy,
        Layers.Weapons,
        Layers.Effects,
        Layers.IgnoreRaycast
    );
    static readonly string[] SlotKeys = ["<Keyboard>/1", "<Keyboard>/2", "<Keyboard>/3", "<Keyboard>/4"];

    readonly Fingers fingers;
    readonly MouseHand hand;
    readonly Legs legs;
    readonly List<Vector3> threats = [];
    EnemyAI? nearest;
    EnemyAI? target;
    float glanceAt;
    float reactsAt;
    float lastHealth;
    Vector3 hurtAt;
    float shyUntil;

    public Bot(GameDriver driver)
    {
        // Legs gets these same fingers, so that LetGo also lifts the movement keys.
        fingers = new(driver);
        (hand, legs) = (new(driver), new(fingers));
    }

    /// <summary>Decides what to press for the next frame.</summary>
    public void Act()
    {
        var weapons = Scene.Find<WeaponController>();
        if (weapons is null || WakeUpCinematic.Playing || !CanFight(weapons))
        {
            LetGo();
            return;
        }
        var (eye, feet) = (weapons.MainCamera.Transform, weapons.Transform.Position);
        NoticeHarm(weapons.Get<PlayerStats>()!.Health, feet);
        // A target that dies or vanishes brings on a glance at once. With no zombie known, it
        // glances on every frame until one turns up.
        if (Clock.Time >= glanceAt || !IsAlive(target ?? nearest))
            Glance(eye.Position, feet);
        // Move comes before Aim, because without a target Aim turns the view along the heading
        // that Move has just set.
        Move(eye, feet);
        HandleWeapon(weapons, onTarget: Aim(eye));
    }

    public void LetGo() => fingers.LiftAll();

    static bool CanFight(WeaponController player) =>
        player.Get<PlayerStats>() is { IsDead: false } && Scene.Find<LevelController>() is not { Finished: true };

    static bool IsAlive(EnemyAI? zombie) => zombie.Exists() && !zombie.IsDead;

    /// <summary>
    /// The height grows with the zombie: at a scale of 1.5 the chest is 1.875 m up.
    /// </summary>
    static Vector3 ChestOf(EnemyAI zombie) =>
        zombie.Transform.Position + ChestHeight * zombie.Transform.Scale.Y * Vector3.Up;

    static bool CanShoot(Vector3 eye, EnemyAI zombie) =>
        Vector3.Distance(eye, ChestOf(zombie)) < FiringRange
        && !Physics.CastLine(eye, ChestOf(zombie), out _, Sight, Triggers.Ignore);

    /// <summary>Nobody stays where they have just been hurt: there may be acid underfoot, or a turret's aim on it.</summary>
    void NoticeHarm(float health, Vector3 feet)
    {
        // Clearing glanceAt makes Act glance in this same frame, so the sore spot is among the
        // threats before Move retreats. More harm during the shy time neither moves the spot nor
        // prolongs it.
        if (health < lastHealth && Clock.Time >= shyUntil)
            (hurtAt, shyUntil, glanceAt) = (feet, Clock.Time + ShySeconds, 0f);
        lastHealth = health;
    }

    void Glance(Vector3 eye, Vector3 feet)
    {
        glanceAt = Clock.Time + GlanceSeconds;
        threats.Clear();
        if (Clock.Time < shyUntil)
            threats.Add(hurtAt);
        nearest = null;
        var (chosen, chosenDistance, nearestDistance) = ((EnemyAI?)null, float.MaxValue, float.MaxValue);
        foreach (var zombie in Scene.All<EnemyAI>())
        {
            if (zombie.IsDead)
                continue;
            threats.Add(zombie.Transform.Position);
            float distance = Vector3.Distance(feet, zombie.Transform.Position);
            if (distance < nearestDistance)
                (nearest, nearestDistance) = (zombie, distance);
            // It finishes what it has begun, unless another is much closer.
            if (zombie == target)
                distance /= 2f;
            // The current target's distance has been halved by now: at 10 m it counts as 5, so a
            // rival must be within 5 m to replace it. The nearest zombie is chosen by true
            // distance, and need not be in sight.
            if (distance < chosenDistance && CanShoot(eye, zombie))
                (chosen, chosenDistance) = (zombie, distance);
        }
        // Keeping the same target leaves the reaction time alone; any change starts it afresh.
        if (chosen != target)
            (target, reactsAt) = (chosen, Clock.Time + ReactionSeconds);
    }

    void Move(Transform eye, Vector3 feet)
    {
        // The order matters: fresh harm overrides everything, then it walks up to a zombie it
        // cannot shoot yet, and only with a target does it back away from one that is too close.
        if (Clock.Time < shyUntil)
            legs.Retreat(feet, threats);
        else if (target is null && nearest is not null)
            legs.Approach(feet, nearest.Transform.Position);
        else if (nearest is not null && Vector3.Distance(feet, nearest.Transform.Position) < TooClose)
            legs.Retreat(feet, threats);
        else
            legs.Stand();
        legs.Step(feet, eye.Forward, hurry: target is null);
    }

    /// <summary>True when it is time to pull the trigger.</summary>
    bool Aim(Transform eye)
    {
        if (target is null && legs.Heading != Vector3.Zero)
            hand.TurnTowards(eye, eye.Position + legs.Heading);
        // Until the reaction time is over the view does not turn towards the target either.
        if (target is null || Clock.Time < reactsAt)
            return false;
        var chest = ChestOf(target);
        // The permitted error is the angle that the target's half width fills, so it shrinks with
        // distance: about 5.1 degrees at 5 m, and 1.7 at 15 m.
        return hand.TurnTowards(eye, chest)
            < MathF.Atan2(TargetRadius, Vector3.Distance(eye.Position, chest)) * Maths.ToDegrees;
    }

    void HandleWeapon(WeaponController weapons, bool onTarget)
    {
        if (weapons.Weapon?.shootMethod == ShootingMethod.PressAndHold)
            fingers.Set("<Mouse>/leftButton", onTarget);
        else
            fingers.Drum("<Mouse>/leftButton", onTarget);

        var gun = weapons.Id;
        // With nobody to shoot it tops up from half a magazine, so at 15 of 30; in a fight it
        // waits until the magazine is empty.
        bool low = gun.Exists() && gun.bulletsLeftInMagazine <= (target is null ? gun.magazineSize / 2 : 0);
        fingers.Drum("<Keyboard>/r", low && !weapons.IsReloading);

        // A wanted slot of -1 matches no key, both when the gun in hand will do and when no other
        // will. Every slot is visited so that a key no longer wanted is released.
        int wanted = IsLoadedGun(gun) ? -1 : Array.FindIndex(weapons.Inventory, IsLoadedGun);
        for (int slot = 0; slot < SlotKeys.Length; slot++)
            fingers.Drum(SlotKeys[slot], slot == wanted);
    }

    /// <summary>
    /// Spare bullets count too, so an empty magazine leads to a reload rather than a change of gun.
    /// </summary>
    static bool IsLoadedGun(WeaponIdentification? gun) =>
        gun.Exists() && gun.weapon.shootStyle == ShootStyle.Hitscan && gun.bulletsLeftInMagazine + gun.totalBullets > 0;
}
