namespace fennick;

public sealed class InteractManagerEvents
{
    /// <summary>With the prompt's text.</summary>
    public readonly Signal<string> OnAllowedInteraction = new();

    /// <summary>With the share of the hold that is done.</summary>
    public readonly Signal<float> OnInteractionProgressChanged = new();

    public readonly Signal OnPerformInteraction = new();
    public readonly Signal OnFinishInteraction = new();
    public readonly Signal OnDisableInteraction = new();
    public readonly Signal OnForbiddenInteraction = new();
    public readonly Signal OnBulletsPickedUp = new();
    public readonly Signal<Attachment> OnAttachmentPickedUp = new();
    public readonly Signal OnDrop = new();

    /// <summary>With whether only fitted attachments are listed.</summary>
    public readonly Signal<bool> OnStartRealtimeInspection = new();

    public readonly Signal OnStopInspect = new();
    public readonly Signal<bool> OnInspectionUIRefreshRequested = new();
}
