namespace Content.Places;

/// <summary>Things on a site that are objects of their own, because they burn, break, move or can be used.</summary>
public enum Fitting
{
    Stove,
    Barrel,
    Crate,
    Health,
    HealthStation,
    Door,
    Ladder,
    Turret,
}
