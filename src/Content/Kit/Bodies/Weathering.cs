namespace Content.Kit;

/// <summary>What lies over every coat of a sculpture, such as mud and blood, at a point of the finished model.</summary>
public delegate Texel Weathering(Texel texel, Vector3 at);
