namespace fennick;

/// <summary>What is fitted in one place on a weapon.</summary>
public enum AttachmentState
{
    None,
    Default,
    Custom,
}
