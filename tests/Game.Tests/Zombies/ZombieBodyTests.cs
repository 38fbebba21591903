/*
 * Plays zombies in a running scene and checks what their bodies do: where shots land, how a hit or
 * a rage changes pose and speed, how corpses leave, and how a crowd varies. The fighting tests
 * begin with EnterYard, because the inherited helpers look things up in the loaded scene, and then
 * move time on with Driver, since poses and timers change only as frames run. The preview test
 * loads its own scene through Play instead. Expected numbers are tied to the waits before them, so
 * a changed duration usually means changing both.
 */
using Content.Zombies;
using Game.Enemies;
using Game.Weapons;
using Hollowkin;
using Workshop;

namespace Game.Tests;

public class ZombieBodyTests : ZombieTest
{
    [Fact]
    public void Whatever_it_is_doing_a_shot_at_the_skull_is_a_headshot_and_one_at_the_chest_hits()
    {
        EnterYard();
        for (int look = 0; look < 14; look++)
        {
            // Each look gets a fresh zombie, and the last one is destroyed at once, so a ray
            // cannot strike its predecessor.
            var zombie = ZombieTemplates.Place(null, new(0f, 0f, 6f), 180f, look);
            // Sixteen waits of 0.29 s make about 4.6 s per look, long enough to be attacked, so
            // its blows are made harmless.
            zombie.Get<EnemyAI>()!.meleeDamage = 0f;
            for (int sample = 0; sample < 16; sample++)
            {
                Driver.Wait(0.29f);
                var eye = Camera.Main!.Transform.Position;
                var animator = zombie.GetInChildren<Animator>()!;
                var (head, neck, chest) = (
                    animator.Bone(HumanBone.Head)!,
                    animator.Bone(HumanBone.Neck)!,
                    animator.Bone(HumanBone.Chest)!
                );
                string when = $"look {look} in {animator.CurrentClip?.Name} at sample {sample}";
                // The offset is in the head bone's own space, so the aim point follows the skull
                // as it tilts.
                Assert.True(Struck(head.PointToWorld(Vector3.Up * 0.1f))?.Tag == "Critical", $"No headshot on {when}");
                // Halfway between chest and neck, a hit on any enemy collider will do, whatever
                // its tag.
                Assert.True(Struck((chest.Position + neck.Position) / 2f) is not null, $"No hit on {when}");

                // Only the enemy layer is tested, so other layers cannot block the ray. Null means
                // that nothing was met within 20 units.
                SceneObject? Struck(Vector3 at) =>
                    Physics.CastRay(eye, at - eye, out var hit, 20f, LayerMask.Of(Layers.Enemy)) ? hit.Owner : null;
            }
            zombie.DestroyNow();
        }
    }

    [Fact]
    public void A_hit_throws_the_head_back_and_slows_it_for_a_moment()
    {
        EnterYard();
        var zombie = Idler(0f, 6f);
        Driver.Wait(1f);
        // With the animation frozen, any movement of the skull comes from the hit itself.
        zombie.GetInChildren<Animator>()!.Speed = 0f;
        // Measured from the zombie's root, so that the shove along the ground does not count as
        // the head moving.
        var (rest, speed) = (SkullOf(zombie) - zombie.Transform.Position, SpeedOf(zombie));

        Shoot(SkullOf(zombie), 10f);
        Driver.Frames(4);
        Assert.True(CombatFeel.LastHitHead);
        Assert.Equal(1, ZombieHitReaction.Flinches);
        // It stood at 6, so the hit shoved it 0.18 away from the player.
        Assert.Equal(6.18f, zombie.Transform.Position.Z, 0.01f);
        Assert.True((SkullOf(zombie) - zombie.Transform.Position).Z > rest.Z + 0.05f);
        Assert.Equal(speed / 4f, SpeedOf(zombie), 0.001f);

        Driver.Wait(1.2f);
        Assert.Equal(0f, Vector3.Distance(rest, SkullOf(zombie) - zombie.Transform.Position), 0.002f);
        // Compared without a tolerance: the speed must come back exactly, not merely close after
        // rounding.
        Assert.Equal(speed, SpeedOf(zombie));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_rage_and_a_slow_down_leave_the_true_speed_in_either_order(bool rageFirst)
    {
        EnterYard();
        var zombie = Idler(0f, 6f);
        Driver.Frames(3);
        float speed = SpeedOf(zombie);
        var hitboxes = zombie.Get<ZombieHitboxes>()!;
        if (!rageFirst)
            hitboxes.Flinch(Vector3.Forward, false, 0f);
        ZombieRage.Apply(zombie, 1f);
        // The second rage must neither multiply the speed again, which would give about 2.1 times,
        // nor add its time to the first. It lasts 2 s: still there after 1.9 s, gone after 2.1 s.
        ZombieRage.Apply(zombie, 2f);
        Assert.Equal(speed * 1.45f, SpeedOf(zombie), 0.001f);
        if (rageFirst)
            hitboxes.Flinch(Vector3.Forward, false, 0f);

        Driver.Wait(1.9f);
        Assert.NotNull(zombie.Get<ZombieRage>());
        Driver.Wait(0.2f);
        Assert.Null(zombie.Get<ZombieRage>());
        Assert.Equal(speed, SpeedOf(zombie));
        // A flinch after the rage must return to the plain speed, not to a raged one it
        // remembered.
        hitboxes.Flinch(Vector3.Forward, false, 0f);
        Driver.Wait(0.5f);
        Assert.Equal(speed, SpeedOf(zombie));
    }

    [Fact]
    public void The_dead_stop_no_shot_lie_down_sink_and_go()
    {
        EnterYard();
        var zombie = Zombie(0f, 6f);
        Driver.Wait(0.5f);
        Kill(zombie);
        // No frame runs between the kill and this check, so the colliders must go off within the
        // killing call.
        Assert.DoesNotContain(zombie.GetAllInChildren<Collider>(), collider => collider.Enabled);
        Driver.Wait(3.4f);
        Assert.Equal(0f, zombie.Transform.Position.Y, 0.01f);
        Assert.InRange(zombie.Get<ZombieHitboxes>()!.Head!.Position.Y, 0f, 0.5f);
        // The waits add up: lying at ground level after 3.4 s, sunk by 0.8 at 4.25 s, and gone by
        // 5.1 s.
        Driver.Wait(0.85f);
        Assert.Equal(-0.8f, zombie.Transform.Position.Y, 0.06f);
        Driver.Wait(0.85f);
        Assert.False(zombie.Exists());
    }

    [Fact]
    public void A_horde_of_one_look_differs_in_size_speed_and_walk()
    {
        EnterYard();
        var horde = Enumerable.Range(0, 20).Select(i => Idler(i - 10f, 10f)).ToList();
        Driver.Frames(2);
        var library = ZombieMotionLibrary.Instance!;
        Assert.All(horde, zombie => Assert.InRange(zombie.Transform.LocalScale.Y, 0.92f, 1.1f));
        // The head's hitbox keeps its width whatever the body's scale. Scaled along with a body of
        // 1.1 it would be 0.308 wide and fail.
        Assert.All(
            horde,
            zombie =>
                Assert.Equal(0.28f, zombie.Transform.FindBelow("Hitbox_Head")!.Get<Collider>()!.Bounds.Size.X, 0.01f)
        );
        Assert.Equal(20, horde.Select(SpeedOf).Distinct().Count());
        // Asking for the same walk clip from twenty animators must yield three different clips.
        Assert.Equal(
            3,
            horde
                .Select(zombie => zombie.GetInChildren<Animator>()!.ClipFor(library.entries[0].walk!))
                .Distinct()
                .Count()
        );
    }

    [Fact]
    public void The_preview_plays_the_chosen_clip_and_answers_its_keys()
    {
        Play($"scene {ZombiePreview.Name}\nwait 0.1");
        var browser = Scene.Find<AnimationController>()!;
        var list = browser.AnimationDropdown!;
        list.Value = 6;
        Assert.Equal(list.Options[6], browser.ZombieAnimator!.StateName);
        Assert.Contains(browser.rightHand!.Children, child => child.GetInChildren<MeshRenderer>() is { IsLive: true });

        Scene.Find<Slider>()!.Value = 2f;
        Play("press <Keyboard>/h\nhold <Keyboard>/a\nwait 1");
        Assert.Equal(2f, Scene.Find<Light>()!.Intensity);
        Assert.False(Driver.Shows("orbit"));
        Assert.Equal(30f, Camera.Main!.Transform.Angles.Y, 1f);
    }
}
