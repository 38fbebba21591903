/*
 * Puts the nearest living zombie before the waking hero and times its scream. StageScare runs on
 * each frame of the full version: it places the zombie at 3.4 s, keeps it facing the eyes, screams
 * at 4 s and fades the flash. PlaceZombie tries one direction after another until ObjectionTo has
 * nothing against it, then warps the zombie there and has Enlist hold it still. UnleashScare lets
 * it go when the cinematic ends. If none could be placed, _zombie stays null, and the scream and
 * the flash still play.
 */
using fennick;
using Game.Core;
using Game.Enemies;
using Game.Mobile;

namespace Game.Levels;

// The zombie that is standing there when the hero looks up.
public sealed partial class WakeUpCinematic
{
    const float PlaceAt = 3.4f;
    const float StepEndsAt = 4.35f;
    const float FlashSeconds = 0.6f;
    const float ScareDistance = 2.5f;
    const float ClosestStep = 2.2f;
    const float StepSpeed = 3f;

    /// <summary>Degrees from straight ahead, in the order in which they are tried.</summary>
    static readonly float[] ScareOffsets = [0f, 20f, -20f, 40f, -40f, 60f, -60f, 90f, -90f, 130f, -130f, 180f];

    EnemyAI? _zombie;
    Transform? _head;
    bool _scarePlaced;
    bool _screamed;

    /// <summary>For level designers: where the zombie was last put, or why there was no room for it.</summary>
    public static string LastScare { get; private set; } = "none";

    /// <summary>
    /// Null unless the agent is enabled and on the surface, so that the null-conditional calls
    /// through it are skipped when it cannot be steered.
    /// </summary>
    NavAgent? ScareAgent =>
        _zombie.OrNull()?.Get<NavAgent>() is { Enabled: true, IsOnSurface: true } agent ? agent : null;

    void StageScare()
    {
        if (_t >= PlaceAt && !_scarePlaced)
            PlaceZombie();
        if (_zombie.Exists() && _t < FullLength)
            Loom(_zombie.Transform);
        if (_t >= ScreamAt && !_screamed)
            Scream();
        // Swapped ends again: 0.7 at the scream, 0.35 at 4.3 s and 0 at 4.6 s.
        if (_screamed)
            _flash.Alpha = 0.7f * Maths.InverseLerp(ScreamAt + FlashSeconds, ScreamAt, _t);
    }

    void PlaceZombie()
    {
        // Set before anything can return early, so there is one attempt only. It also stops
        // _eyePos from following the main camera, which fixes the point that the poses are built
        // on.
        _scarePlaced = true;
        // A zombie without EnemyHealth counts as living. With no candidates the result is null,
        // and LastScare keeps its former text.
        var nearest = Scene
            .All<EnemyAI>()
            .Where(zombie => zombie.Get<EnemyHealth>() is not { IsDead: true })
            .MinBy(zombie => Vector3.Distance(zombie.Transform.Position, _eyePos));
        if (nearest?.Get<NavAgent>() is not { Enabled: true } agent)
            return;

        string notes = "";
        foreach (float offset in ScareOffsets)
        {
            if (ObjectionTo(offset, out var spot) is { } objection)
            {
                notes += $" {offset:F0}:{objection}";
                continue;
            }
            LastScare = $"placed offset={offset:F0} dist={(spot - _eyePos).Flat.Length():F1}m";
            agent.Warp(spot);
            // Changes EyeYaw, from which the offsets are measured, so it must wait until the
            // search is settled.
            _eyeRot = Quaternion.Facing(spot + 1.55f * Vector3.Up - _eyePos);
            Enlist(nearest);
            return;
        }
        LastScare = DescribeSurroundings() + notes;
    }

    /// <summary>Null when there is level ground in that direction, in clear view.</summary>
    string? ObjectionTo(float offset, out Vector3 spot)
    {
        var feet = _eyePos + EyeHeight * Vector3.Down;
        // Wants a navigable point near the one 2.5 units away in this direction, then a height
        // within 1 of the feet, then a free line from the eyes to 1.4 above the spot. The first
        // test that fails supplies the note, and a blocked view gives the name of what is in the
        // way.
        if (!NavSurface.Nearest(feet + ScareDistance * Heading(EyeYaw + offset), 1.2f, out spot))
            return "nomesh";
        if (MathF.Abs(spot.Y - feet.Y) > 1f)
            return $"dy{spot.Y - _eyePos.Y:F1}";
        return Scenery.Blocks(_eyePos, spot + 1.4f * Vector3.Up, out var hit) ? hit.Owner.Name : null;
    }

    string DescribeSurroundings()
    {
        string floor = Scenery.Cast(_eyePos, Vector3.Down, FloorProbe, out var hit)
            ? $"{hit.Point.Y:F2}({hit.Owner.Name})"
            : "none";
        string mesh = NavSurface.Nearest(_eyePos, 30f, out var nearest) ? $"{nearest:F1}" : "none";
        return $"no clear spot: eye={_eyePos:F2} floor={floor} nearestMesh={mesh}";
    }

    void Enlist(EnemyAI zombie)
    {
        // Has to be set first, because ScareAgent below finds the agent through it.
        _zombie = zombie;
        zombie.SetCombatEnabled(false);
        ScareAgent?.IsStopped = true;
        if (zombie.GetInChildren<Animator>() is not { } animator)
            return;
        StandingAttack(animator);
        _head = animator.Bone(HumanBone.Head);
    }

    /// <summary>Any other attack could carry its face out of the shot.</summary>
    static void StandingAttack(Animator animator)
    {
        // Plays the library's first attack in place of the controller's own. Nothing is overridden
        // if the library is missing, has no attacks or does not know the controller.
        if (
            ZombieMotionLibrary.Instance is { attacks: [var standing, ..] } library
            && library.Find(animator.Controller)?.attack is { } own
        )
            animator.Override(own, standing);
    }

    void Loom(Transform zombie)
    {
        var toEyes = (_eyePos - zombie.Position).Flat;
        if (toEyes.Length() > 0.1f)
            zombie.Rotation = Quaternion.Facing(toEyes);
        // Steps forward from 4 s to 4.35 s, about 1 unit at most, and stops early at 2.2 units.
        // From 2.5 away that takes about 0.1 s.
        if (_screamed && _t < StepEndsAt && toEyes.Length() > ClosestStep)
            ScareAgent?.Move(toEyes.Normalized * (StepSpeed * GameClock.UnscaledDeltaTime));
    }

    void Scream()
    {
        _screamed = true;
        this.PlayScare();
        _heart?.Volume = 1f;
        _zombie.OrNull()?.GetInChildren<Animator>()?.SetTrigger("Attack");
        MobileHaptics.PlayerHurt();
    }

    /// <summary>It attacks for real, and the player is left facing it.</summary>
    void UnleashScare()
    {
        if (!_zombie.Exists())
            return;
        ScareAgent?.IsStopped = false;
        _zombie.SetCombatEnabled(true);
        // Keeps the player's own pitch and takes the yaw from the cinematic's last look, with no
        // roll.
        if (Scene.Find<PlayerMovement>()?.playerSettings.playerCam is { } view)
            view.Angles = new(view.Angles.X, EyeYaw, 0f);
    }
}
