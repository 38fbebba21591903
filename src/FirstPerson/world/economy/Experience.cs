/*
 * Gives a random amount of experience when triggered and then destroys itself, provided a manager
 * exists and has experience switched on. Until then it can spin and bob its graphics.
 */
namespace fennick;

/// <summary>A hovering orb of experience. Where the scene collects none, it stays.</summary>
public sealed class Experience : Trigger
{
    public float minXp;
    public float maxXp;
    public SoundClip? pickUpSFX;
    public Signal onCollect = new();
    public Transform? graphics;
    public bool rotates;
    public bool translates;
    public float rotationSpeed;
    public float translationSpeed;

    float timer;

    public override void TriggerEnter(Collider other)
    {
        if (ExperienceManager.Instance is not { useExperience: true } manager)
            return;
        onCollect.Raise();
        manager.AddExperience(Rng.Shared.Range(minXp, maxXp));
        UIEvents.onExperienceCollected?.Invoke(true);
        SoundManager.Instance?.PlaySound(pickUpSFX, 0f, 0f, false);
        Owner.Destroy();
    }

    protected override void OnFrame()
    {
        if (rotates)
            graphics?.Turn(0f, rotationSpeed * Clock.Delta, 0f);
        // The sine is a step added to the height, not the height itself: at its peak it adds 1 /
        // 2000 = 0.0005 in a frame.
        if (translates)
            graphics?.LocalPosition += Vector3.Up * (MathF.Sin(timer += Clock.Delta * translationSpeed) / 2000f);
    }
}
