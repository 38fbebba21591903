namespace Engine;

/// <summary>How a particle's quad is turned.</summary>
public enum ParticleFacing
{
    Camera,

    /// <summary>Drawn out behind it along its motion, with the texture's u running from its head to its tail.</summary>
    Stretched,

    /// <summary>Upright, turning only about the vertical.</summary>
    Upright,

    /// <summary>Lying flat, as on the ground.</summary>
    Flat,
}
