namespace Content.Sounds;

/// <summary>A shape of the mouth, as its three lowest resonances in hertz for a grown man.</summary>
readonly record struct Vowel(float First, float Second, float Third)
{
    public static readonly Vowel Ah = new(760f, 1150f, 2500f);
    public static readonly Vowel Ae = new(680f, 1700f, 2450f);
    public static readonly Vowel Eh = new(530f, 1850f, 2500f);
    public static readonly Vowel Ee = new(300f, 2250f, 3000f);
    public static readonly Vowel Er = new(480f, 1330f, 1700f);
    public static readonly Vowel Uh = new(620f, 1200f, 2400f);
    public static readonly Vowel Oh = new(500f, 850f, 2400f);
    public static readonly Vowel Oo = new(320f, 800f, 2250f);
}
