/*
 * Pins down the order in which components get their callbacks as scenes load, objects are switched
 * or destroyed, and frames run. Probes write their callbacks into one static list, which
 * Probe.Take reads and empties, so a test compares whole histories as text. Calls made while
 * setting up must be taken first if they are not part of what is compared.
 */
namespace Engine.Tests;

public class LifecycleTests : EngineTest
{
    sealed class EarlyProbe : Probe
    {
        protected override int ExecutionOrder => -1;
    }

    sealed class Thrower : Component
    {
        protected override void OnFrame() => throw new InvalidOperationException("broken");
    }

    /// <summary>
    /// The list is static and would otherwise still hold the calls of the test before.
    /// </summary>
    public LifecycleTests() => Probe.Calls.Clear();

    [Fact]
    public void AScene_WakesWhole_ThenIsAnnounced_ThenStarts_ThenSteps()
    {
        Probe.On("old");
        Probe.On("kept").Owner.KeepAcrossScenes();
        // The inner call runs first, so "a" is made before "b" and is its parent.
        Scene.Register(new("Next", "", () => Probe.On("b", Probe.On("a"))));
        Scene.Loaded += scene => Probe.Calls.Add(scene.Name);
        Probe.Take();

        Scene.Load("Next");
        // Just over one physics step of 0.02 s, so that a single step runs within the single
        // frame.
        RunFrames(1, 0.021f);

        // The kept probe neither wakes again nor is switched off. Its first frame is still to
        // come, so it shares that phase with the new ones and leads them by age.
        Assert.Equal(
            "old:off old:gone a:wake b:wake a:on b:on Next kept:first a:first b:first kept:step a:step b:step "
                + "kept:frame a:frame b:frame kept:late a:late b:late",
            Probe.Take()
        );
    }

    [Fact]
    public void ExecutionOrder_ComesBeforeAge()
    {
        Probe.On("older");
        new SceneObject("early").Add<EarlyProbe>();
        RunFrames();
        Assert.Equal("early:frame older:frame", Probe.Take("frame"));
    }

    [Fact]
    public void Switches_ActAtOnceDownTheTree_AndSearchesFollowThem()
    {
        var root = new SceneObject("root") { Active = false };
        var child = Probe.On("child", root);
        Assert.Equal("", Probe.Take());
        Assert.Null(Scene.Find<Probe>());
        Assert.Same(child, Scene.Find<Probe>(includeInactive: true));

        root.Active = true;
        child.Enabled = false;
        RunFrames();
        // Switched off before a frame has run, the child gets neither its first-frame call nor a
        // frame.
        Assert.Equal("child:wake child:on child:off", Probe.Take());
        // Find asks only that the object is active, so it returns the disabled probe, which Live
        // leaves out.
        Assert.Same(child, Scene.Find<Probe>());
        Assert.Same(child.Owner, Scene.FindNamed("root/child"));
        Assert.Empty(Scene.Live<Probe>());
    }

    [Fact]
    public void Destruction_WaitsForTheFramesEnd_TakesChildren_AndReadsAsAbsent()
    {
        var parent = Probe.On("parent");
        parent.Owner.Tag = "Player";
        var hidden = new SceneObject("hidden", parent) { Active = false }.Add<Probe>();
        parent.Owner.Destroy(0.5f);
        // Short of the 0.5 s delay; the 0.1 s that follows carries the clock past it.
        RunSeconds(0.45f);
        Assert.True(hidden.Exists());
        Assert.Same(parent.Owner, Scene.FindTagged("Player"));

        RunSeconds(0.1f);
        // The parent still gets its late call in its last frame. The hidden child never woke, so
        // it is discarded and gets neither "off" nor "gone".
        Assert.EndsWith("parent:late parent:off parent:gone hidden:discarded", Probe.Take());
        Assert.False(parent.Exists() || hidden.Exists() || parent.Transform.Exists());
        Assert.Null(Scene.FindTagged("Player"));
        Assert.Empty(Scene.Roots);

        // Calls on what has been destroyed must do nothing, not even wake the added probe.
        parent.Owner.Active = false;
        parent.Owner.Add<Probe>();
        parent.Owner.DestroyNow();
        Assert.Equal("", Probe.Take());
    }

    [Fact]
    public void AFault_IsLoggedOnce_AndTheFrameGoesOn()
    {
        new SceneObject("culprit").Add<Thrower>();
        Probe.On("next");
        RunFrames(2);
        // The component throws in both frames, but only one error is logged.
        Assert.Contains("culprit", Assert.Single(TakeErrors()));
        Assert.Equal("next:frame next:frame", Probe.Take("frame"));
    }

    [Fact]
    public void ABackgroundLoad_WaitsForItsWorker_AndForItsRelease()
    {
        var worker = new TaskCompletionSource();
        Scene.Register(new("Next", "", Assemble));
        var load = Scene.LoadInBackground("Next")!;
        load.HoldActivation = true;
        RunFrames(5);
        Assert.True(load.Progress < SceneLoad.Ready);

        worker.SetResult();
        RunFrames(5);
        Assert.Equal(SceneLoad.Ready, load.Progress);
        // Assemble has already made its probe, but it stays out of searches until the scene is
        // activated.
        Assert.Null(Scene.Find<Probe>(includeInactive: true));

        load.HoldActivation = false;
        RunFrames();
        Assert.Equal("Next", Scene.Current.Name);
        Assert.True(load.IsDone && Scene.Find<Probe>()!.IsLive);

        IEnumerable<Task> Assemble()
        {
            Probe.On("new");
            yield return worker.Task;
        }
    }
}
