using System.Text;

namespace Engine;

/// <summary>How a language writes the digits of a number, in Latin digits.</summary>
/// <param name="GroupMark">Between groups of digits.</param>
/// <param name="DecimalMark">Before the decimals.</param>
/// <param name="LaterGroups">The size of every group of digits left of the last three: 3, or 2 where a lakh is 1,00,000.</param>
/// <param name="FewestToGroup">A number with fewer digits stays whole, as Spanish writes 2500 beside 25.000.</param>
public sealed record NumberStyle(char GroupMark, char DecimalMark, int LaterGroups = 3, int FewestToGroup = 4)
{
    const int LastGroup = 3;

    public static readonly NumberStyle English = new(',', '.');
    public static readonly NumberStyle Spanish = new('.', ',', FewestToGroup: 5);
    public static readonly NumberStyle Indian = new(',', '.', LaterGroups: 2);

    /// <param name="invariant">Digits, after a minus sign where there is one.</param>
    internal string Group(string invariant)
    {
        int sign = invariant.StartsWith('-') ? 1 : 0;
        int digits = invariant.Length - sign;
        if (digits < Math.Max(FewestToGroup, LastGroup + 1))
            return invariant;

        var grouped = new StringBuilder(invariant.Length + digits / 2);
        grouped.Append(invariant, 0, sign);
        int head = (digits - LastGroup) % LaterGroups;
        int at = sign;
        if (head > 0)
            Take(head);
        while (at < invariant.Length - LastGroup)
            Take(LaterGroups);
        Take(LastGroup);
        return grouped.ToString();

        void Take(int count)
        {
            if (at > sign)
                grouped.Append(GroupMark);
            grouped.Append(invariant, at, count);
            at += count;
        }
    }

    /// <param name="invariant">A number as the invariant culture writes it, with no grouping.</param>
    internal string Marked(string invariant) => DecimalMark == '.' ? invariant : invariant.Replace('.', DecimalMark);
}
