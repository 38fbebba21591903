namespace Content.Characters;

/// <summary>A looping clip, on the spot, that fits every operator.</summary>
public sealed record Dance(string Id, string Name, Func<string, MotionClip> Record)
{
    public string Path => $"Characters/Dances/{Id}";
    public MotionClip Clip => Assets.Generated(Path, () => Record(Id));
}
