/*
 * Registers a scene with one zombie on a block of ground, a camera that targets it, a dropdown for
 * its clips and a slider for the sun. Furnish registers an animation item for each clip, builds
 * the scene, and leaves the animator and the dropdown to AddBrowser. Items and animator states
 * both come from Clips, so a clip added there reaches both.
 */
using Content.Characters;
using Content.Weapons;
using Hollowkin;

namespace Workshop;

/// <summary>One zombie on a turntable, with a list of its clips and a slider for the light.</summary>
public static class ZombiePreview
{
    public const string Name = "ZombiePreview";

    /// <summary>
    /// The order matters: a clip's position here becomes the number in the name of its item.
    /// </summary>
    static MotionClip[] Clips =>
        [
            .. ZombieMotion.Idles,
            .. ZombieMotion.Walks,
            ZombieMotion.Run,
            .. ZombieMotion.Attacks,
            .. ZombieMotion.Deaths,
        ];

    public static void Register() => Scene.Register(new SceneRecipe(Name, $"Workshop/{Name}", Furnish));

    static void Furnish()
    {
        // Two digits keep the names in clip order when they are sorted as text, up to 100 clips:
        // 02 comes before 10. The items are registered before the controller that owns the folder
        // is added.
        foreach (var (i, clip) in Clips.Index())
            Assets.Register($"{AnimationController.Folder}/{i:00}_{clip.Name}", () => ItemFor(clip));

        var sun = ZombieYard.AddDaylight();
        ZombieYard.Block(null, Vector3.Down / 2f, new(8f, 1f, 8f));
        var zombie = ZombieModels.Show(ZombieLook.Clerk);
        // The camera stands at z = -3, so the zombie is turned half round to face it.
        zombie.Transform.Angles = new(0f, 180f, 0f);
        var skin = zombie.GetInChildren<Renderer>()!;
        // The glow component is given this material to work on, so the zombie gets a copy and the
        // material it came with is left alone.
        skin.Material = skin.Material!.Copy();
        zombie
            .Add(new Rotling_EyesGlow { BodyMaterials = [skin.Material], eyesGlow = Rotling_EyesGlow.EyesGlow.Yes })
            .ApplyEdits();

        var camera = new SceneObject("Camera") { Tag = Camera.MainTag, Transform = { Position = new(0f, 1.1f, -3f) } };
        camera.Add(new Camera { FieldOfView = 45f });
        camera.Add(new CameraController { target = zombie.Transform, zoomSpeed = 2f });

        var panel = Canvas.Overlay("Panel");
        var hints = panel
            .AddLabel("Hints", "A, D  orbit      W, S  height      wheel  zoom      H  hints      Esc  quit", 28)
            .At(Anchor.Bottom, 0f, 30f, 1400f, 40f);
        var slider = panel.AddSlider("Light", 0f, 3f).At(Anchor.TopLeft, 40f, -130f, 420f, 40f);
        panel.Owner.Add(
            new UIElementController
            {
                hints = hints.Owner,
                slider = slider,
                lights = [sun],
            }
        );
        AddBrowser(zombie, panel.AddDropdown("Clips", []).At(Anchor.TopLeft, 40f, -40f, 420f, 60f));
    }

    static void AddBrowser(SceneObject zombie, Dropdown list)
    {
        var animator = zombie.Get<Animator>()!;
        // A state carries the bare name of its clip, without the number that the registered item
        // has.
        animator.Controller = new(new MotionLayer([.. Clips.Select(clip => new MotionState(clip.Name, clip))]));
        zombie.Add(
            new AnimationController
            {
                ZombieAnimator = animator,
                AnimationDropdown = list,
                rightHand = animator.Bone(HumanBone.RightHand),
                weaponPivot = animator.Bone(HumanBone.RightFingers),
            }
        );
    }

    /// <summary>The first attack is shown armed.</summary>
    static AnimationItemData ItemFor(MotionClip clip) =>
        new()
        {
            animationClip = clip,
            weaponPrefab = clip == ZombieMotion.Attacks[0] ? WeaponArt.Bare("Katana") : null,
        };
}
