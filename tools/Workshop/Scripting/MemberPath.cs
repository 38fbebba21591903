/*
 * Finds a member by a dotted text path, through reflection, and reads, sets or calls it. The
 * constructor walks all steps but the last and leaves the type and the object that own the last
 * name; Get, Set and Call then act on that name. Members are looked up on the type and values on
 * the holder, so a static member needs no object.
 */
using System.Collections;
using System.Reflection;

namespace Workshop;

/// <summary>
/// "Type.Member.Member": a static member, or one of the first active component of the type, and on from there.
/// A number picks an item of a list.
/// </summary>
sealed class MemberPath
{
    const BindingFlags Any = BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.Static | BindingFlags.Instance;

    /// <summary>
    /// Searched in this order by short name, and the first match wins, so a type of the same name
    /// in a later assembly cannot be reached.
    /// </summary>
    static readonly string[] Assemblies = ["FirstPerson", "Game", "Engine", "Content", "Veskarra", "Workshop"];

    readonly string last;
    Type type;
    /// <summary>
    /// Null when the scene has no active component of the type. That is an error only once an
    /// instance member is asked for, in HolderFor.
    /// </summary>
    object? holder;

    public MemberPath(string path)
    {
        // Two parts are enough: "Clock.TimeScale" leaves nothing in between, and the loop below
        // does not run.
        if (path.Split('.') is not [var typeName, .. var between, var name])
            throw new WorkshopException($"\"{path}\" is not of the form Type.Member.");
        last = name;
        type =
            Assemblies
                .SelectMany(assembly => Assembly.Load(assembly).GetTypes())
                .FirstOrDefault(t => t.Name == typeName)
            ?? throw new WorkshopException($"There is no type {typeName}.");
        holder = Scene.All<Component>().FirstOrDefault(type.IsInstanceOfType);
        foreach (string step in between)
        {
            holder = Read(step) ?? throw new WorkshopException($"{step} is null.");
            // The type of the object itself, not the declared type of the member, so members of a
            // derived class can be reached.
            type = holder.GetType();
        }
    }

    public object? Get() => Read(last);

    /// <summary>
    /// The last name is looked up as a member even when the holder is a list, so an item cannot be
    /// set by its number. A property without a setter ends in the default case.
    /// </summary>
    public void Set(string word)
    {
        switch (Member(last))
        {
            case FieldInfo field:
                field.SetValue(HolderFor(field.IsStatic), ScriptValues.Parse(word, field.FieldType));
                break;
            case PropertyInfo { SetMethod: { } setter }:
                Invoke(setter, [word]);
                break;
            default:
                throw new WorkshopException($"{last} cannot be set.");
        }
    }

    public object? Call(string[] words)
    {
        // Chooses by the number of words alone, not by their types, and the most derived class
        // comes first. A method with three parameters, one of them optional, takes two or three
        // words.
        var method = Members(last).OfType<MethodInfo>().FirstOrDefault(Fits);
        return Invoke(
            method ?? throw new WorkshopException($"No {type.Name}.{last} takes {words.Length} arguments."),
            words
        );

        bool Fits(MethodInfo candidate) =>
            candidate.GetParameters() is var all
            && all.Count(p => !p.IsOptional) <= words.Length
            && words.Length <= all.Length;
    }

    /// <summary>
    /// On a list, a number is an index that counts from 0. One outside the list gives null: Get
    /// returns it, while the constructor throws if more steps follow.
    /// </summary>
    object? Read(string name) =>
        holder is IEnumerable items && int.TryParse(name, out int index)
            ? items.Cast<object?>().ElementAtOrDefault(index)
            : Member(name) switch
            {
                FieldInfo field => field.GetValue(HolderFor(field.IsStatic)),
                PropertyInfo { GetMethod: { } getter } => Invoke(getter, []),
                _ => throw new WorkshopException($"{name} cannot be read."),
            };

    /// <summary>
    /// Each word is parsed to the type of its parameter. Type.Missing makes reflection fill in the
    /// default of an optional parameter that got no word.
    /// </summary>
    object? Invoke(MethodInfo method, string[] words) =>
        method.Invoke(
            HolderFor(method.IsStatic),
            [
                .. method
                    .GetParameters()
                    .Select((p, i) => i < words.Length ? ScriptValues.Parse(words[i], p.ParameterType) : Type.Missing),
            ]
        );

    object? HolderFor(bool isStatic) =>
        isStatic ? null : holder ?? throw new WorkshopException($"The scene has no active {type.Name}.");

    MemberInfo Member(string name) =>
        Members(name).FirstOrDefault() ?? throw new WorkshopException($"{type.Name} has no member {name}.");

    /// <summary>
    /// Goes up the base classes one level at a time, so the most derived member comes first. A
    /// single lookup on the type would leave out the private members of its base classes.
    /// </summary>
    IEnumerable<MemberInfo> Members(string name)
    {
        for (var level = type; level is not null; level = level.BaseType)
            foreach (var member in level.GetMember(name, Any | BindingFlags.DeclaredOnly))
                yield return member;
    }
}
