using Game.UI;

namespace Game.Enemies;

/// <summary>The look that the boss's bar and the threat notices share.</summary>
static class Alarm
{
    public static readonly Color Red = new(0.85f, 0.12f, 0.1f);
    public static readonly Color Lettering = new(1f, 0.35f, 0.3f);

    /// <summary>A panel that lets touches through to the controls beneath.</summary>
    public static UiRect Panel(Entity parent, string name, Color color)
    {
        var panel = UIFactory.CreatePanel(parent, name, color, fullScreen: false);
        panel.TakesPointer = false;
        return panel.Rect;
    }
}
