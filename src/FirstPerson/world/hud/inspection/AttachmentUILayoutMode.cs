/*
 * Tells an attachment group which strategy SetLayoutStrategy should build for it.
 */
namespace fennick;

public enum AttachmentUILayoutMode
{
    WorldSpaceTracking,
    VerticalLayout,
}
