using Game.Core;

namespace Game.Player;

// A camera that finds room in front of the dancer, and sways there.
public sealed partial class EmoteDirector
{
    // In metres.
    const float PivotHeight = 1.15f;
    const float CameraDistance = 3.4f;
    const float NearestCamera = 0.8f;
    const float ProbeReach = 3.6f;
    const float RoomEnough = 3.3f;

    /// <summary>A side further round must have this much more room to be worth it.</summary>
    const float RoomGain = 0.3f;

    // In degrees.
    const float CameraPitch = 12f;
    const float SideStep = 7.5f;
    const float Sway = 25f;

    const int SidesTried = 13;

    /// <summary>In radians a second: there and back in about fourteen.</summary>
    const float SwayRate = 0.45f;

    static readonly LayerMask Obstacles = ~LayerMask.Named(
        "Player",
        "Enemy",
        "Weapons",
        "Ignore Raycast",
        "UI",
        "Interactable"
    );

    /// <summary>The player's cameras, which draw nothing meanwhile, and what they drew.</summary>
    readonly List<(Camera Camera, LayerMask Mask)> _blanked = [];

    Camera _cam = null!;
    Transform _pivot = null!;
    float _yaw;
    float _lookYaw;
    float _faceYaw;
    float _sideOffset;
    bool _faceKnown;

    /// <summary>Seconds since the facing became known.</summary>
    float _t;

    int _frames;

    /// <summary>Lets a cut-away camera show the scene's colours as the player's does.</summary>
    public static void CopyGrading(Camera from, Camera to) => to.Graded |= from.Graded;

    protected override void OnLateFrame()
    {
        if (!_stats.Exists())
            return;

        // The dance has not posed the model yet in the first frame.
        if (++_frames > 1 && TryChestYaw(out float chestYaw))
        {
            if (_faceKnown)
                _faceYaw = Maths.LerpAngle(_faceYaw, chestYaw, 1f - MathF.Exp(-3f * GameClock.UnscaledDeltaTime));
            else
                SettleFacing(chestYaw);
        }
        _t += GameClock.UnscaledDeltaTime;
        if (_faceKnown)
            _yaw = _faceYaw + _sideOffset + 180f + Sway * MathF.Sin(SwayRate * _t);
        PlaceCamera();
    }

    void SetUpCamera(Vector3 feet, float lookYaw)
    {
        _pivot = new SceneObject("EmotePivot", this).Transform;
        _pivot.Position = feet + Vector3.Up * PivotHeight;
        (_lookYaw, _yaw) = (lookYaw, lookYaw + 180f);

        var main = Camera.Main;
        _cam = new Camera
        {
            DrawOrder = 50f,
            FieldOfView = 46f,
            Near = 0.05f,
        };
        if (main is not null)
        {
            (_cam.Clear, _cam.Background, _cam.Far) = (main.Clear, main.Background, main.Far);
            _cam.Mask = main.Mask.Without(Layers.Weapons);
            CopyGrading(main, _cam);
        }
        foreach (var camera in Scene.All<Camera>())
        {
            if (camera != main && camera.Clear != CameraClear.DepthOnly)
                continue;
            _blanked.Add((camera, camera.Mask));
            camera.Mask = LayerMask.None;
        }
        new SceneObject("EmoteCamera", this).Add(_cam);
        AddKeyLight();
        PlaceCamera();
    }

    /// <summary>Beside the camera, or a dark suit would be lost in a night mission.</summary>
    void AddKeyLight() =>
        new SceneObject("EmoteLight", _cam) { Transform = { LocalPosition = new(1f, 0.6f, 0.8f) } }.Add(
            new Light
            {
                Kind = LightKind.Point,
                Color = new(1f, 0.92f, 0.82f),
                Intensity = 1.8f,
                Range = 7f,
            }
        );

    void RestoreCameras()
    {
        foreach (var (camera, mask) in _blanked)
            camera.Mask = mask;
    }

    void PlaceCamera()
    {
        var (pivot, outward) = (_pivot.Position, Quaternion.FromAngles(CameraPitch, _yaw, 0f) * Vector3.Back);
        float distance = Physics.CastSphere(
            pivot,
            0.2f,
            outward,
            out var hit,
            CameraDistance,
            Obstacles,
            Triggers.Ignore
        )
            ? MathF.Max(hit.Distance - 0.1f, NearestCamera)
            : CameraDistance;
        _cam.Transform.Position = pivot + outward * distance;
        _cam.Transform.Face(pivot + Vector3.Up * 0.15f);
    }

    /// <summary>Turns the dancer to where the player looked, whichever way the dance starts, and picks the camera's side.</summary>
    void SettleFacing(float chestYaw)
    {
        var turn = Quaternion.About(Vector3.Up, Maths.AngleDelta(chestYaw, _lookYaw));
        _dancer.Transform.Rotation = turn * _dancer.Transform.Rotation;
        var (side, room) = RoomiestSide();
        (_faceYaw, _sideOffset, _faceKnown, _t) = (_lookYaw, Maths.AngleDelta(_lookYaw, side), true, 0f);
        Log.Info(
            $"[EmoteDirector] operator measured {chestYaw:F0}, turned to {_lookYaw:F0}, camera side {side:F0} with {room:F1} m free"
        );
    }

    /// <summary>Looks right and left in turn, ever further round.</summary>
    (float Yaw, float Room) RoomiestSide()
    {
        var best = (Yaw: _lookYaw, Room: -1f);
        for (int i = 1; i <= SidesTried; i++)
        {
            float yaw = _lookYaw + SideStep * (i % 2 == 1 ? i : -i);
            float room = FreeDistance(yaw);
            if (room > best.Room + RoomGain)
                best = (yaw, room);
            if (room >= RoomEnough)
                break;
        }
        return best;
    }

    float FreeDistance(float sideYaw)
    {
        var direction = Quaternion.FromAngles(CameraPitch, sideYaw, 0f) * Vector3.Forward;
        return Physics.CastSphere(
            _pivot.Position,
            0.25f,
            direction,
            out var hit,
            ProbeReach,
            Obstacles,
            Triggers.Ignore
        )
            ? hit.Distance
            : ProbeReach;
    }

    /// <summary>The way that the shoulders and hips face together.</summary>
    bool TryChestYaw(out float yaw)
    {
        yaw = 0f;
        if (Across(HumanBone.LeftUpperArm, HumanBone.RightUpperArm) is not { } shoulders)
            return false;
        var hips = Across(HumanBone.LeftUpperLeg, HumanBone.RightUpperLeg) ?? Vector3.Zero;
        var forward = Vector3.Cross(shoulders + hips, Vector3.Up);
        yaw = Quaternion.Facing(forward).Angles.Y;
        return forward.LengthSquared() >= 0.0001f;
    }

    Vector3? Across(HumanBone left, HumanBone right) =>
        (_animator?.Bone(right)?.Position - _animator?.Bone(left)?.Position)?.Normalized;
}
