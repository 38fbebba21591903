/*
 * Keeps the components whose class overrides one callback sorted by Order, so that Run calls only
 * those that react to it.
 */
using System.Reflection;

namespace Engine;

/// <summary>The components that take one recurring callback, in execution order.</summary>
sealed class Phase(Callback callback)
{
    readonly List<Component> members = [];
    readonly Dictionary<Type, bool> overriders = [];

    /// <summary>Takes the component if its class overrides the callback. Never called while the phase runs.</summary>
    public void Offer(Component component)
    {
        if (!Overrides(component.GetType()))
            return;
        int place = members.Count;
        // Stops behind equal orders, so ties run in the order offered: 0 offered to 0, 0, 5 lands
        // at place 2.
        while (place > 0 && members[place - 1].Order > component.Order)
            place--;
        members.Insert(place, component);
    }

    public void Run()
    {
        bool anyGone = false;
        foreach (var component in members)
        {
            if (component.IsLive)
                component.Call(callback);
            else
                anyGone |= component.IsDestroyed;
        }
        // Removing inside the foreach would throw. Members that are neither live nor destroyed
        // stay, to be called once live again.
        if (anyGone)
            members.RemoveAll(static component => component.IsDestroyed);
    }

    public void Clear() => members.Clear();

    bool Overrides(Type type)
    {
        if (overriders.TryGetValue(type, out bool overrides))
            return overrides;
        // Finds the most derived version, so Component as declaring type means nothing overrides
        // it.
        var method = type.GetMethod(callback.ToString(), BindingFlags.Instance | BindingFlags.NonPublic, []);
        return overriders[type] = method?.DeclaringType != typeof(Component);
    }
}
