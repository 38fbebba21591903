/*
 * Draws a sonogram of each chosen clip at the cell size of its sheet, six to a row for one channel
 * and one to a row for more.
 */
namespace Workshop;

sealed partial class GalleryCommand
{
    /// <summary>Stereo clips are the music, which needs a whole row each.</summary>
    void ShowSounds()
    {
        var effects = new ContactSheet(300, 160, 6);
        var music = new ContactSheet(1800, 420, 1);
        foreach (var (path, clip) in Chosen<SoundClip>())
        {
            var (sheet, width, height) = clip.Channels == 1 ? (effects, 300, 160) : (music, 1800, 420);
            sheet.Add($"{path}  {clip.Seconds:0.00} s", Sonogram.Of(clip, width, height));
        }
        Save(effects, "sounds");
        Save(music, "music");
    }
}
