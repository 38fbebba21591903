namespace fennick;

/// <summary>A lamp on the weapon, with a button of its own.</summary>
public sealed class Flashlight : Attachment
{
    public Light lightSource = null!;
    public SoundClip? turnOnSFX;
    public SoundClip? turnOffSFX;

    public bool TurnedOn { get; private set; }

    public override void AttachmentAction()
    {
        TurnedOn = lightSource.Owner.Active = !lightSource.Owner.Active;
        SoundManager.Instance?.PlaySound(TurnedOn ? turnOnSFX : turnOffSFX, 0f, 0f, true);
    }
}
