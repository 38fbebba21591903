/*
 * Follows a spent case from the shot to the ground: at first the cameras that draw the gun draw it
 * too, then it falls out of sight, and at rest the main camera alone draws it. Places are compared
 * in the eye's own frame, and visibility is worked out from camera masks and frustums, not from
 * pixels. Every test calls Arm first, because the hub, the held weapon and the view come from it.
 * The last test fires nothing and checks only the arithmetic of the hand-over between the two
 * cameras.
 */
using fennick;

namespace Game.Tests;

/// <summary>What a player sees of a spent case: beside the gun at the gun's scale, then gone, then small on the ground.</summary>
public class SpentCaseTests : WeaponTest
{
    Camera View => Hub.settings.mainCamera!;

    /// <summary>In the frame of the eye, in metres.</summary>
    Vector3 Seen(Vector3 point) => View.Transform.DirectionToLocal(point - View.Transform.Position);

    static float Longest(Vector3 size) => MathF.Max(size.X, MathF.Max(size.Y, size.Z));

    static List<Camera> Drawing(Renderer drawn) =>
        [.. Scene.Live<Camera>().Where(camera => camera.Mask.Contains(drawn.Owner.Layer))];

    /// <summary>
    /// Needs one camera that both draws the layer and has the bounds in its frustum. With no camera
    /// for the layer the answer is false, however near the object is.
    /// </summary>
    static bool InSight(Renderer drawn) =>
        Drawing(drawn).Any(camera => new Frustum(camera.EyeToClip, camera.Transform.Position).Touches(drawn.Bounds));

    /// <summary>The one case in flight, as it is drawn.</summary>
    static MeshRenderer Case(Weapon_SO gun) =>
        Assert
            .Single(
                Scene.Roots.SelectMany(root => root.Transform.Tree()),
                node =>
                    node.Owner.ActiveInHierarchy
                    && node.Get<Body>() is not null
                    && node.Owner.Name == gun.bulletGraphics!.Owner.Name
            )
            .GetInChildren<MeshRenderer>()!;

    [Theory]
    [InlineData("Pistol", 0.02f)]
    [InlineData("SMG", 0.02f)]
    [InlineData("Rifle", 0.05f)]
    [InlineData("Shotgun", 0.07f)]
    public void A_case_leaves_the_port_beside_the_gun_drops_out_of_sight_and_lies_small_on_the_ground(
        string like,
        float length
    )
    {
        var gun = Gun(like: like);
        Arm(gun);
        var gunDrawers = Drawing(Held.GetInChildren<MeshRenderer>()!);
        // Read before the shot, so the case is measured against where the port was as the trigger
        // was pulled.
        var port = Seen(Held.shellEjectPoint!.Position);
        Driver.Press(Fire);

        var drawn = Case(gun);
        Assert.Equal(gunDrawers, Drawing(drawn));
        Assert.True(InSight(drawn));
        var (start, flown) = (port, Seen(drawn.Bounds.Center));
        Assert.True(flown.X > start.X, $"{flown} is not to the right of the port at {start}");
        Assert.InRange(flown.Y - start.Y, 0f, 0.04f);

        Driver.Wait(0.35f);
        Assert.False(InSight(drawn), $"still in sight at {Seen(drawn.Bounds.Center)}");

        Driver.Wait(1.5f);
        Assert.Equal([View], Drawing(drawn));
        Assert.InRange(drawn.Bounds.Min.Y, -0.01f, 0.01f);
        // The mesh's own bounds times the scale leave out rotation, which would swell the world
        // bounds of a case lying askew. A length of 0.05 accepts 0.0375 to 0.0625.
        Assert.InRange(Longest(drawn.Mesh!.Bounds.Size * drawn.Transform.Scale), length * 0.75f, length * 1.25f);
    }

    [Fact]
    public void A_case_fired_on_the_run_keeps_pace_with_the_gun()
    {
        var gun = Gun(like: "Rifle");
        Arm(gun);
        Driver.Hold(Forward);
        Driver.Wait(1f);
        // Depth in the eye's frame, taken at a run. A case that did not share the player's speed
        // would slip behind this value.
        float port = Seen(Held.shellEjectPoint!.Position).Z;
        Driver.Press(Fire);
        Assert.InRange(Seen(Case(gun).Bounds.Center).Z, port - 0.03f, port + 0.1f);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Without_the_weapon_camera_the_case_is_drawn_as_the_gun_is(bool mainDrawsWeapons)
    {
        var gun = Gun(like: "Pistol");
        Arm(gun);
        var hand = SpentCase.DrawerOfWeapons(View)!;
        hand.Mask = hand.Mask.Without(Layers.Weapons);
        if (mainDrawsWeapons)
            View.Mask = View.Mask.With(Layers.Weapons);
        Driver.Press(Fire);

        var drawn = Case(gun);
        // If no camera draws weapons, both lists are empty and still equal, so the next line
        // checks sight separately.
        Assert.Equal(Drawing(Held.GetInChildren<MeshRenderer>()!), Drawing(drawn));
        Assert.Equal(mainDrawsWeapons, InSight(drawn));
        Driver.Wait(1.5f);
        Assert.Equal([View], Drawing(drawn));
    }

    [Fact]
    public void The_world_takes_a_case_over_at_the_place_and_size_that_the_weapon_camera_drew_it()
    {
        Arm(Gun());
        var hand = SpentCase.DrawerOfWeapons(View)!;
        Assert.NotEqual(View, hand);
        foreach (
            var seen in new Vector3[] { new(0.15f, -0.08f, 0.3f), new(0.35f, 0.1f, 0.4f), new(-0.2f, -0.3f, 0.7f) }
        )
        {
            var point = View.Transform.Position + View.Transform.DirectionToWorld(seen);
            var moved = SpentCase.SameSight(point, hand, View) - point;
            var along = View.Transform.Right * 0.05f;
            // The second end, 5 cm to the right, gets the same shift as the first. Both can land
            // within half a pixel only if size matches as well as place.
            foreach (var end in new[] { point, point + along })
                Assert.InRange(
                    Vector2.Distance(hand.WorldToScreen(end).XY, View.WorldToScreen(end + moved).XY),
                    0f,
                    0.5f
                );
        }
    }
}
