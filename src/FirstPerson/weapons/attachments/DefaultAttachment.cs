namespace fennick;

/// <summary>What a weapon's model wears when it is new.</summary>
public sealed class DefaultAttachment
{
    public sealed record AttachmentEntry(AttachmentType type, Attachment? attachment);

    public List<AttachmentEntry?> defaultAttachmentsList = [];

    Dictionary<AttachmentType, Attachment?>? defaultAttachments;

    /// <summary>The first entry of each type, as the list stood when this was first read.</summary>
    public IReadOnlyDictionary<AttachmentType, Attachment?> DefaultAttachments =>
        defaultAttachments ??= defaultAttachmentsList
            .OfType<AttachmentEntry>()
            .DistinctBy(entry => entry.type)
            .ToDictionary(entry => entry.type, entry => entry.attachment);
}
