/*
 * Writes the player's figures to the screen. Health and shield pass through ShowHealth to the
 * bars, the numbers or both, as the two display flags say. Damage, healing, coins and experience
 * share one overlay through Flash, where the latest colour replaces the one before. The experience
 * bar fills in a routine of its own, and the dash icons are a list that DrawDashUI builds and the
 * dash handlers switch by index.
 */
namespace fennick;

// Health and shield, the flash over the screen, experience, coins and dash charges.
public sealed partial class UIController
{
    public bool barHealthDisplay;
    public bool numericHealthDisplay;
    public Slider? healthSlider;
    public Slider? shieldSlider;
    public Label? healthTextDisplay;
    public Label? shieldTextDisplay;

    public Picture? healthStatesEffect;
    public Color damageColor;
    public Color healColor;
    public Color coinCollectColor;
    public Color xpCollectColor;

    /// <summary>The alpha that a flash loses in a second.</summary>
    public float fadeOutTime;

    public Transform? dashUIContainer;
    public Transform? dashUIElement;
    public Picture? xpImage;
    public Label? currentLevel;
    public Label? nextLevel;
    public float lerpXpSpeed;
    public SceneObject? coinsUI;
    public Label? coinsText;

    List<SceneObject> dashElements = [];
    Routine? xpFill;

    public void UpdateXP(bool updatePanel)
    {
        if (ExperienceManager.Instance is not { } experience)
            return;
        // playerLevel counts from zero: at 0 the labels read 1 and 2.
        currentLevel?.Text = $"{experience.playerLevel + 1}";
        nextLevel?.Text = $"{experience.playerLevel + 2}";
        if (xpImage is not null)
            Restart(
                ref xpFill,
                FillXP(
                    xpImage,
                    experience.GetCurrentExperience() / experience.experienceRequirements[experience.playerLevel]
                )
            );
        if (updatePanel)
            UpdateXPPanel();
    }

    void UpdateXPPanel() => Flash(xpCollectColor);

    IEnumerator<Wait> FillXP(Picture bar, float target)
    {
        // Each update fills the bar again from empty. Easing only draws near its target, so the
        // small margin is what ends the loop, and the cap at 1 lets it end when the experience
        // exceeds the requirement. A target of 0 leaves the bar empty.
        for (bar.Fill = 0f; bar.Fill < MathF.Min(target, 1f) - 1e-4f; )
        {
            bar.Fill = Maths.Lerp(bar.Fill, target, lerpXpSpeed * Clock.Delta);
            yield return Wait.NextFrame;
        }
    }

    void UpdateCoins(int amount, bool updateCoinsPanel)
    {
        coinsText?.Text = $"{amount}";
        if (updateCoinsPanel)
            UpdateCoinsPanel();
    }

    void UpdateCoinsPanel() => Flash(coinCollectColor);

    void InitializeHealthUI(IPlayerStatsProvider playerStats)
    {
        // The maxima go in before the values, so that ShowHealth writes against this player's
        // range.
        healthSlider?.Max = playerStats.MaxHealth;
        shieldSlider?.Max = playerStats.MaxShield;
        ShowHealth(playerStats.Health, playerStats.Shield);
        if (playerStats.Shield == 0f)
            Show(shieldSlider, false);
    }

    void UpdateHealthUI(float health, float shield, bool damaged)
    {
        ShowHealth(health, shield);
        Flash(damaged ? damageColor : healColor);
    }

    void ShowHealth(float health, float shield)
    {
        if (barHealthDisplay)
            BarHealthDisplayMethod(health, shield);
        if (numericHealthDisplay)
            NumericHealthDisplayMethod(health, shield);
    }

    void BarHealthDisplayMethod(float health, float shield)
    {
        healthSlider?.Value = health;
        shieldSlider?.Value = shield;
    }

    // A living player never reads 0.
    void NumericHealthDisplayMethod(float health, float shield)
    {
        healthTextDisplay?.Text = health is > 0f and <= 1f ? "1" : health.ToString("F0");
        shieldTextDisplay?.Text = shield.ToString("F0");
    }

    /// <summary>Earlier fades run on, so flashes that overlap clear faster.</summary>
    void Flash(Color color)
    {
        if (healthStatesEffect is null)
            return;
        healthStatesEffect.Color = color;
        Run(FadeFlash(healthStatesEffect));
    }

    IEnumerator<Wait> FadeFlash(Picture overlay)
    {
        // With fadeOutTime 2, a flash of alpha 1 clears in half a second; two fades running on the
        // same overlay take a quarter.
        while (overlay.Color.A > 0f)
        {
            overlay.Color = overlay.Color.WithAlpha(overlay.Color.A - Clock.Delta * fadeOutTime);
            yield return Wait.NextFrame;
        }
    }

    void DrawDashUI(int amountOfDashes)
    {
        // Spreading the query into a list runs it at once, so the icons are spawned here, in the
        // order by which the handlers index them.
        if (dashUIContainer is not null && dashUIElement is not null)
            dashElements =
            [
                .. Enumerable.Range(0, amountOfDashes).Select(_ => dashUIElement.Owner.Spawn(dashUIContainer)),
            ];
    }

    /// <summary>
    /// Counts from zero, and an index outside the list changes nothing.
    /// </summary>
    void DashUsed(int dashIndex) => dashElements.ElementAtOrDefault(dashIndex)?.Active = false;

    /// <summary>
    /// Counts from one, unlike DashUsed: 3 lights element 2, and 0 lights none.
    /// </summary>
    void GainDash(int dashIndex) => dashElements.ElementAtOrDefault(dashIndex - 1)?.Active = true;
}
