namespace Engine;

/// <summary>What a camera draws its world over.</summary>
public enum CameraClear
{
    /// <summary>The sky, or the background colour when there is none.</summary>
    Sky,
    Solid,

    /// <summary>Whatever earlier cameras drew.</summary>
    DepthOnly,
}
