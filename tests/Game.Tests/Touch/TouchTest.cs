using fennick;
using Game.UI;
using Workshop;

namespace Game.Tests;

/// <summary>The yard on a phone, with auto-fire off, once the first weapon is drawn.</summary>
public abstract class TouchTest : ZombieTest
{
    protected TouchTest()
        : base(new RunOptions { FirstScene = ProvingGround.Empty, Phone = true })
    {
        MobileControlPreferences.AutoFire = false;
        EnterYard();
        Driver.Wait(1.5f);
    }

    protected static WeaponController Weapons => Scene.Find<WeaponController>()!;
    protected static InputManager Input => Scene.Find<InputManager>()!;
    protected static float Yaw => Maths.AngleDelta(0f, Weapons.MainCamera.Transform.Angles.Y);
    protected static bool LayerShows => Scene.FindNamed("MobileControlsCanvas") is not null;

    protected static Vector2 CentreOf(string name) => Scene.FindNamed(name)!.Rect.ScreenArea.Center;

    protected void Touch(int finger, Vector2 pixel)
    {
        Driver.Desk.Touchscreen.QueueTouch(finger, pixel);
        Driver.Frames(3);
    }

    protected void Lift(int finger)
    {
        Driver.Desk.Touchscreen.QueueLift(finger);
        Driver.Frames(3);
    }

    protected void Tap(string name)
    {
        Touch(9, CentreOf(name));
        Lift(9);
    }

    /// <summary>Down and up before one frame, as the briefest tap arrives.</summary>
    protected void BriefTap(string name)
    {
        Driver.Desk.Touchscreen.QueueTouch(9, CentreOf(name));
        Driver.Desk.Touchscreen.QueueLift(9);
        Driver.Frames(3);
    }

    /// <summary>Pushes the stick from its home by so many pixels, and keeps the finger there.</summary>
    protected void Steer(float x, float y)
    {
        var home = CentreOf("MoveStick_BG");
        Touch(0, home);
        Touch(0, home + new Vector2(x, y));
    }

    protected void Swipe(float x, float y)
    {
        Touch(1, new(700f, 450f));
        Touch(1, new(700f + x, 450f + y));
        Lift(1);
    }
}
