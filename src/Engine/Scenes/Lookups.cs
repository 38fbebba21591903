namespace Engine;

/// <summary>Finding components near an object, transform or component, by class or by interface.</summary>
public static class Lookups
{
    extension(Entity entity)
    {
        /// <summary>The first match on the same object.</summary>
        public T? Get<T>()
            where T : class
        {
            foreach (var component in entity.Owner.Components)
                if (component is T match)
                    return match;
            return null;
        }

        public T GetOrAdd<T>()
            where T : Component, new() => entity.Get<T>() ?? entity.Owner.Add<T>();

        /// <summary>Every match on the same object, in the order they were added.</summary>
        public List<T> GetAll<T>()
            where T : class => [.. entity.Owner.ComponentList.OfType<T>()];

        /// <summary>The nearest match on the same object or an ancestor.</summary>
        public T? GetInParents<T>()
            where T : class
        {
            for (var node = entity.Transform; node is not null; node = node.Parent)
                if (node.Get<T>() is { } match)
                    return match;
            return null;
        }

        /// <summary>The first match on the same object or below it, depth first.</summary>
        public T? GetInChildren<T>(bool includeInactive = false)
            where T : class
        {
            if (entity.Get<T>() is { } own)
                return own;
            foreach (var child in entity.Transform.ChildList)
                if ((includeInactive || child.Owner.Active) && child.GetInChildren<T>(includeInactive) is { } match)
                    return match;
            return null;
        }

        /// <summary>Every match on the same object or below it, depth first.</summary>
        public List<T> GetAllInChildren<T>(bool includeInactive = false)
            where T : class
        {
            var found = new List<T>();
            entity.CollectInChildren(found, includeInactive);
            return found;
        }

        /// <summary>Appends to a list that the caller keeps, which makes no garbage.</summary>
        public void CollectInChildren<T>(List<T> found, bool includeInactive = false)
            where T : class
        {
            foreach (var component in entity.Owner.Components)
                if (component is T match)
                    found.Add(match);
            foreach (var child in entity.Transform.ChildList)
                if (includeInactive || child.Owner.Active)
                    child.CollectInChildren(found, includeInactive);
        }
    }
}
