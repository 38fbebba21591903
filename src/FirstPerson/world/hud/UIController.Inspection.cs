/*
 * Builds the attachment panel for the held weapon and fades it in and out. StartRealtimeInspection
 * frees the mouse, regenerates the groups and fades in; StopInspection locks the mouse and fades
 * out, leaving the icons until the next build. GenerateInspectionUI empties each group and has
 * GenerateAttachmentGroup refill it, passing groupIndex along so that visible groups are numbered
 * without gaps. Both fades go through inspectFadeRoutine.
 */
namespace fennick;

// The panel on which attachments are fitted and taken off while the weapon is inspected.
public sealed partial class UIController
{
    public UiGroup? inspectionUI;
    public float inspectionFadeDuration = 0.5f;
    public Label? weaponDisplayText_AttachmentsUI;
    public SceneObject? attachmentDisplay_UIElement;

    // The first child of each group is its header.
    public SceneObject? barrels_AttachmentsGroup;
    public SceneObject? scopes_AttachmentsGroup;
    public SceneObject? stocks_AttachmentsGroup;
    public SceneObject? grips_AttachmentsGroup;
    public SceneObject? magazines_AttachmentsGroup;
    public SceneObject? flashlights_AttachmentsGroup;
    public SceneObject? lasers_AttachmentsGroup;

    public Color usingAttachmentColor;
    public Color notUsingAttachmentColor;
    public AttachmentUILayoutMode attachmentLayoutMode;
    public float attachmentGroupSpacing = 150f;
    public Vector2 attachmentGroupStartPosition;
    public bool verticalSpacingDown = true;

    Routine? inspectFadeRoutine;

    /// <summary>In the order of <see cref="AttachmentType"/>.</summary>
    SceneObject?[] AttachmentGroups =>
        [
            barrels_AttachmentsGroup,
            scopes_AttachmentsGroup,
            stocks_AttachmentsGroup,
            grips_AttachmentsGroup,
            magazines_AttachmentsGroup,
            flashlights_AttachmentsGroup,
            lasers_AttachmentsGroup,
        ];

    void StartRealtimeInspection(bool displayCurrentAttachmentsOnly)
    {
        UnlockMouse();
        GenerateInspectionUI(displayCurrentAttachmentsOnly);
        StartFadeCoroutine(1f);
    }

    void StopInspection()
    {
        LockMouse();
        StartFadeCoroutine(0f);
    }

    void StartFadeCoroutine(float targetAlpha) => Restart(ref inspectFadeRoutine, FadeInspectionUI(targetAlpha));

    IEnumerator<Wait> FadeInspectionUI(float targetAlpha)
    {
        if (inspectionUI is null)
            yield break;
        Show(inspectionUI, true);
        // Starting from the present alpha lets a fade turn round half-way without a jump. It still
        // takes the full duration: from 0.6 to 0 over 0.5 s, the alpha is 0.3 after 0.25 s.
        for (float start = inspectionUI.Alpha, elapsed = 0f; elapsed < inspectionFadeDuration; )
        {
            inspectionUI.Alpha = Maths.Lerp(start, targetAlpha, (elapsed += Clock.Delta) / inspectionFadeDuration);
            yield return Wait.NextFrame;
        }
        // Sets the goal exactly, and is the only step when the duration is zero and the loop never
        // runs. The panel is switched off only now, so that a fade-out stays visible to its end.
        inspectionUI.Alpha = targetAlpha;
        Show(inspectionUI, targetAlpha != 0f);
    }

    void GenerateInspectionUI(bool displayCurrentAttachments)
    {
        // With no weapon in hand the panel keeps what it last held.
        if (weaponController is not { Weapon: { } weapon, Id: { } id })
            return;
        weaponDisplayText_AttachmentsUI?.Text = weapon._name;
        int groupIndex = 0;
        // Zip pairs by position and stops at the shorter side, so a new AttachmentType needs its
        // group at the matching place in AttachmentGroups or it is silently left out.
        foreach (var (type, group) in Enum.GetValues<AttachmentType>().Zip(AttachmentGroups))
        {
            if (group is null)
                continue;
            CleanAttachmentGroup(group);
            var (fitted, standard) = (
                id.attachmentStateManager.GetCurrent(type),
                id.attachmentStateManager.GetDefault(type)
            );
            groupIndex = GenerateAttachmentGroup(
                displayCurrentAttachments,
                id.compatibleAttachments.GetCompatible(type),
                group,
                fitted,
                standard,
                groupIndex
            );
        }
    }

    static void CleanAttachmentGroup(SceneObject attachmentsGroup)
    {
        // Without this, each inspection would add its icons to those of the one before.
        foreach (var icon in attachmentsGroup.Transform.Children.Skip(1))
            icon.Owner.Destroy();
    }

    /// <summary>Gives the index for the next group: one that is hidden takes no place.</summary>
    int GenerateAttachmentGroup(
        bool displayCurrentAttachments,
        IReadOnlyList<Attachment> attachments,
        SceneObject attachmentsGroup,
        Attachment? atc,
        Attachment? defaultAttachment,
        int groupIndex
    )
    {
        if (attachmentDisplay_UIElement is null)
            return groupIndex;
        // A group with nothing compatible is always hidden. One with compatible attachments but
        // none fitted is hidden only when just the current ones are wanted.
        attachmentsGroup.Active = attachments.Count > 0 && (atc is not null || !displayCurrentAttachments);
        if (!attachmentsGroup.Active)
            return groupIndex;

        // The group points at the fitted attachment, or else at the first compatible one, which
        // exists because an empty list has already returned.
        var group = attachmentsGroup.Get<AttachmentGroupUI>()!;
        (group.target, group.groupIndex) = ((atc ?? attachments[0]).Transform, groupIndex);
        group.SetLayoutStrategy(
            attachmentLayoutMode,
            attachmentGroupSpacing,
            attachmentGroupStartPosition,
            verticalSpacingDown
        );
        // The default attachment gets no icon, so a group that has only it fitted can show its
        // header alone. The index counts in the full compatible list and skipped entries keep
        // their numbers: if entry 0 is the default, the first icon gets id 1.
        foreach (var (index, attachment) in attachments.Index())
            if (attachment != defaultAttachment && (attachment == atc || !displayCurrentAttachments))
                AddIcon(
                    attachmentDisplay_UIElement.Spawn(group).Get<AttachmentUIElement>()!,
                    attachment,
                    index,
                    attachment == atc
                );
        return groupIndex + 1;
    }

    void AddIcon(AttachmentUIElement element, Attachment attachment, int index, bool fitted)
    {
        // An attachment without an icon leaves the spawned element's own picture in place.
        if (attachment.attachmentIdentifier?.icon is { } icon)
            element.SetIcon(icon);
        (element.assignedColor, element.unAssignedColor) = (usingAttachmentColor, notUsingAttachmentColor);
        (element.atc, element.id) = (attachment, index);
        if (fitted)
            element.SelectAsAssigned();
        else
            element.DeselectAll(attachment);

        // Until its group is opened.
        element.Owner.Active = false;
    }
}
