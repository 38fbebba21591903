/*
 * Hooks ButtonClick to the click on its first frame. A click plays its sound and then follows
 * buttonType: it switches sections, loads the named scene, or does nothing further for Other.
 */
namespace fennick;

/// <summary>A button with sounds that can, without any code, switch the sections of a menu or load a scene.</summary>
public sealed class FennickButton : Button
{
    public enum ButtonType
    {
        GameObjectTransition,
        SceneTransition,
        Other,
    }

    public ButtonType buttonType;
    public SceneObject? gameObjectToEnable;
    public SceneObject[] gameObjectsToDisable = [];
    public SoundClip? hoverSFX;
    public SoundClip? clickSFX;
    public string sceneName = "";

    public ButtonType _ButtonType => buttonType;

    public void ButtonClick()
    {
        SoundManager.Instance?.PlaySound(clickSFX, 0f, 0f, false);
        if (buttonType == ButtonType.GameObjectTransition)
            SwitchSections();
        else if (buttonType == ButtonType.SceneTransition && sceneName == "")
            FennickUtilities.LogWarning("Scene not assigned for FennickButton.", this);
        else if (buttonType == ButtonType.SceneTransition)
            Scene.Load(sceneName);
    }

    public override void OnPointerEnter(UiPointer pointer)
    {
        if (Interactable)
            SoundManager.Instance?.PlaySound(hoverSFX, 0f, 0f, false);
        base.OnPointerEnter(pointer);
    }

    protected override void OnFirstFrame() => Clicked.Add(ButtonClick);

    void SwitchSections()
    {
        // Hiding comes first, so a section that is also the one to enable ends up shown.
        foreach (var section in gameObjectsToDisable)
            section.Active = false;
        if (gameObjectToEnable?.Get<UiGroup>() is { } group)
        {
            // A section at full alpha stays there and MainMenuManager skips it; one caught at 0.4
            // starts its fade again from 0. Without a UiGroup the section is simply made active.
            group.Alpha = group.Alpha >= 1f ? 1f : 0f;
            MainMenuManager.Instance?.SetObjectToLerp(group);
        }
        gameObjectToEnable?.Active = true;
    }
}
