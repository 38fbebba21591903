namespace Content.Places;

/// <summary>How a place is laid out. Its name seeds whatever is left to chance.</summary>
public sealed record SitePlan(string Name, Action<Site> LayOut);
