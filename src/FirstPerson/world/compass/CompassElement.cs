namespace fennick;

/// <summary>Marks its object on the compass, if the scene has one.</summary>
public sealed class CompassElement : Component
{
    public Sprite? icon;
    public bool addOnStart;

    /// <summary>Its marker, while it has one.</summary>
    public Picture? image { get; set; }

    public void Add() => Compass.Instance?.AddCompassElement(this);

    public void Remove() => Compass.Instance?.RemoveCompassElement(this);

    public Vector2 GetVector2Pos() => Transform.Position.XZ;

    protected override void OnFirstFrame()
    {
        if (addOnStart)
            Add();
    }
}
