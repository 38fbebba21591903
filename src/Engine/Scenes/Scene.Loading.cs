namespace Engine;

public static partial class Scene
{
    static readonly SceneRecipe Nothing = new("", "", () => { });
    static readonly List<SceneRecipe> RecipeList = [];
    static SceneLoad? pending;

    /// <summary>Raised after a new scene's objects have woken, and before their first frame.</summary>
    public static event Action<SceneRecipe>? Loaded;

    /// <summary>Raised when the old scene's objects are gone, before the new ones wake.</summary>
    public static event Action? Unloaded;

    public static SceneRecipe Current { get; private set; } = Nothing;

    /// <summary>Every scene that can be loaded; a scene's place here is its index.</summary>
    public static IReadOnlyList<SceneRecipe> Recipes => RecipeList;

    public static int CurrentIndex => RecipeList.IndexOf(Current);

    /// <summary>How many scenes this process has loaded.</summary>
    public static int LoadCount { get; private set; }

    /// <summary>Calls a handler for this scene now and for each that loads later; once a scene, however often it is given.</summary>
    public static void Follow(Action<SceneRecipe> handler)
    {
        Loaded -= handler;
        Loaded += handler;
        handler(Current);
    }

    /// <summary>Adds a scene, or replaces the one of the same name.</summary>
    public static void Register(SceneRecipe recipe)
    {
        int known = RecipeList.FindIndex(other => other.Name == recipe.Name);
        if (known < 0)
            RecipeList.Add(recipe);
        else
            RecipeList[known] = recipe;
    }

    public static bool IsKnown(string name) => RecipeList.Exists(recipe => recipe.Name == name);

    /// <summary>Replaces the scene at the start of the next frame, however long that takes.</summary>
    public static void Load(string name) => LoadInBackground(name)?.Hurry();

    public static void Load(int index) => Load(NameAt(index));

    /// <summary>
    /// Assembles a scene while this one plays on, in place of any load under way.
    /// An unknown scene is logged and gives null.
    /// </summary>
    public static SceneLoad? LoadInBackground(string name)
    {
        if (RecipeList.Find(recipe => recipe.Name == name) is not { } recipe)
        {
            Log.Error($"[Scene] There is no scene \"{name}\".");
            return null;
        }
        pending?.Abandon();
        return pending = new SceneLoad(recipe);
    }

    public static SceneLoad? LoadInBackground(int index) => LoadInBackground(NameAt(index));

    internal static void Reset()
    {
        (Loaded, Unloaded, Current) = (null, null, Nothing);
        RecipeList.Clear();
    }

    internal static void DestroyEverything()
    {
        DestroyRoots(spareKept: false);
        pending?.Abandon();
        pending = null;
    }

    internal static void AdvanceLoad()
    {
        if (pending is { } load && load.Advance())
            Activate(load);
    }

    static void Activate(SceneLoad load)
    {
        pending = null;
        DestroyRoots(spareKept: true);
        Unloaded?.Invoke();
        Lighting.Current = new();
        Current = load.Recipe;
        LoadCount++;
        Clock.MarkSceneLoad();
        RootList.AddRange(load.Roots);
        load.Roots.ForEach(SceneIndex.Admit);
        Lifecycle.Refresh([.. load.Roots]);
        load.Finish();
        foreach (var handler in Delegate.EnumerateInvocationList(Loaded))
            Log.Guard(() => handler(load.Recipe), handler.Method.DeclaringType);
    }

    static string NameAt(int index) => RecipeList.ElementAtOrDefault(index)?.Name ?? $"number {index}";

    static void DestroyRoots(bool spareKept)
    {
        // A farewell may leave something behind, such as a last sound: that goes too.
        while (RootList.FindAll(root => !(spareKept && root.IsKept) && !root.IsDying) is { Count: > 0 } doomed)
            Destruction.Perform([.. doomed]);
        SceneIndex.Sweep();
    }
}
