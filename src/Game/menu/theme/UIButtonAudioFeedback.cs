using Game.Audio;

namespace Game.UI.Premium;

/// <summary>Gives the button beside it the sounds of being pointed at and of being clicked.</summary>
public sealed class UIButtonAudioFeedback : Component, IHoverHandler, ISelectionHandler
{
    Button? _button;
    int _lastHoverFrame = -1;

    public void OnPointerEnter(UiPointer pointer) => PlayHover();

    public void OnSelected() => PlayHover();

    protected override void OnEnabled() => (_button ??= this.Get<Button>())?.Clicked.Add(PlayClick);

    protected override void OnDisabled() => _button?.Clicked.Remove(PlayClick);

    static void PlayClick()
    {
        if (GameAudioDirector.TryGetInstance(out var director))
            director.PlayUIClick();
    }

    /// <summary>Once a frame at most: a finger enters and selects at the same moment.</summary>
    void PlayHover()
    {
        if (_button is not { IsUsable: true } || _lastHoverFrame == Clock.Frame)
            return;
        _lastHoverFrame = Clock.Frame;
        if (GameAudioDirector.TryGetInstance(out var director))
            director.PlayUIHover();
    }
}
