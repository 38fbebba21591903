/*
 * Converts a script word to a requested type and turns values back into text, holding no state;
 * listed conversion failures surface as WorkshopException.
 */
using System.Collections;

namespace Workshop;

/// <summary>Values as scripts write and print them.</summary>
static class ScriptValues
{
    /// <summary>Vectors are written with commas: 1,0,-2.</summary>
    public static object? Parse(string word, Type type)
    {
        // Convert.ChangeType rejects Nullable targets, so int? is handled as int.
        type = Nullable.GetUnderlyingType(type) ?? type;
        try
        {
            if (word == "null")
                return null;
            if (type.IsEnum)
                return Enum.Parse(type, word);
            // The number of parts picks the constructor: 1,0,-2 needs one taking three floats, and
            // a count without a match ends in MissingMethodException, caught below.
            if (type == typeof(Vector2) || type == typeof(Vector3) || type == typeof(Color))
                return Activator.CreateInstance(type, [.. word.Split(',').Select(part => (object)float.Parse(part))]);
            return Convert.ChangeType(word, type);
        }
        catch (Exception failure)
            when (failure
                    is FormatException
                        or ArgumentException
                        or InvalidCastException
                        or OverflowException
                        or MissingMethodException
            )
        {
            throw new WorkshopException($"\"{word}\" is no {type.Name}.");
        }
    }

    /// <summary>
    /// Strings must match before IEnumerable, or they would print as character lists. Items
    /// recurse, so true and null in a list give [true, null].
    /// </summary>
    public static string Show(object? value) =>
        value switch
        {
            null => "null",
            string text => text,
            bool flag => flag ? "true" : "false",
            IEnumerable items => $"[{string.Join(", ", items.Cast<object?>().Select(Show))}]",
            _ => $"{value}",
        };
}
