using Content.Kit;

namespace Content.Weapons;

/// <summary>The gestures that are the same for every weapon.</summary>
static class Carriage
{
    static readonly Vector3 Lowered = new(40, -300, -90);
    static readonly Vector3 Dipped = new(68, -22, 24);

    /// <summary>It also plays while aiming, so it hardly stirs the sights.</summary>
    public static Gesture Idle => Sway(3.6f, new(0.15f, 0.2f, 0.6f), new(0.03f, 0.03f, 0.2f));

    public static Gesture Walk => Sway(0.9f, new(4f, 2.5f, 2f), new(0.4f, 0.6f, 1f));
    public static Gesture Run => Sway(0.6f, new(14f, 7f, 6f), new(1.6f, 3.5f, 3f));

    public static Gesture Draw =>
        new(
            0.5f,
            new Moves(Gesture.Weapon)
            {
                { 0f, Lowered, Dipped },
                { 0.62f, new(0, 5, 6), new(-2.5f, 1, -3), Ease.Out },
                1f,
            }
        );

    public static Gesture Holster => new(0.25f, new Moves(Gesture.Weapon) { 0f, { 1f, Lowered, Dipped, Ease.In } });

    /// <summary>A figure of eight: from side to side with each stride, up and down with each step.</summary>
    static Gesture Sway(float seconds, Vector3 reach, Vector3 turn)
    {
        const int Keys = 24;
        var moves = new Moves(Gesture.Weapon);
        for (int key = 0; key <= Keys; key++)
        {
            float phase = MathF.Tau * key / Keys;
            var offset = new Vector3(MathF.Sin(phase), MathF.Cos(2f * phase), MathF.Sin(2f * phase));
            var angles = new Vector3(MathF.Sin(2f * phase - 0.7f), MathF.Sin(phase - 0.5f), MathF.Cos(phase));
            moves.Add((float)key / Keys, offset * reach, angles * turn, Ease.Linear);
        }
        return new(seconds, moves) { Loops = true };
    }
}
