namespace Engine;

/// <summary>Finds who hears an event, and tells them.</summary>
static class Handlers
{
    /// <summary>The first object, from an entity upward, with a live handler of a kind.</summary>
    public static SceneObject? Nearest<THandler>(Entity? start)
    {
        for (var node = start?.Transform; node is not null; node = node.Parent)
            foreach (var component in node.Owner.Components)
                if (component is THandler && component.IsLive)
                    return node.Owner;
        return null;
    }

    /// <summary>Tells every live handler on an object. One that throws does not keep the others from hearing.</summary>
    public static void Tell<THandler, TNews>(SceneObject? target, TNews news, Action<THandler, TNews> tell)
    {
        for (int i = 0; target is not null && i < target.Components.Length; i++)
        {
            if (target.Components[i] is not ({ IsLive: true } and THandler handler))
                continue;
            try
            {
                tell(handler, news);
            }
            catch (Exception fault)
            {
                Log.Fault(fault, handler);
            }
        }
    }
}
