using System.Collections;
using System.Runtime.CompilerServices;

namespace Engine;

/// <summary>
/// The scene's components of one type, oldest first. A <c>foreach</c> over it makes no garbage, and may add,
/// switch and destroy components as it goes; those added meanwhile are not visited.
/// </summary>
public readonly struct ComponentQuery<T> : IEnumerable<T>
    where T : class
{
    static readonly List<Component> Candidates = SceneIndex.Of(typeof(T));

    readonly Presence presence;

    internal ComponentQuery(Presence presence) => this.presence = presence;

    public Enumerator GetEnumerator() => new(this);

    IEnumerator<T> IEnumerable<T>.GetEnumerator() => GetEnumerator();

    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();

    bool Admits(Component component) =>
        presence switch
        {
            Presence.Live => component.IsLive,
            Presence.OnActiveObject => !component.IsDestroyed && component.Owner.ActiveInHierarchy,
            _ => !component.IsDestroyed,
        };

    public struct Enumerator(ComponentQuery<T> query) : IEnumerator<T>
    {
        readonly List<Component> candidates = Candidates;
        readonly int end = Candidates.Count;
        int index = -1;

        public readonly T Current => Unsafe.As<T>(candidates[index]);
        readonly object IEnumerator.Current => Current;

        public bool MoveNext()
        {
            while (++index < end && index < candidates.Count)
                if (query.Admits(candidates[index]))
                    return true;
            return false;
        }

        public void Reset() => index = -1;

        public readonly void Dispose() { }
    }
}
