namespace fennick;

/// <summary>How the fire input turns into shots.</summary>
public enum ShootingMethod
{
    /// <summary>Once for each press.</summary>
    Press,

    /// <summary>As fast as the weapon allows while held.</summary>
    PressAndHold,

    /// <summary>Charges while held, and fires on release when charged.</summary>
    HoldAndRelease,

    /// <summary>Charges while held, and fires each time that it is charged.</summary>
    HoldUntilReady,
}
