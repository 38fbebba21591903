/*
 * Offers static helpers that stack a titled box of text lines, and looks up the player's
 * components on its own object in the first frame. The caller passes one currentY through BeginBox
 * and each DrawLabel, then gives EndBox the top that BeginBox returned.
 */
namespace fennick;

/// <summary>The player's parts in one place, and the layout of a panel to show them on. It draws nothing by itself.</summary>
public sealed class PlayerDebugger : Component
{
    public const float TopMargin = 130f;
    const float BoxWidth = 320f;
    const float LabelHeight = 20f;
    const float LabelPadding = 5f;
    const float Margin = 10f;

    /// <summary>
    /// These stay null until the first frame, and after it for a component that the object lacks.
    /// </summary>
    public PlayerDependencies? playerDependencies { get; private set; }
    public PlayerMovement? playerMovement { get; private set; }
    public PlayerStates? playerStates { get; private set; }
    public WeaponStates? weaponStates { get; private set; }
    public Body? rb { get; private set; }

    public static float BeginBox(Brush brush, string title, ref float currentY)
    {
        float boxStartY = currentY;
        currentY += LabelHeight + LabelPadding;
        EndBox(brush, boxStartY, boxStartY, title);
        return boxStartY;
    }

    public static void DrawLabel(Brush brush, ref float currentY, string label)
    {
        brush.Write(new Rect(2f * Margin, currentY, BoxWidth - 2f * Margin, LabelHeight), label, Color.White);
        currentY += LabelHeight + LabelPadding;
    }

    public static void EndBox(Brush brush, float boxStartY, float currentY, string title)
    {
        // Starting at 130, the title and two labels take 25 each, so currentY arrives as 205 and
        // the box is 75 high.
        var box = new Rect(Margin, boxStartY, BoxWidth, currentY - boxStartY);
        brush.Fill(box, Color.Black.WithAlpha(0.4f));
        brush.Write(box, title, Color.White, align: TextAlign.Top);
    }

    protected override void OnFirstFrame()
    {
        playerDependencies = Owner.Get<PlayerDependencies>();
        playerStates = Owner.Get<PlayerStates>();
        weaponStates = Owner.Get<WeaponStates>();
        rb = Owner.Get<Body>();
        playerMovement = Owner.Get<PlayerMovement>();
    }
}
