namespace fennick;

/// <summary>Where the world and the weapons tell the HUD what happened, without holding on to it. Anyone may raise these.</summary>
public static class UIEvents
{
    /// <summary>An attachment group was clicked, so the others close; with no object, all do.</summary>
    public static Action<SceneObject?>? onEnableAttachmentUI;

    /// <summary>A fitted attachment was clicked; with whether the default takes its place.</summary>
    public static Action<Attachment, bool>? onAttachmentUIElementClicked;

    public static Action<Attachment>? onAttachmentUIElementClickedNewAttachment;

    /// <summary>The new total, and whether the screen flashes.</summary>
    public static Action<int, bool>? onCoinsChange;

    /// <summary>With whether the screen flashes.</summary>
    public static Action<bool>? onExperienceCollected;

    /// <summary>With the enemy's name.</summary>
    public static Action<string>? onEnemyKilled;

    /// <summary>Headshot; whether a number is shown; where the enemy stands; the damage.</summary>
    public static Action<bool, bool, Vector3, float>? onEnemyHit;

    public static void ResetStatics()
    {
        (onEnableAttachmentUI, onAttachmentUIElementClicked, onAttachmentUIElementClickedNewAttachment) = (
            null,
            null,
            null
        );
        (onCoinsChange, onExperienceCollected, onEnemyKilled, onEnemyHit) = (null, null, null, null);
    }
}
