using Game.Player;

namespace Game.Weapons;

// The streak that runs from the muzzle to where a shot went.
public sealed partial class CombatFeel
{
    const int TracerPool = 14;

    /// <summary>In metres a second: far slower than a bullet, so that the eye catches it.</summary>
    const float TracerSpeed = 320f;

    const float TracerLength = 4f;

    /// <summary>How far in front of the eye the first-person muzzle seems to be.</summary>
    const float MuzzleDepth = 0.9f;

    readonly List<(Line Line, float Born)> _tracers = [];
    readonly (Vector3 From, Vector3 To)[] _tracerData = new (Vector3, Vector3)[TracerPool];
    int _nextTracer;
    Material? _tracerMat;

    /// <summary>The weapon has a camera of its own with another field of view, so its muzzle is matched on the screen.</summary>
    Vector3 MuzzleWorldPoint(Camera main)
    {
        if (ThirdPersonBody.Muzzle is { } held)
            return held.Position;
        if (_weapons?.Id is not { FirePoint: [var muzzle, ..] } || !muzzle.Exists())
            return main.Transform.Position + main.Transform.Forward * 0.6f - main.Transform.Up * 0.15f;
        foreach (var camera in Scene.Live<Camera>())
            if (camera != main && camera.Mask.Contains(Layers.Weapons))
                return main.ScreenToWorld(camera.WorldToScreen(muzzle.Position).WithZ(MuzzleDepth));
        return muzzle.Position;
    }

    void SpawnTracer(Vector3 from, Vector3 to)
    {
        if (_tracerMat is null)
            return;
        while (_tracers.Count < TracerPool)
            _tracers.Add((BuildTracer(), 0f));
        var line = _tracers[_nextTracer].Line;
        (_tracers[_nextTracer], _tracerData[_nextTracer]) = ((line, Clock.Time), (from, to));
        line.Enabled = true;
        StretchTracer(_nextTracer);
        _nextTracer = (_nextTracer + 1) % TracerPool;
    }

    Line BuildTracer() =>
        new SceneObject("Tracer", this).Add(
            new Line
            {
                Material = _tracerMat,
                Shadows = ShadowCasting.Off,
                Points = { default, default },
                Enabled = false,
            }
        );

    void AnimateTracers()
    {
        for (int slot = 0; slot < _tracers.Count; slot++)
            if (_tracers[slot].Line.Enabled)
                StretchTracer(slot);
    }

    void StretchTracer(int slot)
    {
        var ((line, born), (from, to)) = (_tracers[slot], _tracerData[slot]);
        float length = Vector3.Distance(from, to);
        var dir = length > 0.01f ? (to - from) / length : Vector3.Forward;
        float head = MathF.Min(length, TracerLength) + (Clock.Time - born) * TracerSpeed;
        float tail = head - TracerLength;

        // It starts a little way out, clear of the muzzle flash.
        float clearance = MathF.Min(0.15f * length, 1.5f);
        line.Enabled = tail < length;
        line.Points[0] = from + dir * Maths.Clamp(tail, clearance, length);
        line.Points[1] = from + dir * MathF.Min(head, length);
        line.EndWidth = Maths.Lerp(0.028f, 0.016f, head / 30f);
        line.StartWidth = 0.6f * line.EndWidth;
    }

    void HideTracers()
    {
        foreach (var (line, _) in _tracers)
            line.Enabled = false;
    }
}
