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
        var members = type.Properties;
        for (int i = members.Count - 1; i >= 0; i--)
        {
            if (members[i] is { AttributeProvider: FieldInfo, Get: { } get, Set: { } set } member)
                members[i] = RefusingNulls(type, member, get, set);
            else
                members.RemoveAt(i);
        }
    }

    static JsonPropertyInfo RefusingNulls(
        JsonTypeInfo type,
        JsonPropertyInfo member,
        Func<object, object?> get,
        Action<object, object?> set
    )
    {
        // A value type (a number, flag or enum) cannot take a null, so it is read as its nullable form, whose null sets nothing.
        if (member.PropertyType is { IsValueType: true } value && Nullable.GetUnderlyingType(value) is null)
            member = type.CreateJsonPropertyInfo(typeof(Nullable<>).MakeGenericType(value), member.Name);
        member.Get = member.PropertyType == typeof(string) ? record => get(record) ?? "" : get;
        member.Set = (record, value) =>
        {
            while (value is IList { IsFixedSize: false } list && list.IndexOf(null) is var hole and >= 0)
                list.RemoveAt(hole);
            if (value is not null)
                set(record, value);
        };
        return member;
    }
}
