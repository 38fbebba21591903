namespace fennick;

/// <summary>The pause screen. Pausing takes control from the player and sets a flag; it does not stop time.</summary>
public sealed class PauseMenu : Component
{
    public PlayerDependencies playerDependencies = null!;
    public SceneObject? playerUI;

    /// <summary>Selected on opening when there is a gamepad.</summary>
    public Widget? firstSelectedItem;

    public bool disablePlayerUIWhilePaused;
    public UiGroup menu = null!;

    /// <summary>Alpha a second.</summary>
    public float fadeSpeed;

    public Signal onPauseEvents = new();
    public Signal onUnpauseEvents = new();

    Routine? fadeCoroutine;

    public event Action? OnPause;
    public event Action? OnUnPause;

    public static PauseMenu? Instance
    {
        get => field.OrNull();
        private set;
    }

    /// <summary>A scene without a pause menu keeps what the last one left. While it is set, hostiles are held.</summary>
    public static bool isPaused
    {
        get;
        private set
        {
            field = value;
            Hostiles.NoticeHold();
        }
    }

    public static void ResetStatics() => isPaused = false;

    public void TogglePause()
    {
        if (isPaused)
            UnPause();
        else
            Pause();
    }

    /// <summary>Harmless when the menu is closed already.</summary>
    public void UnPause()
    {
        isPaused = false;
        playerDependencies.PlayerControl.CheckIfCanGrantControl();
        playerUI?.Active = true;
        FadeTo(0f);
        OnUnPause?.Invoke();
        onUnpauseEvents.Raise();
    }

    public void QuitGame() => Runtime.RequestQuit();

    protected override void OnEnabled() => playerDependencies.inputManager?.OnTogglePause += TogglePause;

    protected override void OnDisabled() => playerDependencies.inputManager?.OnTogglePause -= TogglePause;

    protected override void OnFirstFrame()
    {
        if ((Instance ??= this) != this)
            Owner.Destroy();
        else
            (isPaused, menu.Owner.Active, menu.Alpha) = (false, false, 0f);
    }

    void Pause()
    {
        isPaused = true;
        playerDependencies.PlayerControl.LoseControl();
        menu.Owner.Active = true;
        FadeTo(1f);

        // Before the HUD is hidden: it is the HUD that frees the pointer, and hidden it no longer listens.
        OnPause?.Invoke();
        if (disablePlayerUIWhilePaused && !playerDependencies.PlayerStats.IsDead)
            playerUI?.Active = false;
        onPauseEvents.Raise();
        if (Gamepad.Current is not null)
            firstSelectedItem?.Select();
    }

    void FadeTo(float alpha)
    {
        fadeCoroutine?.Stop();
        fadeCoroutine = Run(Fade(alpha));
    }

    // On the unscaled clock, since a result screen may have stopped time.
    IEnumerator<Wait> Fade(float alpha)
    {
        while (menu.Alpha != alpha)
        {
            menu.Alpha = Maths.Approach(menu.Alpha, alpha, Clock.UnscaledDelta * fadeSpeed);
            yield return Wait.NextFrame;
        }
        menu.Owner.Active = alpha > 0f;
    }
}
