namespace Engine;

/// <summary>How a sound fades between its source's near and far distances.</summary>
public enum RollOff
{
    /// <summary>Halves with each doubling of the distance.</summary>
    Natural,

    /// <summary>Falls evenly to nothing.</summary>
    Linear,
}
