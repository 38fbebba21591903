using Content.Kit;

namespace Content.Weapons;

/// <summary>The reload of a weapon with a box magazine: out, away, a fresh one in, and from empty the action racked.</summary>
/// <param name="Withdrawn">How far the magazine must move to clear its well.</param>
/// <param name="Travel">How far the action is drawn back.</param>
sealed record MagazineChange(float Seconds, Hold OnMagazine, Vector3 Withdrawn, Hold OnAction, float Travel)
{
    static readonly Vector3 Pouch = new(-60, -360, -130);

    /// <summary>Where the weapon is brought, to show its well.</summary>
    public Vector3 Lift { get; init; } = new(-20, 66, 100);
    public Vector3 Tilt { get; init; } = new(-16, -24, -30);

    public Gesture From(Hold support, bool empty)
    {
        var weapon = new Moves(Gesture.Weapon)
        {
            0f,
            { 0.15f, Lift, Tilt },
            { 0.24f, Lift + new Vector3(0, -9, 0), Tilt + new Vector3(3, 0, 3) },
            { 0.62f, Lift + new Vector3(4, -3, 0), Tilt + new Vector3(1, -3, -4) },
            { 0.68f, Lift + new Vector3(2, -3, 0), Tilt },
            { 0.72f, Lift + new Vector3(6, 12, 0), Tilt + new Vector3(-4, 0, -3), Ease.Out },
        };
        var magazine = new Moves(Piece.Magazine);
        var hand = new Keys<Hold>(Hold.Blend) { { 0f, support } };
        (float Time, Vector3 Offset)[] journey =
        [
            (0.15f, default),
            (0.17f, default),
            (0.27f, Withdrawn),
            (0.4f, Pouch),
            (0.44f, Pouch),
            (0.58f, Withdrawn),
            (0.68f, default),
            (0.73f, default),
        ];
        foreach (var (time, offset) in journey)
        {
            magazine.Add(time, offset);
            hand.Add(time, OnMagazine.Moved(offset));
        }
        var action = new Moves(Piece.Action) { 0f };
        float end = empty ? Rack(weapon, action, hand) : 1f;
        weapon.Add(end);
        hand.Add(end - 0.04f, support);
        return new(Seconds, weapon, magazine, action) { Left = hand };
    }

    /// <summary>Adds the racking, and gives the time at which all is over.</summary>
    float Rack(Moves weapon, Moves action, Keys<Hold> hand)
    {
        const float Seized = 0.88f;
        var (drawn, released) = (Seized + 0.09f / Seconds, Seized + 0.18f / Seconds);
        var back = new Vector3(0f, 0f, -Travel);
        weapon.Add(Seized, Lift * 0.45f, Tilt * new Vector3(0.4f, 0.6f, 0.3f));
        weapon.Add(drawn, Lift * 0.45f + back * 0.25f, Tilt * new Vector3(0.6f, 0.6f, 0.3f));
        action.Add(Seized);
        action.Add(drawn, back);
        action.Add(released, ease: Ease.In);
        hand.Add(Seized, OnAction);
        hand.Add(drawn, OnAction.Moved(back));
        return 1f + 0.35f / Seconds;
    }
}
