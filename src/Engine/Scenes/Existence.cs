using System.Diagnostics.CodeAnalysis;

namespace Engine;

/// <summary>Destroyed means absent. <c>?.</c> and <c>is null</c> do not see destruction; these do.</summary>
public static class Existence
{
    /// <summary>False for null and for a destroyed entity, also when it is held through an interface.</summary>
    public static bool Exists([NotNullWhen(true)] this object? thing) =>
        thing is not (null or Entity { IsDestroyed: true });

    /// <summary>Null in place of a destroyed entity: <c>Instance { get => field.OrNull(); private set; }</c>.</summary>
    public static T? OrNull<T>(this T? thing)
        where T : class => thing.Exists() ? thing : null;
}
