namespace fennick;

/// <summary>Everything that a weapon's model can wear, its defaults included.</summary>
public sealed class CompatibleAttachments
{
    public sealed record CompatibleAttachmentEntry(AttachmentType type, Attachment[] attachments);

    public List<CompatibleAttachmentEntry?> compatibleAttachmentsList = [];

    Dictionary<AttachmentType, Attachment[]>? compatibleAttachmentsDict;

    /// <summary>From the first entry of the type, as the list stood at the first call.</summary>
    public IReadOnlyList<Attachment> GetCompatible(AttachmentType type)
    {
        compatibleAttachmentsDict ??= compatibleAttachmentsList
            .OfType<CompatibleAttachmentEntry>()
            .DistinctBy(entry => entry.type)
            .ToDictionary(entry => entry.type, entry => entry.attachments);
        return compatibleAttachmentsDict.GetValueOrDefault(type, []);
    }
}
