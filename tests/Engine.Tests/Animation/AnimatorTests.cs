/*
 * Checks how an animator turns clips into positions of an arm and a leg, through blending,
 * triggers, layers, overrides and hand reach. The constructor builds a fresh figure for each test,
 * with a body layer that blends by Speed and an upper layer that starts without weight. Tests set
 * parameters or play a state, advance the engine by frames or call Evaluate, then read the X
 * positions, whose values tell which clips contributed and how much.
 */
namespace Engine.Tests;

public class AnimatorTests : EngineTest
{
    static readonly MotionClip Idle = Slide("arm", 0f, 0f, loops: true);
    static readonly MotionClip Walk = Slide("arm", 10f, 10f, loops: true);
    static readonly MotionClip Strike = Slide("arm", 100f, 200f);
    /// <summary>
    /// Moves the leg too, so that a mask which lets only the arm through has something to hold
    /// back.
    /// </summary>
    static readonly MotionClip Wave = new(1f, true, Slide("arm", 7f, 7f).Tracks[0], Slide("leg", 7f, 7f).Tracks[0]);

    readonly Animator animator;
    readonly Transform arm;
    readonly Transform leg;

    public AnimatorTests()
    {
        var root = new SceneObject("figure");
        (arm, leg) = (new SceneObject("arm", root).Transform, new SceneObject("leg", root).Transform);
        var body = new MotionLayer(
            [
                new("Move", "Speed", (0f, Idle), (2f, Walk)),
                new("Strike", Strike) { Then = "Move" },
                new("Dead", Strike) { IsFinal = true },
            ],
            new("Dead", "Die"),
            new("Strike", "Attack", Fade: 0.2f)
        );
        // At weight 0 it leaves the body layer's numbers untouched until a test raises it.
        var upper = new MotionLayer([new("Wave", Wave)])
        {
            Weight = 0f,
            Mask = new HashSet<string> { "arm" },
        };
        animator = root.Add(new Animator { Controller = new(body, upper) });
    }

    [Fact]
    public void ATrigger_FadesIntoAOneShot_WhichReturnsToTheBlendByItself()
    {
        animator.SetFloat("Speed", 0.5f);
        RunFrames();
        // Speed 0.5 lies a quarter of the way from Idle at 0 to Walk at 2, so X is a quarter of
        // 10.
        Assert.Equal(2.5f, arm.LocalPosition.X, 1e-3f);

        animator.SetTrigger("Attack");
        RunSeconds(0.1f);
        // Half of the 0.2 second fade is over, and Strike, 0.1 seconds in, has reached 110.
        Assert.Equal((2.5f + 110f) / 2f, arm.LocalPosition.X, 0.1f);
        RunSeconds(1f);
        Assert.Equal(("Move", false), (animator.StateName, animator.GetBool("Attack")));
        Assert.Equal(2.5f, arm.LocalPosition.X, 1e-3f);
    }

    [Fact]
    public void AFinalState_HoldsItsEnd_UntilTheObjectIsShownAfresh()
    {
        animator.SetTrigger("Die");
        RunFrames();
        animator.SetTrigger("Attack");
        // A final state must ignore both a trigger and an unknown name, and the latter must not
        // log an error, which would fail the test.
        animator.Play("NoSuchState");
        RunSeconds(2f);
        Assert.Equal(("Dead", 200f), (animator.StateName, arm.LocalPosition.X));

        animator.Owner.Active = false;
        animator.Owner.Active = true;
        // No frame has run since the figure was shown again, so the second value is the length of
        // the state's clip, not time spent in it.
        Assert.Equal(("Move", 1f), (animator.StateName, animator.StateSeconds));
    }

    [Fact]
    public void AnOverride_IsThisAnimatorsAndItsCopies_AndABendDoesNotAccumulate()
    {
        var plain = animator.Spawn();
        animator.Override(Idle, Walk);
        var copy = animator.Spawn();
        RunFrames();
        // The clips have no rotation track, yet the next frame must undo this turn, or a bend
        // added every frame would pile up.
        arm.Turn(0f, 30f, 0f);
        RunFrames();

        Assert.Equal(
            [10f, 0f, 10f],
            new[] { animator, plain, copy }.Select(a => a.Transform.Find("arm")!.LocalPosition.X)
        );
        Assert.Equal(Quaternion.Identity, arm.LocalRotation);
    }

    [Fact]
    public void AMaskedLayer_MovesOnlyItsOwn_ByItsWeight_AndTheClockIsTheAnimatorsChoice()
    {
        animator.SetLayerWeight(1, 0.5f);
        animator.Evaluate();
        // Half of Wave's 7 over Idle's 0 gives 3.5.
        Assert.Equal((3.5f, 0f), (arm.LocalPosition.X, leg.LocalPosition.X));

        Clock.TimeScale = 0f;
        animator.Play("Base Layer.Strike", progress: 0.25f);
        RunSeconds(0.25f);
        animator.UnscaledTime = true;
        RunSeconds(0.25f);
        // Only the unscaled quarter second counts: 0.25 + 0.25. Had the stopped clock counted as
        // well, it would be 0.75.
        Assert.Equal(0.5f, animator.StateProgress, 1e-3f);
    }

    [Theory]
    [InlineData(0.3f, 0.3f)]
    [InlineData(5f, 0.6f)]
    public void AHand_ComesToItsGoal_OrAsNearAsTheArmAllows(float ahead, float reached)
    {
        var hand = animator.Transform;
        // Each bone hangs 0.3 below the last, which puts the shoulder at the goal's height and
        // gives the arm a reach of 0.6. A goal 5 ahead therefore leaves the hand at 0.6.
        foreach (var bone in new[] { HumanBone.RightUpperArm, HumanBone.RightLowerArm, HumanBone.RightHand })
            hand = new SceneObject(bone.ToString(), hand)
            {
                Transform = { LocalPosition = new(0f, -0.3f, 0f) },
            }.Transform;
        animator.Owner.Add(new HumanReach { RightHand = (new(0f, -0.3f, ahead), 1f) });
        RunFrames();
        AssertNear(new(0f, -0.3f, reached), hand.Position, 0.01f);
    }

    /// <summary>
    /// Lasts one second. With equal ends the value is the same at any moment, so a test need not
    /// know the clip's phase.
    /// </summary>
    static MotionClip Slide(string target, float from, float to, bool loops = false) =>
        new(1f, loops, new Track(target) { Positions = [new(from, 0f, 0f), new(to, 0f, 0f)] });
}
