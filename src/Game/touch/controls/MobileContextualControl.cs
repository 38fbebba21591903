/*
 * Reveals or hides a button along with the HUD's interaction prompt: OnFrame looks at the prompt
 * every 0.1 seconds and hands the latest answer to TouchStyle.Reveal on each frame between.
 */
using fennick;
using Game.Core;

namespace Game.Mobile;

/// <summary>Shows its button only while the HUD offers something to use.</summary>
public sealed class MobileContextualControl : Component
{
    const float PollInterval = 0.1f;

    UiGroup _group = null!;
    float _poll;
    bool _wanted;

    protected override void OnWake()
    {
        _group = this.GetOrAdd<UiGroup>();
        (_group.Alpha, _group.Interactable, _group.TakesPointer) = (0f, false, false);
    }

    protected override void OnFrame()
    {
        // _poll starts at zero, so the first frame already asks.
        if ((_poll -= GameClock.UnscaledDeltaTime) <= 0f)
            (_poll, _wanted) = (PollInterval, InteractionAvailable());
        TouchStyle.Reveal(_group, _wanted);
    }

    static bool InteractionAvailable() => UIController.Instance?.interactUI is { ActiveInHierarchy: true };
}
