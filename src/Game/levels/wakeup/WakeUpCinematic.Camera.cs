/*
 * Gives the full version a camera of its own and moves it through a timed pose on each frame.
 * BuildCamera copies the main camera's settings and then empties the masks of the main and
 * depth-only cameras, which RestoreCameras puts back. MoveCamera takes position and rotation from
 * Pose, which picks a phase by the elapsed time _t, and shakes them after the scream. The phases
 * share _eyePos and _eyeRot, and each starts from the pose in which the one before it ended.
 */
using Game.Player;

namespace Game.Levels;

// The full version's own camera: lying, sitting up, turning to the zombie, and rising into the player's eyes.
public sealed partial class WakeUpCinematic
{
    const float CameraOrder = 60f;
    const float EyeHeight = 1.6f;
    const float FloorProbe = 6f;

    /// <summary>
    /// In seconds of _t: sitting up fills 2.6 to 3.6, the turn 3.6 to 3.95 and the rise 4.4 to 5.2,
    /// which leaves 0.2 s at full height before the end at 5.4.
    /// </summary>
    const float SitUpAt = 2.6f;
    const float TurnAt = 3.6f;
    const float StandAt = 4.4f;
    const float TurnSeconds = 0.35f;
    const float StandSeconds = 0.8f;
    const float JoltSeconds = 0.7f;

    /// <summary>Nearer than this, looking at the head would swing the view about.</summary>
    const float NearestLook = 0.2f;

    /// <summary>The main camera among them: it draws nothing, but stays the main one for whoever asks.</summary>
    readonly List<(Camera Camera, LayerMask Mask)> _mutedCams = [];

    Camera? _cam;
    Vector3 _eyePos;

    /// <summary>Where the player will be looking afterwards.</summary>
    Quaternion _eyeRot;

    float EyeYaw => _eyeRot.Angles.Y;

    static Vector3 Heading(float yaw) => Quaternion.FromAngles(0f, yaw, 0f) * Vector3.Forward;

    void BuildCamera(Camera main)
    {
        // Has to come before the loop below, which sets the main camera's mask to none: a copy
        // taken after it would draw nothing.
        _cam = new SceneObject("WakeUpCamera", this).Add(
            new Camera
            {
                DrawOrder = CameraOrder,
                FieldOfView = main.FieldOfView,
                Near = 0.05f,
                Far = main.Far,
                Clear = main.Clear,
                Background = main.Background,
                Mask = main.Mask.Without(Layers.Weapons),
            }
        );
        EmoteDirector.CopyGrading(main, _cam);
        foreach (var camera in Scene.All<Camera>())
        {
            if (camera == _cam || (camera != main && camera.Clear != CameraClear.DepthOnly))
                continue;
            _mutedCams.Add((camera, camera.Mask));
            camera.Mask = LayerMask.None;
        }
    }

    void RestoreCameras()
    {
        // After the short version, or an end before the camera was built, there is no camera and
        // the list is empty, so nothing changes.
        _cam.OrNull()?.Owner.Destroy();
        foreach (var (camera, mask) in _mutedCams)
            camera.Mask = mask;
    }

    void MoveCamera()
    {
        if (!_cam.Exists())
            return;
        var (position, rotation) = Pose();
        if (_t > ScreamAt)
        {
            // The ends are swapped, so this is 1 at the scream (4 s) and falls to 0 at 4.7 s; half
            // way, at 4.35 s, it is 0.5.
            float jolt = Maths.InverseLerp(ScreamAt + JoltSeconds, ScreamAt, _t);
            position += Rng.Shared.InSphere() * (0.07f * jolt);
            // The pitch is not centred on zero: at full jolt it lies between -8 and -4 degrees, so
            // the head is thrown one way while the yaw only trembles.
            rotation *= Quaternion.FromAngles(
                jolt * (Rng.Shared.Range(-2f, 2f) - 6f),
                jolt * Rng.Shared.Range(-2f, 2f),
                0f
            );
        }
        _cam.Transform.Place(position, rotation);
    }

    (Vector3 Position, Quaternion Rotation) Pose()
    {
        // With nothing hit within 6 units below the eyes, the floor is taken to be one eye height
        // beneath them.
        float floor = Scenery.Cast(_eyePos, Vector3.Down, FloorProbe, out var hit)
            ? hit.Point.Y
            : _eyePos.Y - EyeHeight;
        var seated = (_eyePos - 0.15f * Heading(EyeYaw)).WithY(floor + 1.1f);
        var slumped = Quaternion.FromAngles(18f, EyeYaw - 12f, 9f);
        return _t switch
        {
            < TurnAt => SitUp(floor, seated, slumped),
            < StandAt => (seated, Quaternion.BlendAround(slumped, LookAtScare(seated), Eased(TurnAt, TurnSeconds))),
            _ => StandUp(seated),
        };
    }

    (Vector3, Quaternion) SitUp(float floor, Vector3 seated, Quaternion slumped)
    {
        var lying = (_eyePos - 0.4f * Heading(EyeYaw)).WithY(floor + 0.22f);
        // Face up and rolled onto one side, moving with each breath.
        var sprawled = Quaternion.FromAngles(
            -62f + 2f * MathF.Sin(1.3f * _t),
            EyeYaw + 25f,
            38f + 3f * MathF.Sin(0.9f * _t)
        );
        float risen = Eased(SitUpAt, TurnAt - SitUpAt);
        return (Vector3.Blend(lying, seated, risen), Quaternion.BlendAround(sprawled, slumped, risen));
    }

    (Vector3, Quaternion) StandUp(Vector3 seated)
    {
        float risen = Eased(StandAt, StandSeconds);
        // The sine is 0 at both ends and 1 half way, so the rise bulges by 0.05 and still finishes
        // exactly at _eyePos.
        var position = Vector3.Blend(seated, _eyePos, risen) + 0.05f * MathF.Sin(MathF.PI * risen) * Vector3.Up;
        return (position, LookAtScare(position));
    }

    /// <summary>
    /// Stores the rotation as well as returning it, so EyeYaw follows the head from then on. With
    /// no head, or one too near, the last stored rotation stands.
    /// </summary>
    Quaternion LookAtScare(Vector3 from)
    {
        if (_head.Exists() && Vector3.Distance(_head.Position, from) > NearestLook)
            _eyeRot = Quaternion.Facing(_head.Position - from);
        return _eyeRot;
    }

    float Eased(float start, float seconds) => Maths.Smooth(Maths.Clamp01((_t - start) / seconds));
}
