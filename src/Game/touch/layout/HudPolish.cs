/*
 * Switches off the flags of every frame-rate read-out in a scene, inactive ones included, and
 * deactivates its text or the small panel around it.
 */
using fennick;

namespace Game.UI;

/// <summary>Hides the first-person HUD's frame-rate read-out, which is not meant for players.</summary>
public static class HudPolish
{
    const int SmallPanelChildren = 3;

    public static void Install() => Scene.Follow(Apply);

    public static void ResetStatics() => Scene.Loaded -= Apply;

    static void Apply(SceneRecipe scene)
    {
        foreach (var readOut in Scene.FindAll<GetGameInformation>(includeInactive: true))
        {
            readOut.showFPS = readOut.showAverageFrameRate = readOut.showMaximumFrameRate = false;
            // A small panel goes as a whole, so no empty frame stays behind; in a larger one only
            // the text goes, and its neighbours remain.
            if (readOut.fpsObject.OrNull()?.Transform is { } text)
                (text.Parent is { } panel && IsSmallPanel(panel) ? panel : text).Owner.Active = false;
        }
    }

    /// <summary>
    /// The parent must lie beneath a canvas without being one itself, or a whole HUD with few
    /// children could be hidden.
    /// </summary>
    static bool IsSmallPanel(Transform parent) =>
        parent.Children.Count <= SmallPanelChildren
        && parent.Get<Canvas>() is null
        && parent.GetInParents<Canvas>() is not null;
}
