namespace Game.Core;

/// <summary>How an attempt to pay ended. Unless it is <see cref="Paid"/>, nothing has changed.</summary>
public enum Payment
{
    Paid,

    /// <summary>The balance is short, or the price is not one that can be paid.</summary>
    Refused,

    SaveFailed,
}
