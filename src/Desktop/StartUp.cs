/*
 * Holds start-up as data: four arrays of parameterless actions, which nothing in this class runs.
 * Building an array only makes delegates; the work happens when an entry is invoked, and the order
 * of entries is the order in which a plain walk calls them. OfflineClients.Install stands first in
 * Reset, so new client objects are in place before the entries after it, and the new
 * LoggedAnalytics starts with collection off. A type with static state has to be added to Reset by
 * hand. Besides that first entry, three there are not called ResetStatics, so a search for the
 * name misses them.
 */
using fennick;
using Game.Ads;
using Game.Audio;
using Game.Core;
using Game.Enemies;
using Game.Google;
using Game.Levels;
using Game.Localization;
using Game.Mobile;
using Game.Player;
using Game.Save;
using Game.UI;
using Game.UI.Premium;
using Game.Weapons;

namespace Desktop;

/// <summary>What runs in each of the four phases of start-up.</summary>
static class StartUp
{
    /// <summary>Every holder of process-wide state forgets it.</summary>
    public static readonly Action[] Reset =
    [
        OfflineClients.Install,
        // The first-person layer.
        InputManager.ResetStatics,
        PauseMenu.ResetStatics,
        Hostiles.ResetStatics,
        UIEvents.ResetStatics,
        // Foundation.
        SaveSystem.ResetStatics,
        GameEvents.ResetStatics,
        CarryOver.ResetStatics,
        Economy.ResetStatics,
        ShopTransactionService.ResetStatics,
        DailyService.ResetStatics,
        AdService.ResetStatics,
        AdMobProvider.ResetStatics,
        FirebaseBootstrap.ResetStatics,
        FirebasePlayGamesAuth.ResetStatics,
        PlayGamesService.ResetStatics,
        Loc.ResetStatics,
        GameAudio.ResetStatics,
        GameAudioDirector.ResetRuntimeStatics,
        PageTransition.ResetStatics,
        // Touch and devices.
        MobileControls.ResetStatics,
        MobileControlIcons.ResetStatics,
        MobileGameFeel.ResetStatics,
        MobileHaptics.ResetStatics,
        MobileResolutionLock.ResetStatics,
        WeaponCameraGuard.ResetStatics,
        ScreenMetricsGuard.ResetStatics,
        HudPolish.ResetStatics,
        // Zombies.
        EnemyAI.ResetStatics,
        ZombieHitReaction.ResetStatics,
        ZombieMotionLibrary.ResetStatics,
        // Levels.
        IntroDirector.ResetStatics,
        WakeUpCinematic.ResetStatics,
        TrainingRange.ResetStatics,
        LevelAtmosphere.ResetStatics,
        LevelAmbience.ResetStatics,
        // Combat.
        CombatFeel.ResetStatics,
        CombatAudio.ResetStatics,
        GrenadeSystem.ResetStatics,
        ScopeSystem.ResetStatics,
        WeaponUpgrades.ResetStatics,
        WeaponSkinApplier.ResetStatics,
        OperatorArms.ResetStatics,
        EmoteDirector.ResetStatics,
        ThirdPersonBody.ResetStatics,
        // Screens.
        CombatHud.ResetStatics,
        MissionIntro.ResetStatics,
        FirstMissionCoach.ResetStatics,
        PauseMenuSkin.ResetStatics,
        EntryUI.ResetStatics,
        // The main menu.
        PremiumMenuUI.ResetRuntimeStatics,
        TacticalCampaignMapPresenter.ResetRuntime,
        MenuCinematics.ResetStatics,
        MenuCameraDrift.ResetStatics,
        WeaponShowcase.ResetStatics,
        // The desktop.
        DesktopControls.ResetStatics,
        FrontEndControls.ResetStatics,
    ];

    /// <summary>
    /// PayIfDue is wrapped in a lambda, which fits Action even where the method itself returns a
    /// value or has optional parameters; a result would be dropped. AdMobProvider has an entry in
    /// Reset too, which belongs before this phase, so that it does not undo Initialize.
    /// </summary>
    public static readonly Action[] BeforeSplash =
    [
        DisplayPreferences.Install,
        AdMobProvider.Initialize,
        () => DailyGemPayment.PayIfDue(),
    ];

    /// <summary>
    /// GameAudioDirector and MobileResolutionLock are in Reset as well, the first under
    /// ResetRuntimeStatics; a change to what either sets up here may need its counterpart there
    /// changed.
    /// </summary>
    public static readonly Action[] BeforeFirstScene =
    [
        GameAudioDirector.Bootstrap,
        LocalizationRuntime.Install,
        MobileResolutionLock.Install,
    ];

    /// <summary>
    /// The headings are the ones used in Reset, so a feature's two entries are easily compared:
    /// GrenadeSystem has ResetStatics there and Install here. The desktop's controls stand last, so
    /// in a walk from the top they are installed once the touch controls, screens and menu above
    /// them have been.
    /// </summary>
    public static readonly Action[] AfterFirstScene =
    [
        // Foundation.
        FirebaseBootstrap.Init,
        DailyService.Install,
        GameAudio.Install,
        // Touch and devices.
        MobileControls.Install,
        MobileGameFeel.Install,
        MobileGyroAim.Install,
        MobileHaptics.Install,
        WeaponCameraGuard.Install,
        ScreenMetricsGuard.Install,
        DeviceDiagnosticsHud.Install,
        HudPolish.Install,
        // Zombies.
        ZombieRoster.Install,
        // Levels.
        LevelAtmosphere.Install,
        LevelAmbience.Install,
        TrainingRange.Install,
        WakeUpCinematic.Install,
        // Combat.
        CombatFeel.Install,
        CombatAudio.Install,
        HitStop.Install,
        GrenadeSystem.Install,
        ScopeSystem.Install,
        WeaponSkinApplier.Install,
        OperatorArms.Install,
        ThirdPersonBody.Install,
        // Screens.
        CombatHud.Install,
        MissionIntro.Install,
        FirstMissionCoach.Install,
        PauseMenuSkin.Install,
        // The main menu.
        TacticalCampaignMapPresenter.Install,
        MenuCinematics.Install,
        MenuCameraDrift.Install,
        // The desktop.
        DesktopControls.Install,
        FrontEndControls.Install,
    ];
}
