namespace fennick;

// The use prompt, the kill feed, the hit marker and damage numbers.
public sealed partial class UIController
{
    /// <summary>The prompt's plate is as wide as its text as drawn, in the player's language, and this.</summary>
    const float PromptRoom = 100f;
    const float DamageNumberSeconds = 0.4f;

    /// <summary>Active exactly while something can be used.</summary>
    public SceneObject? interactUI;

    public SoundClip? allowedInteractionSFX;
    public Picture? interactUIProgressDisplay;
    public SceneObject? forbiddenInteractionUI;
    public Label? interactText;

    public Hitmarker? hitmarker;
    public SceneObject? killfeedContainer;

    /// <summary>One entry; its first child has a label named "Text" below it.</summary>
    public SceneObject? killfeedObject;

    public string killfeedMessage = "";

    /// <summary>One number; its first child has the label.</summary>
    public SceneObject? damagePopUp;

    public float xVariation;

    /// <summary>The entry lasts until the pool takes it back.</summary>
    public void AddKillfeed(string name)
    {
        if (
            killfeedContainer is null
            || PoolManager.Instance?.GetFromPool(killfeedObject, Transform.Position, Quaternion.Identity)
                is not { } entry
        )
            return;
        entry.Transform.SetParent(killfeedContainer, keepWorldPose: false);
        entry.Transform.LocalScale = Vector3.One;
        entry.Transform.Children[0].Find("Text")?.Get<Label>()?.Text = killfeedMessage + " " + name;
    }

    public void Hitmarker(bool headshot, bool damagePopUp, Vector3 position, float damage)
    {
        hitmarker?.Play(headshot);
        if (hitmarker is not null && damagePopUp)
            AddDamagePopUp(position, damage);
    }

    public void AddDamagePopUp(Vector3 position, float damage)
    {
        position.X += Rng.Shared.Range(-xVariation, xVariation);
        var number = PoolManager.Instance?.GetFromPool(damagePopUp, position, Quaternion.Identity, DamageNumberSeconds);
        number
            ?.Transform.Children[0]
            .Get<Label>()
            ?.Text = Numbers.Fixed(damage, damage / MathF.Floor(damage) == 1f ? 0 : 1);
    }

    void AllowedInteraction(string displayText)
    {
        forbiddenInteractionUI?.Active = false;
        if (interactUI is not null)
        {
            interactUI.Active = true;
            interactText?.Text = displayText;
            interactUI.Get<ClipPlayer>()?.Play();
            if (interactUI.GetInChildren<Picture>() is { } plate)
            {
                var fit = plate.Get<TextPlate>() ?? plate.Owner.Add<TextPlate>();
                (fit.text, fit.room) = (interactText, PromptRoom);
            }
        }
        SoundManager.Instance?.PlaySound(allowedInteractionSFX, 0f, 0f, false);
    }

    void ForbiddenInteraction()
    {
        forbiddenInteractionUI?.Active = true;
        interactUI?.Active = false;
    }

    void DisableInteractionUI()
    {
        forbiddenInteractionUI?.Active = false;
        interactUI?.Active = false;
    }

    void InteractionProgressUpdate(float value)
    {
        Show(interactUIProgressDisplay, true);
        interactUIProgressDisplay?.Fill = value;
    }

    void FinishInteraction() => Show(interactUIProgressDisplay, false);
}
