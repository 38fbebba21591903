using fennick;

namespace Game.Weapons;

/// <summary>
/// The fuse of a thrown grenade, and the noise of its bounces. The pause holds it as it holds the fight: it stands in the
/// air or on the ground, and its fuse runs on the fight's clock, so that it goes on afterwards as if nothing had happened.
/// </summary>
public sealed class LiveGrenade : Component, IContactListener
{
    GrenadeSystem? _owner;
    float _explodeAt;
    bool _done;

    /// <param name="fuse">In seconds of the fight's clock, which stands still behind the pause menu.</param>
    public void Init(GrenadeSystem owner, float fuse) => (_owner, _explodeAt) = (owner, Hostiles.Time + fuse);

    public void OnContact(in Contact contact) =>
        _owner?.PlayBounce(Transform.Position, contact.RelativeVelocity.Length());

    /// <summary>Added after the fuse, by the throw.</summary>
    Body? Body => field ??= Owner.Get<Body>();

    // Before each step, since the pause comes with the frame's input, ahead of its physics.
    protected override void OnPhysicsStep() => Body?.IsHeld = Hostiles.Held;

    protected override void OnFrame()
    {
        if (_done || Hostiles.Time < _explodeAt)
            return;
        _done = true;
        _owner?.Explode(Transform.Position);
        Owner.Destroy();
    }
}
