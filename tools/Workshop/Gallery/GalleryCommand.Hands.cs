/*
 * Photographs weapons as the player's eye sees them, with the camera left at the origin and the
 * model moved in front of it. ShowHands adds the hip and aimed views of a template that has a
 * WeaponIdentification, then the clips not yet shown. The studio is shared, so each model is
 * destroyed before the next is spawned.
 */
using Content.Weapons;
using fennick;

namespace Workshop;

sealed partial class GalleryCommand
{
    const float WeaponFieldOfView = 70f;
    const int ViewsToAClip = 6;

    /// <summary>What is drawn by the weapon camera is judged from the eye, not from outside.</summary>
    static bool IsHeld(SceneObject template) =>
        template.Layer == Layers.Weapons && template.GetInChildren<SkinnedRenderer>() is not null;

    /// <summary>Each weapon at the hip and aimed, and the clips of each class.</summary>
    void ShowHands()
    {
        var (views, clips) = (new ContactSheet(800, 450, 2), new ContactSheet(320, 180, ViewsToAClip));
        var studio = new Studio(driver, 960, 540);
        var seen = new HashSet<MotionClip>();
        foreach (var (path, template) in Chosen<SceneObject>().Where(entry => IsHeld(entry.Asset)))
        {
            var model = Studio.Model(template);
            var hip = template.Transform.LocalPosition;
            if (template.Get<WeaponIdentification>() is not null)
            {
                hip += WeaponArt.HolderOffset;
                AddViews(views, studio, model, hip, path);
            }
            model.Transform.Position = hip;
            var animator = model.GetInChildren<Animator>()!;
            // A clip that several weapons share is shown with the first of them, and looping clips
            // are left out. The list is complete before AddViewsOfClip replaces the controller.
            foreach (var clip in animator.Controller!.Clips.Where(clip => seen.Add(clip) && !clip.Loops).ToList())
                AddViewsOfClip(clips, studio, animator, clip);
            model.DestroyNow();
        }
        Save(views, "hands");
        Save(clips, "hands-motion");
    }

    static void AddViews(ContactSheet sheet, Studio studio, SceneObject model, Vector3 hip, string path)
    {
        model.Transform.Position = hip;
        sheet.Add(path, studio.PhotographFromEye(WeaponFieldOfView));
        if (!Arsenal.Record(model.Name).allowAim)
            return;
        var aimPoint = model.Transform.FindBelow("AimPoint")!;
        var rest = Pose.Of(aimPoint);
        // Brings the aim point onto the camera's axis, beyond the near plane by the weapon's aim
        // distance.
        aimPoint.Place(
            Vector3.Forward * (WeaponArt.NearPlane + WeaponArt.AimDistance(model.Name)),
            Quaternion.Identity
        );
        sheet.Add(path + " aimed", studio.PhotographFromEye(WeaponFieldOfView));
        // The same model goes on to show its clips, so the aim point returns to rest.
        aimPoint.SetLocal(rest.Position, rest.Rotation);
    }

    static void AddViewsOfClip(ContactSheet sheet, Studio studio, Animator animator, MotionClip clip)
    {
        (animator.Controller, animator.Speed) = (new MotionController(new MotionLayer([new("Shown", clip)])), 0f);
        for (int view = 1; view <= ViewsToAClip; view++)
        {
            // Dividing by 7 leaves out both ends: a clip of 0.7 s is shown from 0.10 s to 0.60 s.
            float moment = view / (ViewsToAClip + 1f);
            animator.Play("Shown", moment);
            sheet.Add($"{clip.Name} {moment * clip.Seconds:0.00} s", studio.PhotographFromEye(WeaponFieldOfView));
        }
    }
}
