namespace Engine;

/// <summary>While it lasts, new top-level objects are made in the given realm.</summary>
readonly ref struct RealmScope
{
    [ThreadStatic]
    static Realm current;

    readonly Realm outer;

    public RealmScope(Realm realm) => (outer, current) = (current, realm);

    public static Realm Current => current;

    public void Dispose() => current = outer;
}
