using Content.Kit;

namespace Content.Characters;

/// <summary>One of the squad, as far as looks go.</summary>
public sealed record Operator(string Id, string Name, Color Suit, Func<Color, Field> Sculpt)
{
    /// <summary>Of the template: 1.8 m or a little more, facing +z, with its animator on the root.</summary>
    public string ModelPath => $"Characters/Operators/{Id}";

    public string PortraitPath => $"UI/Operators/{Id}";
}
