/*
 * Copies an object tree in two passes. CopyNode first creates the objects and their bare
 * components and notes each pair in copies; then Copy fills the components' fields through their
 * CopyPlan. The plans call Translate, which works down through arrays, lists, tables and records
 * and consults copies, so that shared references stay shared. The copy is handed back asleep, and
 * Template releases its root and wakes it.
 */
using System.Collections;

namespace Engine;

/// <summary>One copying of a tree. References into the tree are pointed at the copy; those out of it are kept.</summary>
sealed class TreeCopier
{
    readonly Dictionary<object, object> copies = new(ReferenceEqualityComparer.Instance);
    readonly List<Component> originals = [];

    /// <summary>The copy's root is held: it has not woken.</summary>
    public static T Copy<T>(T original, Entity? parent)
        where T : Entity
    {
        var copier = new TreeCopier();
        copier.CopyNode(original.Owner, parent?.Transform.OrNull(), isRoot: true);
        // Filling waits until the whole tree exists, because a field may refer to a component that
        // is created later.
        foreach (var component in copier.originals)
            CopyPlan.For(component.GetType()).Fill(component, copier.copies[component], copier);
        return (T)copier.copies[original];
    }

    /// <summary>What a copy holds where the original holds <paramref name="value"/>.</summary>
    public object? Translate(object? value)
    {
        if (value is null or string or IShared or Type)
            return value;
        // This comes before the switch: otherwise an entity inside the tree would be returned as
        // the original, and records that refer to each other would recurse without end.
        if (copies.TryGetValue(value, out var known))
            return known;
        // An entity that gets this far lies outside the tree. Arrays are tested before IList,
        // which they implement too.
        return value switch
        {
            Entity => value,
            Delegate action => Rebind(action),
            SignalBase signal => copies[value] = signal.CopyBindings(Rebind),
            Array array => CopyArray(array),
            IList list => CopyList(list),
            IDictionary table => CopyTable(table),
            _ => CopyRecord(value),
        };
    }

    void CopyNode(SceneObject original, Transform? parent, bool isRoot)
    {
        // Counted first: the copy may be going under the original itself.
        var pose = original.Transform;
        int childCount = pose.ChildList.Count;
        var copy = new SceneObject(original.Name, parent, original.Active, held: isRoot)
        {
            Tag = original.Tag,
            Layer = original.Layer,
        };
        copy.Transform.SetLocal(pose.LocalPosition, pose.LocalRotation, pose.LocalScale);
        copy.Transform.InheritsScale = pose.InheritsScale;
        copies[original] = copy;
        copies[pose] = copy.Transform;

        foreach (var component in original.Components)
        {
            // Fields that the plan leaves out keep what this constructor gives them.
            var fresh = (Component)Activator.CreateInstance(component.GetType(), nonPublic: true)!;
            copy.Attach(fresh);
            copies[component] = fresh;
            originals.Add(component);
        }
        for (int i = 0; i < childCount; i++)
            CopyNode(pose.ChildList[i].Owner, copy.Transform, isRoot: false);
    }

    /// <summary>
    /// A delegate whose target is no entity of this tree, such as a lambda's captured locals, is
    /// shared with the original.
    /// </summary>
    Delegate Rebind(Delegate action) =>
        action.Target is Entity target && copies.TryGetValue(target, out var copy)
            ? Delegate.CreateDelegate(action.GetType(), copy, action.Method)
            : action;

    Array CopyArray(Array array)
    {
        // Noted before its elements are translated, so an array that contains itself finds this
        // copy.
        var copy = (Array)(copies[array] = array.Clone());
        if (!CopyPlan.IsCopiedByValue(array.GetType().GetElementType()!))
            for (int i = 0; i < array.Length; i++)
                copy.SetValue(Translate(array.GetValue(i)), i);
        return copy;
    }

    object CopyList(IList list)
    {
        // A read-only list would refuse Add, so it is cloned and its fields are translated
        // instead.
        if (list.IsReadOnly)
            return CopyRecord(list);
        var copy = (IList)(copies[list] = Activator.CreateInstance(list.GetType())!);
        foreach (var item in list)
            copy.Add(Translate(item));
        return copy;
    }

    IDictionary CopyTable(IDictionary table)
    {
        var copy = (IDictionary)(copies[table] = Activator.CreateInstance(table.GetType())!);
        foreach (DictionaryEntry entry in table)
            copy.Add(Translate(entry.Key)!, Translate(entry.Value));
        return copy;
    }

    object CopyRecord(object record)
    {
        // The clone is noted before Fill runs, so a record that leads back to itself meets its own
        // copy.
        var copy = copies[record] = CopyPlan.ShallowCopy(record);
        CopyPlan.For(record.GetType()).Fill(record, copy, this);
        return copy;
    }
}
