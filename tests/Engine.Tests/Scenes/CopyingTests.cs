/*
 * Checks what spawning a copy of a component carries over, and how a Signal treats its listeners.
 * Door gathers the kinds of state that copying must tell apart: nested plain data, a shared asset,
 * a reference to an outside object, an authored property and counters of its own. The Signal tests
 * rest on the difference between Bind, for listeners that belong to content, and Add, for those
 * that code attaches.
 */
namespace Engine.Tests;

public class CopyingTests : EngineTest
{
    sealed class Tuning : DataAsset;

    sealed class Settings
    {
        public List<(string Name, Transform Point)> points = [];
        public readonly Signal opened = new();
    }

    sealed class Door : Component
    {
        public Settings settings = new();
        public Tuning? tuning;
        public SceneObject? key;
        public int price;

        /// <summary>
        /// The attribute goes on the backing field, and the copy's Speed of 3 shows that the value
        /// is carried over.
        /// </summary>
        [field: Authored]
        public float Speed { get; set; }
        public int TimesOpened { get; private set; }
        public int PriceAtWake { get; private set; }

        public void Open() => TimesOpened++;

        /// <summary>
        /// Keeps the price as it was on waking, which shows whether beforeWake ran in time.
        /// </summary>
        protected override void OnWake() => PriceAtWake = price;
    }

    [Fact]
    public void ACopy_RemapsWhatIsInside_SharesWhatIsOutside_AndStartsFresh()
    {
        var key = new SceneObject("key");
        var template = Template.Build(
            "door",
            root =>
                root.Add(
                    new Door
                    {
                        key = key,
                        tuning = new(),
                        Speed = 3f,
                    }
                )
        );
        var original = template.Get<Door>()!;
        original.settings.points.Add(("hinge", new SceneObject("hinge", template).Transform));
        original.settings.opened.Bind(original.Open);
        original.settings.opened.Add(() => Assert.Fail("A code listener was copied."));
        original.Open();

        var copy = original.Spawn(beforeWake: door => door.price = 7);
        copy.settings.opened.Raise();

        // The copied binding calls the copy's own Open, not the original's. The copy's count of 1
        // also shows that the original's earlier opening was not carried over, which would make it
        // 2.
        Assert.Equal((1, 1), (original.TimesOpened, copy.TimesOpened));
        Assert.Equal((3f, 7, true, false), (copy.Speed, copy.PriceAtWake, copy.IsLive, original.IsLive));
        Assert.Same(copy.Transform.Find("hinge"), copy.settings.points[0].Point);
        Assert.Same(original.tuning, copy.tuning);
        Assert.Same(key, copy.key);
        // The template's own Door is not found even among inactive objects, as it stands outside
        // the scene.
        Assert.Same(copy, Assert.Single(Scene.All<Door>(includeInactive: true)));
    }

    [Fact]
    public void ACopyOfASwitchedOffObject_KeepsItsSwitches_AndWakesWhenShown()
    {
        var original = new SceneObject("door").Add(new Door { price = 4, Enabled = false });
        original.Owner.Active = false;

        var copy = original.Spawn(Vector3.One, Quaternion.Identity);
        // Still zero, as the copy is switched off like its original and has not woken.
        Assert.Equal(0, copy.PriceAtWake);

        copy.Owner.Active = true;
        Assert.Equal((4, false, Vector3.One), (copy.PriceAtWake, copy.Enabled, copy.Transform.Position));
    }

    [Theory]
    [InlineData("aa", "a")]
    [InlineData("aba", "ab")]
    [InlineData("b", "b")]
    [InlineData("[a", "a")]
    [InlineData("[aa", "aa")]
    public void RemovingAListener_TakesOneCopyOfIt_AndNeverABinding(string added, string heard)
    {
        var signal = new Signal();
        string said = "";
        void A() => said += "a";
        void B() => said += "b";
        // "[" binds A, as content would; the letters add listeners.
        foreach (char kind in added)
        {
            if (kind == '[')
                signal.Bind(A);
            else
                signal.Add(kind == 'a' ? A : B);
        }

        // The latest matching listener goes: "aba" leaves "ab", where taking the first would leave
        // "ba".
        signal.Remove(A);
        signal.Raise();

        Assert.Equal(heard, said);
    }

    [Fact]
    public void ASignal_ToleratesChangesWhileItIsRaised()
    {
        var signal = new Signal<string>();
        string heard = "";
        signal.Add(Once);
        signal.Add(text => heard += text);
        signal.Bind(_ => heard += "[");

        signal.Raise("a");
        signal.Raise("b");

        // The binding is heard first though it was attached last. Once removes itself during the
        // first raise, yet the listener after it is still called.
        Assert.Equal("[!a[b", heard);

        void Once(string _)
        {
            heard += "!";
            signal.Remove(Once);
        }
    }
}
