namespace Engine;

public enum ShadowCasting
{
    On,
    Off,

    /// <summary>Casts a shadow and is not drawn itself.</summary>
    Only,
}
