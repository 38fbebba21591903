/*
 * Builds the obstacle lanes, the curtain and the fence, all as scaled cubes from Shape.
 * FurnishCourse places each obstacle relative to its lane's start in Lanes, so a run that begins
 * at the same vector meets it at a known distance. Heights count from y = 0, the top of the ground
 * that FurnishLight lays.
 */
using Content.Placeables;
using fennick;

namespace Workshop;

public static partial class ProvingGround
{
    /// <summary>Where the run-up to each obstacle begins. Every lane leads along +z, and its obstacle starts 6 m on.</summary>
    public static class Lanes
    {
        public static readonly Vector3 Open = new(12f, 0f, 0f);
        public static readonly Vector3 Ramp = new(18f, 0f, 0f);
        public static readonly Vector3 Crawl = new(24f, 0f, 0f);
        public static readonly Vector3 Ladder = new(30f, 0f, 0f);
        public static readonly Vector3 WallRun = new(36f, 0f, 0f);
        public static readonly Vector3 WallBounce = new(42f, 0f, 0f);
        public static readonly Vector3 Grapple = new(50f, 0f, 0f);
        public static readonly Vector3 Curtain = new(56f, 0f, 0f);
    }

    public const float TowerHeight = 8f;

    static void FurnishCourse()
    {
        // The tilt sinks the near top edge to about y = -0.08 at z = 6, so no step stops the
        // player: 1.5 + 0.5 cos 20° - 6 sin 20°.
        Block("Ramp", Lanes.Ramp + new Vector3(0f, 1.5f, 11.8f), new(3f, 1f, 12f)).Transform.Angles = new(-20f, 0f, 0f);
        Block("LowRoof", Lanes.Crawl + new Vector3(0f, 1.8f, 8f), new(3f, 1f, 4f));
        Block("Tower", Lanes.Ladder + new Vector3(0f, TowerHeight / 2f, 9f), new(4f, TowerHeight, 6f));
        Placeable.Ladder(TowerHeight).Spawn(Lanes.Ladder + new Vector3(0f, 0f, 5.95f), Quaternion.Identity);
        // Its near face is 0.6 m to the right of the lane's middle: 1.1 less half the thickness.
        Block("RunningWall", Lanes.WallRun + new Vector3(1.1f, 3f, 18f), new(1f, 6f, 24f));
        Block("BouncingWall", Lanes.WallBounce + new Vector3(0f, 3f, 6.5f), new(4f, 6f, 1f));
        Block("Gantry", Lanes.Grapple + new Vector3(0f, 11.6f, 20f), new(8f, 2f, 2f));
        HangCurtain();

        // The zero component tells which way a side runs: Vector3.Forward has X = 0, so that fence
        // is 120 m along x and 1 m thick.
        foreach (var side in new[] { Vector3.Right, -Vector3.Right, Vector3.Forward, -Vector3.Forward })
            Block(
                "Fence",
                side * (YardSize / 2f) + Vector3.Up * 2f,
                new(side.X == 0f ? YardSize : 1f, 4f, side.Z == 0f ? YardSize : 1f)
            );

        static SceneObject Block(string name, Vector3 center, Vector3 size) =>
            Shape(name, Primitives.Cube, Tiled(new(0.5f, 0.56f, 0.62f), 4f), center, size).Add<BoxCollider>().Owner;
    }

    public static readonly Vector3 CurtainSize = new(3f, 2.4f, 1f);

    /// <summary>A wall that stops the player once and then lets them through, with a crate on top that it goes on bearing.</summary>
    static void HangCurtain()
    {
        var middle = Lanes.Curtain + new Vector3(0f, CurtainSize.Y / 2f, 6.5f);
        var curtain = Shape("Curtain", Primitives.Cube, Tiled(new(0.85f, 0.5f, 0.12f), 2f), middle, CurtainSize);
        curtain.Add<BoxCollider>();
        curtain.Add<IgnoreCollision>();

        // Its underside comes to 1.2 + 1.56 - 0.36 = 2.4, exactly the curtain's top, so it starts
        // at rest.
        var crate = Crate("CrateOnTheCurtain", middle + Vector3.Up * (CurtainSize.Y + CrateSize) / 2f);
        crate.Add(new Body { Mass = 20f });
    }
}
