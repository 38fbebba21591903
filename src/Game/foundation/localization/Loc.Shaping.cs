using System.Text;

namespace Game.Localization;

// Labels draw characters one by one and left to right, so scripts that need more are shaped here.
public static partial class Loc
{
    const char Hamza = '\u0621';
    const char Lam = '\u0644';
    const char VowelSignI = '\u093F';
    const char Nukta = '\u093C';

    /// <summary>Letters that join only the one before them.</summary>
    const string RightJoining = "\u0622\u0623\u0624\u0625\u0627\u0629\u062F\u0630\u0631\u0632\u0648\u0649";

    /// <summary>Their ligatures with lam follow <see cref="FirstLigature"/> in this order, isolated and then final.</summary>
    const string Alefs = "\u0622\u0623\u0625\u0627";

    const char FirstLigature = '\uFEF5';

    static readonly Dictionary<char, (char Final, char Initial, char Medial)> Forms = ListForms();

    /// <summary>Shapes a translation for the active language. The order of an Arabic one is still the logical one.</summary>
    public static string Prepare(string translated) =>
        Lang switch
        {
            "ar" => ShapeArabic(translated),
            "hi" => ReorderDevanagari(translated),
            _ => translated,
        };

    /// <summary>Gives each letter the form that its neighbours ask for.</summary>
    public static string ShapeArabic(string text)
    {
        if (string.IsNullOrEmpty(text))
            return text;
        var shaped = new StringBuilder(text.Length);
        for (int i = 0; i < text.Length; i++)
        {
            if (!IsArabicLetter(text[i]))
            {
                shaped.Append(text[i]);
                continue;
            }
            bool joinsBefore = JoinsNext(Neighbour(text, i, -1).Letter);
            var next = Neighbour(text, i, +1);
            if (text[i] == Lam && Alefs.IndexOf(next.Letter) is var alef and >= 0)
            {
                shaped.Append((char)(FirstLigature + 2 * alef + (joinsBefore ? 1 : 0)));
                i = next.Index;
            }
            else
                shaped.Append(FormOf(text[i], joinsBefore, JoinsNext(text[i]) && IsArabicLetter(next.Letter)));
        }
        return shaped.ToString();
    }

    /// <summary>Moves each short i in front of its consonant, where it is written.</summary>
    public static string ReorderDevanagari(string text)
    {
        if (!text.Contains(VowelSignI))
            return text;
        var letters = new StringBuilder(text);
        for (int i = 1; i < letters.Length; i++)
        {
            int consonant = letters[i - 1] == Nukta ? i - 2 : i - 1;
            if (letters[i] == VowelSignI && consonant >= 0 && IsDevaConsonant(letters[consonant]))
                letters.Remove(i, 1).Insert(consonant, VowelSignI);
        }
        return letters.ToString();
    }

    static bool IsArabicLetter(char letter) => Forms.ContainsKey(letter);

    static bool JoinsNext(char letter) => Forms.TryGetValue(letter, out var forms) && forms.Initial != letter;

    /// <summary>A combining mark, which letters join across.</summary>
    static bool IsTransparent(char letter) => letter is >= '\u064B' and <= '\u065F';

    static bool IsDevaConsonant(char letter) => letter is >= '\u0915' and <= '\u0939' or >= '\u0958' and <= '\u095F';

    static (int Index, char Letter) Neighbour(string text, int from, int step)
    {
        for (int i = from + step; i >= 0 && i < text.Length; i += step)
            if (!IsTransparent(text[i]))
                return (i, text[i]);
        return default;
    }

    static char FormOf(char letter, bool joinsBefore, bool joinsAfter) =>
        (joinsBefore, joinsAfter) switch
        {
            (true, true) => Forms[letter].Medial,
            (true, false) => Forms[letter].Final,
            (false, true) => Forms[letter].Initial,
            _ => letter,
        };

    /// <summary>
    /// Unicode lists the presentation forms in the letters' own order: isolated and final, and for a letter that joins
    /// both ways also initial and medial.
    /// </summary>
    static Dictionary<char, (char, char, char)> ListForms()
    {
        Dictionary<char, (char, char, char)> forms = new() { [Hamza] = (Hamza, Hamza, Hamza) };
        int isolated = '\uFE81';
        for (char letter = '\u0622'; letter <= '\u064A'; letter++)
        {
            if (letter is >= '\u063B' and <= '\u0640')
                continue;
            char final = (char)(isolated + 1);
            bool joinsBothWays = !RightJoining.Contains(letter);
            forms[letter] = joinsBothWays ? (final, (char)(final + 1), (char)(final + 2)) : (final, letter, final);
            isolated += joinsBothWays ? 4 : 2;
        }
        return forms;
    }
}
