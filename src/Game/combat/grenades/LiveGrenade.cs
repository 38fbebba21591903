namespace Game.Weapons;

/// <summary>The fuse of a thrown grenade, and the noise of its bounces.</summary>
public sealed class LiveGrenade : Component, IContactListener
{
    GrenadeSystem? _owner;
    float _explodeAt;
    bool _done;

    /// <param name="fuse">In seconds of game time.</param>
    public void Init(GrenadeSystem owner, float fuse) => (_owner, _explodeAt) = (owner, Clock.Time + fuse);

    public void OnContact(in Contact contact) =>
        _owner?.PlayBounce(Transform.Position, contact.RelativeVelocity.Length());

    protected override void OnFrame()
    {
        if (_done || Clock.Time < _explodeAt)
            return;
        _done = true;
        _owner?.Explode(Transform.Position);
        Owner.Destroy();
    }
}
