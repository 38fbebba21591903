namespace Game.Enemies;

/// <summary>Which clips of each zombie controller may be swapped, and the pools that they are swapped from.</summary>
public sealed class ZombieMotionLibrary : DataAsset
{
    public sealed class Entry
    {
        public MotionController? controller;
        public MotionClip? walk;
        public MotionClip? idle;
        public MotionClip? attack;
        public MotionClip? die;

        /// <summary>A run is never swapped for a walk.</summary>
        public bool walkIsRun;
    }

    public const string Path = "FX/ZombieMotionLibrary";

    static ZombieMotionLibrary? _instance;
    static bool _loaded;

    public Entry[] entries = [];
    public MotionClip[] walks = [];
    public MotionClip[] idles = [];
    public MotionClip[] attacks = [];
    public MotionClip[] deaths = [];

    /// <summary>Null if there is none; it is looked for only once.</summary>
    public static ZombieMotionLibrary? Instance
    {
        get
        {
            if (!_loaded)
                (_instance, _loaded) = (Assets.Load<ZombieMotionLibrary>(Path), true);
            return _instance;
        }
    }

    public static void ResetStatics() => (_instance, _loaded) = (null, false);

    public Entry? Find(MotionController? controller) =>
        controller is null ? null : Array.Find(entries, entry => entry.controller == controller);
}
