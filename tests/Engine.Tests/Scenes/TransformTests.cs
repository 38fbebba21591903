/*
 * Checks that world poses come out right through parents that are rotated, unevenly scaled or
 * resized.
 */
namespace Engine.Tests;

public class TransformTests : EngineTest
{
    [Fact]
    public void Reparenting_KeepsTheWorldPoseAndSize_TripAfterTrip()
    {
        var wall = new SceneObject("wall").Transform;
        wall.SetLocal(new(3f, 1f, -2f), Quaternion.FromAngles(10f, 70f, 25f), new(8f, 3f, 0.2f));
        var hole = new SceneObject("hole").Transform;
        hole.Place(new(1f, 2f, 3f), Quaternion.FromAngles(0f, 45f, 0f));

        // The last trip, 200, is even, so the hole ends under the stretched wall, and rounding
        // errors from 201 changes of parent have had the chance to add up.
        for (int trip = 0; trip <= 200; trip++)
            hole.SetParent(trip % 2 == 0 ? wall : null);

        AssertNear(new(1f, 2f, 3f), hole.Position, 1e-3f);
        AssertNear(Vector3.One, hole.Scale);
        AssertNear(new Vector3(1f, 0f, 1f).Normalized, hole.Forward);
    }

    [Fact]
    public void ACrouchingBody_LowersItsView_WithoutSquashingIt()
    {
        var body = new SceneObject("body").Transform;
        var view = new SceneObject("view", body).Transform;
        var gun = new SceneObject("gun", view).Transform;
        (view.LocalPosition, view.InheritsScale, gun.LocalPosition) = (new(0f, 1.6f, 0f), false, new(0f, -0.2f, 0f));
        AssertNear(new(0f, 1.4f, 0f), gun.Position);

        body.LocalScale = new(1f, 0.5f, 1f);

        // The view sinks to 1.6 * 0.5 = 0.8, and the gun hangs a full 0.2 below it. Had the scale
        // been inherited, it would be at 0.7.
        AssertNear(new(0f, 0.6f, 0f), gun.Position);
        AssertNear(Vector3.One, gun.Scale);
    }
}
