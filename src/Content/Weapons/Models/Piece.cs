using Content.Kit;

namespace Content.Weapons;

/// <summary>A part of a weapon that moves as one, drawn where it rests, in the weapon's millimetres.</summary>
/// <param name="Pivot">What it turns about.</param>
sealed record Piece(string Name, Shape Shape, Vector3 Pivot = default)
{
    /// <summary>What the other pieces move on.</summary>
    public const string Frame = "Frame";

    /// <summary>The slide, the bolt or the pump.</summary>
    public const string Action = "Action";

    public const string Magazine = "Magazine";

    /// <summary>It is not part of the weapon, and only shows while a clip moves it: a shell on its way in.</summary>
    public bool IsLoose { get; init; }

    /// <summary>It is what the weapon fires, and is gone while the weapon is empty.</summary>
    public bool IsRound { get; init; }
}
