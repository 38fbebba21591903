using System.Collections;
using System.Reflection;
using System.Text.Json;
using System.Text.Json.Serialization.Metadata;

namespace Engine;

/// <summary>
/// Plain records as JSON: public fields in declaration order, enums as numbers. Unknown members are ignored, missing
/// ones keep their defaults, and no null gets in: a null member keeps its default and a null list item is dropped.
/// </summary>
public static class Json
{
    static readonly JsonSerializerOptions Compact = new()
    {
        IncludeFields = true,
        TypeInfoResolver = new DefaultJsonTypeInfoResolver { Modifiers = { KeepToPlainFields } },
    };

    static readonly JsonSerializerOptions Indented = new(Compact) { WriteIndented = true };

    public static string Write<T>(T record, bool indented = false) =>
        JsonSerializer.Serialize(record, indented ? Indented : Compact);

    /// <exception cref="JsonException">The text is not a record of this shape.</exception>
    public static T Read<T>(string text) =>
        JsonSerializer.Deserialize<T>(text, Compact) ?? throw new JsonException("The text holds no record.");

    static void KeepToPlainFields(JsonTypeInfo type)
    {
        if (type.Kind != JsonTypeInfoKind.Object)
            return;
        foreach (var member in type.Properties.ToList())
        {
            if (member is { AttributeProvider: FieldInfo, Get: { } get, Set: { } set })
                RefuseNulls(member, get, set);
            else
                type.Properties.Remove(member);
        }
    }

    static void RefuseNulls(JsonPropertyInfo member, Func<object, object?> get, Action<object, object?> set)
    {
        if (member.PropertyType == typeof(string))
            member.Get = record => get(record) ?? "";
        member.Set = (record, value) =>
        {
            while (value is IList { IsFixedSize: false } list && list.IndexOf(null) is var hole and >= 0)
                list.RemoveAt(hole);
            if (value is not null)
                set(record, value);
        };
    }
}
