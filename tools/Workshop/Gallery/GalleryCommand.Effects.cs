/*
 * Photographs each chosen particle effect at fixed frames after it is spawned, one row to an
 * effect, in a new Studio whose scene load clears the previous effect away.
 */
namespace Workshop;

sealed partial class GalleryCommand
{
    /// <summary>The frames at which an effect is photographed: closely at first, where a flash is over so soon.</summary>
    static readonly int[] EffectFrames = [1, 3, 7, 15, 30, 70];

    static bool IsEffect(SceneObject template) =>
        template.GetInChildren<ParticleRenderer>(includeInactive: true) is not null
        && template.GetInChildren<MeshRenderer>(includeInactive: true) is null;

    /// <summary>Each effect as a strip of moments.</summary>
    void ShowEffects()
    {
        var sheet = new ContactSheet(280, 210, EffectFrames.Length);
        foreach (var (path, template) in Chosen<SceneObject>().Where(entry => IsEffect(entry.Asset)))
        {
            var studio = new Studio(driver, 400, 300);
            Scene.Find<Camera>()!.Background = new(0.13f, 0.15f, 0.18f);
            var effect = Studio.Model(template);
            foreach (var light in effect.GetAllInChildren<Light>())
                light.Enabled = false;
            // The box follows the largest particle size among the emitters and not the live
            // bounds, so the camera stays put through the strip.
            float largest = effect.GetAllInChildren<ParticleRenderer>().Max(part => part.Get<Emitter>()!.Size.Max);
            var frame = Bounds.Around(Vector3.Zero, new(largest * 0.8f));
            int start = Clock.Frame;
            foreach (int moment in EffectFrames)
            {
                // Photograph runs a frame of its own, so this stops one short: from moment 3 to
                // moment 7 it runs 3 frames and Photograph the fourth. The moments must therefore
                // rise.
                driver.Frames(start + moment - 1 - Clock.Frame);
                sheet.Add($"{path[(path.LastIndexOf('/') + 1)..]} {moment}", studio.Photograph(frame, yaw: 130f));
            }
        }
        Save(sheet, "effects");
    }
}
