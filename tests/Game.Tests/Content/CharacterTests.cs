/*
 * Tests character animation by posing real figures and measuring the result, without a running
 * scene loop. Time passes only through Evaluate, which moves the bones; Skin then works out where
 * the mesh's points land, so it must be called after Evaluate. The same clerk figure serves for
 * the zombie clips, the dances and the third-person controller, by overriding a clip or replacing
 * its Controller.
 */
using Content.Characters;

namespace Game.Tests;

public class CharacterTests : GameTest
{
    const float Step = 1f / 60f;

    static Animator Zombie() => ZombieModels.Show(ZombieLook.Clerk).Get<Animator>()!;

    /// <summary>
    /// Does the skinning on the processor. Each bind pose times the bone's current matrix carries a
    /// point from the mesh's rest pose to the world, and the four influences are added up by
    /// weight. The bind pose has to come first in that product.
    /// </summary>
    static Vector3[] Skin(Animator figure)
    {
        var renderer = figure.GetInChildren<SkinnedRenderer>()!;
        var (mesh, skin) = (renderer.Mesh!, renderer.Mesh!.Skin!);
        Matrix4x4[] bones = [.. renderer.Bones.Select((bone, i) => skin.BindPoses[i] * bone.Matrix)];
        return
        [
            .. mesh.Positions.Zip(
                skin.Influences,
                (point, influence) =>
                    Enumerable
                        .Range(0, 4)
                        .Select(slot => Vector3.Transform(point, bones[influence.Bone(slot)]) * influence.Weights[slot])
                        .Aggregate(Vector3.Add)
            ),
        ];
    }

    /// <summary>
    /// Advances in small steps so that triggers and transitions play out as they would frame by
    /// frame; the last step may overshoot by less than 1/60 second.
    /// </summary>
    static void Run(Animator figure, float seconds)
    {
        for (float time = 0f; time < seconds; time += Step)
            figure.Evaluate(Step);
    }

    [Theory]
    [InlineData(0.5f, 1f)]
    [InlineData(1.8f, 1f)]
    [InlineData(3.5f, 1f)]
    [InlineData(1.5f, 1.9f)]
    public void A_planted_foot_keeps_pace_with_the_ground_in_every_walk(float speed, float size)
    {
        foreach (var walk in ZombieMotion.Walks)
        {
            var zombie = Zombie();
            zombie.Transform.LocalScale = new(size);
            // Puts the walk under test in place of the first one, which is the clip the Move state
            // refers to.
            zombie.Override(ZombieMotion.Walks[0], walk);
            zombie.SetFloat("Speed", speed);
            // Starts at a point of the cycle where the right foot is on the ground, since only a
            // planted foot can be compared with it.
            zombie.Play("Move", progress: 0.12f);
            zombie.Evaluate();
            float before = zombie.Bone(HumanBone.RightFoot)!.Position.Z;
            zombie.Evaluate(0.04f);
            // The foot must slide back as fast as the body would advance, within 6%: at speed 1.8
            // it moves -1.8 a second, give or take 0.108. Positions are in the world, so the
            // larger figure has to meet the same speed.
            Assert.Equal(-speed, (zombie.Bone(HumanBone.RightFoot)!.Position.Z - before) / 0.04f, speed * 0.06f);
        }
    }

    [Fact]
    public void No_clip_sinks_into_the_ground_or_jumps_as_it_loops()
    {
        var zombie = Zombie();
        MotionClip[] clips =
        [
            .. ZombieMotion.Idles,
            .. ZombieMotion.Walks,
            .. ZombieMotion.Attacks,
            .. ZombieMotion.Deaths,
            ZombieMotion.Run,
            .. Dances.All.Select(dance => dance.Clip),
            .. Showcase.Controller.Clips,
            .. Assets.Require<MotionController>("TP/TPBody").Clips,
        ];
        foreach (var clip in clips)
        {
            zombie.Controller = new(new MotionLayer([new("Shown", clip)]));
            // Twenty-one samples run from 0 to 20 / 20.001 = 0.99995. Stopping just short of 1
            // keeps a looping clip from wrapping to its start, which would make the last pose
            // equal the first and hide a jump.
            Vector3[][] poses = [.. Enumerable.Range(0, 21).Select(i => PoseAt(i / 20.001f))];
            float lowest = poses.Min(pose => Bounds.Of(pose).Min.Y);
            Assert.True(lowest > -0.05f, $"{clip.Name} sinks to {lowest}");
            // Clips that don't loop may end anywhere; in the others no point may be 0.01 or more
            // from where it began.
            Assert.True(!clip.Loops || poses[0].Zip(poses[^1], Vector3.Distance).Max() < 0.01f, $"{clip.Name} jumps");
        }

        Vector3[] PoseAt(float progress)
        {
            zombie.Play("Shown", progress);
            zombie.Evaluate();
            return Skin(zombie);
        }
    }

    [Fact]
    public void Every_death_is_final_and_ends_on_the_ground()
    {
        foreach (var death in ZombieMotion.Deaths)
        {
            var zombie = Zombie();
            zombie.Override(ZombieMotion.Deaths[0], death);
            // An attack is requested together with the death, so the death has to win.
            zombie.SetTrigger("Attack");
            zombie.SetTrigger("Die");
            Run(zombie, 2f);
            var body = Bounds.Of(Skin(zombie));
            Assert.InRange(body.Min.Y, -0.05f, 0.02f);
            // Two seconds on, the highest point must be low enough for a body lying down, yet not
            // flattened into the ground.
            Assert.InRange(body.Max.Y, 0.2f, 0.5f);
        }
    }

    [Fact]
    public void The_third_person_body_follows_its_parameters_and_gets_up_after_a_revive()
    {
        var body = Zombie();
        body.Controller = Assets.Require<MotionController>("TP/TPBody");
        (string Switch, bool Value, string State)[] story =
        [
            ("Crouch", true, "Crouch"),
            ("Grounded", false, "Air"),
            ("Grounded", true, "Crouch"),
            ("Dead", true, "Dead"),
            ("Crouch", false, "Dead"),
            ("Dead", false, "Move"),
        ];
        foreach (var (name, value, state) in story)
        {
            body.SetBool(name, value);
            Run(body, 0.5f);
            Assert.Equal(state, body.StateName);
        }
    }

    [Fact]
    public void Every_operator_has_a_portrait() =>
        Assert.All(
            OperatorModels.All,
            hero => Assert.Equal(256, Assets.Require<Sprite>(hero.PortraitPath).Texture.Width)
        );
}
