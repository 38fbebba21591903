namespace fennick;

/// <summary>An item lying in the world. Its model spins and hovers, and it is thrown ahead when the player drops it.</summary>
public abstract class Pickeable : Interactable
{
    public sealed class Events
    {
        public Signal OnPickUp = new();
    }

    const float ExtraWeight = 15f;
    const float ThrowSpeed = 4f;

    public Events events = new();
    public bool rotates;
    public bool translates;

    /// <summary>In degrees a second.</summary>
    public float rotationSpeed;

    /// <summary>In radians a second.</summary>
    public float translationSpeed;

    public Picture? image;

    /// <summary>Holds the model.</summary>
    public Transform? graphics;

    float timer;
    Body? rb;

    public bool dropped { get; private set; }

    /// <summary>It was filled by code.</summary>
    public bool pickeable { get; protected set; }

    /// <summary>With an inventory there would be room for anything, so nothing would be refused.</summary>
    protected static bool HasInventory => AddonManager.instance is { isInventoryAddonAvailable: true };

    public override void Interact(Transform player) => events.OnPickUp.Raise();

    public virtual void Prepare() => (pickeable, rb) = (false, Owner.Get<Body>());

    public virtual void PhysicsStep()
    {
        if (rotates || translates)
            rb?.Push(Vector3.Down * ExtraWeight);
        if (rotates)
            graphics?.Turn(0f, rotationSpeed * Clock.Delta, 0f);
        if (translates)
            graphics?.LocalPosition += Vector3.Up * (MathF.Sin(timer += Clock.Delta * translationSpeed) / 500f);
    }

    public virtual void Drop(PlayerDependencies playerDependencies, PlayerOrientation orientation)
    {
        dropped = true;
        if (rb is null)
            FennickUtilities.LogError(
                "<b><color=yellow>Rigidbody component not found!</color></b> Please assign a <b><color=cyan>Rigidbody Component</color></b> to your Pickeable Object to fix this error.",
                this
            );
        rb?.Push(orientation.Forward * ThrowSpeed, PushKind.VelocityChange);
    }

    public virtual void DestroyGraphics()
    {
        foreach (var model in graphics?.Children ?? [])
            model.Owner.Destroy();
    }

    protected override void OnWake() => Prepare();

    protected override void OnPhysicsStep() => PhysicsStep();

    /// <summary>Shows an item's icon and, if it has one, its model in place of the one before.</summary>
    protected SceneObject? Show(Item_SO item)
    {
        image?.Sprite = item.icon;
        if (item.pickUpGraphics is null || graphics is null)
            return null;
        DestroyGraphics();
        return item.pickUpGraphics.Spawn(graphics);
    }
}
