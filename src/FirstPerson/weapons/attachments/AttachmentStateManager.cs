/*
 * Holds one slot per attachment type and answers queries by setting those slots against the
 * default and compatible lists given to the constructor. Attachment.Attach and Dettach write a
 * slot after changing the weapon's values, and AttachmentsSystem reads it to decide whether the
 * old part is only hidden or also dropped. Whether a part is default or custom is not stored but
 * worked out on each call.
 */
namespace fennick;

/// <summary>Records what is fitted to one weapon. It applies no changes: <see cref="Attachment.Attach"/> does.</summary>
public sealed class AttachmentStateManager(
    DefaultAttachment? defaultAttachments,
    CompatibleAttachments? compatibleAttachments
)
{
    /// <summary>
    /// Each type starts as a key with a null value, so an empty slot is a null entry and not a
    /// missing key.
    /// </summary>
    readonly Dictionary<AttachmentType, Attachment?> currentAttachments = Enum.GetValues<AttachmentType>()
        .ToDictionary(type => type, Attachment? (_) => null);

    public Attachment? GetCurrent(AttachmentType type) => currentAttachments.GetValueOrDefault(type).OrNull();

    public void SetCurrent(AttachmentType type, Attachment? attachment) => currentAttachments[type] = attachment;

    public IReadOnlyDictionary<AttachmentType, Attachment?> GetAllCurrent() => currentAttachments;

    public bool HasCurrent(AttachmentType type) => GetCurrent(type) is not null;

    public void RemoveCurrent(AttachmentType type) => SetCurrent(type, null);

    /// <summary>Hides it, but leaves it recorded.</summary>
    public void DeactivateCurrent(AttachmentType type) => GetCurrent(type)?.Owner.Active = false;

    public Attachment? GetDefault(AttachmentType type) =>
        defaultAttachments?.DefaultAttachments.GetValueOrDefault(type).OrNull();

    /// <summary>
    /// Entries with no attachment or no identifier are skipped, and a weapon without defaults gives
    /// an empty list, not null.
    /// </summary>
    public List<AttachmentIdentifier_SO> GetDefaultIdentifiers() =>
        [
            .. defaultAttachments
                ?.DefaultAttachments.Values.Select(attachment => attachment.OrNull()?.attachmentIdentifier)
                .OfType<AttachmentIdentifier_SO>()
                ?? [],
        ];

    public bool HasDefault(AttachmentType type) => GetDefault(type) is not null;

    public IReadOnlyList<Attachment> GetCompatible(AttachmentType type) =>
        compatibleAttachments?.GetCompatible(type) ?? [];

    public bool IsCompatible(AttachmentIdentifier_SO? id) => FindCompatibleAttachment(id) is not null;

    /// <summary>
    /// Matches by identifier, not by instance, so a part from another weapon finds this model's own
    /// counterpart; the first match wins.
    /// </summary>
    public Attachment? FindCompatibleAttachment(AttachmentIdentifier_SO? id) =>
        id is null
            ? null
            : GetCompatible(id.attachmentType)
                .FirstOrDefault(attachment => attachment.OrNull()?.attachmentIdentifier == id);

    public int GetCompatibleCount(AttachmentType type) => GetCompatible(type).Count;

    public bool IsCurrentDefault(AttachmentType type) => GetState(type) == AttachmentState.Default;

    /// <summary>
    /// Compares instances, so a part counts as default only if it is the very object in the default
    /// list.
    /// </summary>
    public AttachmentState GetState(AttachmentType type) =>
        GetCurrent(type) is not { } current ? AttachmentState.None
        : current == GetDefault(type) ? AttachmentState.Default
        : AttachmentState.Custom;

    public bool HasAnyAttachment() => GetCurrentCount() > 0;

    public int GetCurrentCount() => currentAttachments.Keys.Count(HasCurrent);
}
