using fennick;

namespace Workshop;

/// <summary>F8 shows a panel and hands it the pointer, and gives the pointer back to the player.</summary>
sealed class PanelKey : Component
{
    public SceneObject Panel = null!;

    readonly InputAction key = new() { Name = "Panel", Bindings = [new Binding { Path = "<Keyboard>/f8" }] };

    protected override void OnWake() => key.Performed += Toggle;

    protected override void OnEnabled() => key.Enable();

    protected override void OnDisabled() => key.Disable();

    void Toggle()
    {
        Screen.PointerLocked = Panel.Active;
        Panel.Active = !Panel.Active;
        foreach (var player in Scene.Live<PlayerControl>())
            if (Panel.Active)
                player.LoseControl();
            else
                player.CheckIfCanGrantControl();
    }
}
