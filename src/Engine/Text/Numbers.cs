using System.Globalization;

namespace Engine;

/// <summary>
/// Numbers as the player reads them, in the marks of the language being played. What goes to files, logs and the save
/// is never written through here: it keeps the invariant form, whatever the language.
/// </summary>
public static class Numbers
{
    /// <summary>The language sets it; until then, and after a reset, English's.</summary>
    public static NumberStyle Style { get; set; } = NumberStyle.English;

    /// <summary>A whole number with its digits grouped: 25,000 in English, 25.000 in Spanish, 1,50,000 in Hindi.</summary>
    public static string Grouped(long value) => Style.Group(value.ToString(CultureInfo.InvariantCulture));

    /// <summary>With as many decimals as it needs, up to so many: 57.14, 4.5, 10.</summary>
    public static string UpTo<T>(T value, int decimals)
        where T : IFormattable => Formatted(value, "0." + new string('#', decimals));

    /// <summary>With exactly so many decimals: 2.50.</summary>
    public static string Fixed<T>(T value, int decimals)
        where T : IFormattable => Formatted(value, "F" + decimals);

    /// <summary>
    /// In a format of the invariant culture's that groups no digits, such as "F1", "0.##" or "0%", with the language's
    /// decimal mark.
    /// </summary>
    public static string Formatted<T>(T value, string format)
        where T : IFormattable => Style.Marked(value.ToString(format, CultureInfo.InvariantCulture));
}
