/*
 * Draws the crosshair from rectangles around the middle of the screen. Each frame OnFrame eases
 * spread toward the value SpreadFor picks for the player's movement, and the weapon's signals add
 * the kick of a shot and the enemy colour. Paint then reads spread, width and color, and takes the
 * pieces to draw from the CrosshairShape on the same object. OnWake sets the starting values, and
 * OnFirstFrame and OnDestroyed add and remove the same three handlers.
 */
namespace fennick;

/// <summary>The crosshair, in screen pixels. Its gap opens with movement and shots, and it changes colour over an enemy.</summary>
public sealed class Crosshair : Component, IPainter
{
    public sealed class CrosshairEvents
    {
        public Signal OnEnemySpotted = new();
        public Signal OnVisibilityChanged = new();
        public Signal OnCrosshairResized = new();
        public Signal OnCrosshairReset = new();
    }

    public PlayerDependencies playerDependencies = null!;
    public bool resizeToDefaultIfShooting;
    public bool hideCrosshairOnPaused;
    public bool hideCrosshairOnInspecting;

    /// <summary>The length of an arm.</summary>
    public float size = 10f;

    public float width = 2f;
    public float defaultSpread = 10f;
    public bool resizeCrosshair;
    public float walkSpread;
    public float runSpread;
    public float crouchSpread;
    public float jumpSpread;
    public bool removeCrosshairOnAiming;
    public Color defaultColor;
    public Color enemySpottedColor;
    public float enemySpottedWidth;
    public float resizeSpeed = 3f;
    public CrosshairEvents crosshairEvents = new();

    CrosshairShape? crosshairShape;
    float spread;
    /// <summary>
    /// The width to return to once no enemy is spotted, since SpotEnemy overwrites width itself.
    /// </summary>
    float originalWidth;
    Color color;

    public bool IsVisible { get; private set; } = true;

    WeaponControllerEvents WeaponEvents => playerDependencies.WeaponEvents.Events;

    /// <summary>
    /// Each option counts only together with its own condition, as &amp;&amp; binds tighter than
    /// ||.
    /// </summary>
    bool IsHidden =>
        !IsVisible
        || playerDependencies.PlayerStats.IsDead
        || removeCrosshairOnAiming
            && playerDependencies is { WeaponReference.Weapon: not null, WeaponBehaviour.IsAiming: true }
        || hideCrosshairOnPaused && PauseMenu.Instance is not null && PauseMenu.isPaused
        || hideCrosshairOnInspecting && playerDependencies.InteractManager.Inspecting;

    /// <summary>One frame's easing of the gap toward a size.</summary>
    public void Resize(float newSize)
    {
        if (!resizeCrosshair)
            return;
        // Covers a share of the remaining distance, so the gap slows as it nears its goal: with
        // resizeSpeed 3 and a frame of 0.02 s the share is 0.06, and 10 easing toward 20 becomes
        // 10.6.
        spread = Maths.Lerp(spread, newSize, resizeSpeed * Clock.Delta);
        crosshairEvents.OnCrosshairResized.Raise();
    }

    /// <summary>The kick of a shot.</summary>
    public void Resize()
    {
        // The weapon's figure sets a goal and not an increment: a crosshairResize of 4 eases the
        // gap one step toward 40. With no weapon in hand nothing happens.
        if (playerDependencies.WeaponReference.Weapon is { } weapon)
            Resize(weapon.crosshairResize * 10f);
    }

    public void SpotEnemy(bool condition)
    {
        (color, float wanted) = condition ? (enemySpottedColor, enemySpottedWidth) : (defaultColor, originalWidth);
        width = Maths.Lerp(width, wanted, resizeSpeed);
        if (condition)
            crosshairEvents.OnEnemySpotted.Raise();
    }

    public void ShowEnemySpotted() => SpotEnemy(true);

    public void HideEnemySpotted() => SpotEnemy(false);

    public void SetVisibility(bool visible)
    {
        IsVisible = visible;
        crosshairEvents.OnVisibilityChanged.Raise();
    }

    public void Paint(Brush brush)
    {
        if (IsHidden || crosshairShape?.CurrentCrosshairParts is not { } parts)
            return;
        var center = new Vector2(Screen.Width / 2, Screen.Height / 2);
        var (upright, level) = (new Vector2(width, size), new Vector2(size, width));
        // The offset is to the middle of a bar, because Bar takes off half the extent. With spread
        // 30 and size 10 the middle lies 15 pixels out, so the arm runs from 10 to 20.
        Bar(parts.downPart, new(0f, spread / 2f), upright);
        Bar(parts.topPart, new(0f, -spread / 2f), upright);
        Bar(parts.rightPart, new(spread / 2f, 0f), level);
        Bar(parts.leftPart, new(-spread / 2f, 0f), level);
        Bar(parts.center, Vector2.Zero, new(MathF.Min(width, size)));
        Bracket(parts.topLeftBracket, new(-1f, -1f));
        Bracket(parts.topRightBracket, new(1f, -1f));
        Bracket(parts.bottomLeftBracket, new(-1f, 1f));
        Bracket(parts.bottomRightBracket, new(1f, 1f));

        // Here y runs down the screen.
        void Bar(bool shown, Vector2 offset, Vector2 extent)
        {
            if (shown)
                brush.Fill(new Rect(center + offset - extent / 2f, extent), color);
        }

        void Bracket(bool shown, Vector2 corner)
        {
            // Both arms share an outer corner that lies spread away from the centre on each axis.
            // With spread 10, size 10 and width 2, the level arm covers 0 to 10 across and 8 to 10
            // down, and the upright one the reverse; the signs in corner mirror this into the
            // other quarters.
            Bar(shown, corner * (new Vector2(spread) - level / 2f), level);
            Bar(shown, corner * (new Vector2(spread) - upright / 2f), upright);
        }
    }

    protected override void OnWake()
    {
        (color, spread, originalWidth) = (defaultColor, defaultSpread, width);
        crosshairEvents.OnCrosshairReset.Raise();
        crosshairShape = Owner.Get<CrosshairShape>();
    }

    protected override void OnFirstFrame()
    {
        WeaponEvents.OnShootHitscanProjectile.Add(Resize);
        WeaponEvents.OnShoot.Add(HideEnemySpotted);
        WeaponEvents.OnEnemySpotted.Add(SpotEnemy);
    }

    protected override void OnFrame()
    {
        // Leaves the gap to the kicks while shots are fired; easing here would pull it back
        // between them.
        if (playerDependencies.WeaponBehaviour.IsShooting && !resizeToDefaultIfShooting)
            return;
        spread = Maths.Approach(spread, defaultSpread, resizeSpeed * Clock.Delta / 10f);
        // The air is tested first, so a jump outranks any speed. Null keeps the spread that the
        // step above has just set.
        if (SpreadFor(playerDependencies.PlayerMovementState) is { } wanted)
            Resize(wanted);
    }

    protected override void OnDestroyed()
    {
        // The signals belong to the player's weapon events, so without this they would still hold
        // handlers of a destroyed crosshair.
        WeaponEvents.OnShootHitscanProjectile.Remove(Resize);
        WeaponEvents.OnShoot.Remove(HideEnemySpotted);
        WeaponEvents.OnEnemySpotted.Remove(SpotEnemy);
    }

    /// <summary>The speed is set to exactly one of the player's own; between two of them the gap is left alone.</summary>
    float? SpreadFor(IPlayerMovementStateProvider player) =>
        !player.Grounded ? jumpSpread
        : player.CurrentSpeed == player.RunSpeed && !player.IsIdle ? runSpread
        : player.CurrentSpeed == player.WalkSpeed ? (player.IsIdle ? defaultSpread : walkSpread)
        : player.CurrentSpeed == player.CrouchSpeed ? crouchSpread
        : null;
}
