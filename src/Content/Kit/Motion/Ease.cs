namespace Content.Kit;

/// <summary>How a motion arrives at a key.</summary>
public enum Ease
{
    /// <summary>From rest to rest.</summary>
    Smooth,

    Linear,

    /// <summary>Gathering speed all the way, like a fall or a blow.</summary>
    In,

    /// <summary>Fast at first, like a recoil.</summary>
    Out,

    /// <summary>Fast, a little too far, and back.</summary>
    Overshoot,
}
