namespace fennick;

/// <summary>The tick and the cross that confirm a hit; red for the head.</summary>
public sealed class Hitmarker : Component
{
    /// <summary>So that the tick is not lost in the shot.</summary>
    const float SoundDelay = 0.08f;

    public SoundClip? hitmarkerSoundEffect;
    public Animator? animator;
    public Picture? image;

    public void Play(bool headshot)
    {
        SoundManager.Instance?.PlaySound(hitmarkerSoundEffect, SoundDelay, 0.15f, true);
        animator?.SetTrigger("hit");
        image?.Color = headshot ? Color.Red : Color.White;
    }
}
