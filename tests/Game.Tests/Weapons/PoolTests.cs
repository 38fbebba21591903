/*
 * Exercises the pool of reusable copies through loans that last a given number of seconds, where 0
 * means until returned. Each test gets a fresh pool and template from the constructor, borrows
 * copies, and watches their active flags over simulated time.
 */
using fennick;

namespace Game.Tests;

public class PoolTests : GameTest
{
    readonly PoolManager pool;
    readonly SceneObject template;

    public PoolTests() =>
        (pool, template) = (new SceneObject("Pool").Add<PoolManager>(), Template.Build("Thing", _ => { }));

    [Fact]
    public void It_grows_one_copy_at_a_time_and_passes_over_destroyed_ones()
    {
        var lent = Enumerable.Range(0, 6).Select(_ => Borrow(0f)).ToList();
        Assert.Equal(6, pool.Transform.Children.Count);

        // The copy is destroyed while it waits in the pool, so the next loan meets a dead entry
        // and must pass over it.
        pool.ReturnToPool(lent[0], template);
        lent[0].DestroyNow();
        Assert.True(Borrow(0f) is { IsDestroyed: false, Active: true });

        pool.RemovePool(template);
        Driver.Frames();
        Assert.Empty(pool.Transform.Children);
    }

    [Fact]
    public void A_copy_returned_twice_is_lent_once_and_its_old_timer_leaves_it_alone()
    {
        pool.RegisterPool(template, 1);
        var copy = Borrow(1f);
        pool.ReturnToPool(copy, template);
        pool.ReturnToPool(copy, template);

        Assert.Same(copy, Borrow(3f));
        Assert.NotSame(copy, Borrow(3f));
        // The first loan's timer of 1 s would have run out by now; the copy must last the 3 s of
        // its second loan.
        Driver.Wait(2.9f);
        Assert.True(copy.Active);
        Driver.Wait(0.2f);
        Assert.False(copy.Active);
    }

    [Fact]
    public void An_emitter_on_the_root_sets_the_time_of_the_loan()
    {
        template.Add(new Emitter { Duration = 1.5f, PlayWhenEnabled = false });
        // The emitter's 1.5 s replace the 0.4 s asked for, but a loan of 0 stays open.
        var (timed, kept) = (Borrow(0.4f), Borrow(0f));
        Assert.True(timed.Get<Emitter>()!.IsPlaying);

        Driver.Wait(1.4f);
        Assert.True(timed.Active);
        Driver.Wait(0.2f);
        Assert.Equal((false, true), (timed.Active, kept.Active));
    }

    SceneObject Borrow(float seconds) => pool.GetFromPool(template, Vector3.Zero, Quaternion.Identity, seconds)!;
}
