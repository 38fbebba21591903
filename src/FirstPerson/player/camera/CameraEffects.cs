/*
 * Moves two transforms each frame: playerCamera takes the tilt, bob, breathing and landing dip,
 * and camShakeTarget takes the shake. Initialize hooks up the landing and shooting events,
 * OnEnabled records the rest pose, and OnFrame does nothing until the dependencies are there and
 * the player is controllable. The steps on playerCamera each start from the pose that the one
 * before left, and easing to the rest pose while idle or jumping removes what they have added up.
 * Shakes only set Trauma and its scales; UpdateShake turns them into an offset and wears the
 * trauma down.
 */
namespace fennick;

/// <summary>
/// Motion on top of looking: a tilt into the movement, head bob, breathing, a dip on landing, and a shake that grows
/// with trauma. The shake has a transform of its own, so that it never fights the rest.
/// </summary>
public sealed class CameraEffects : Component
{
    public Transform? playerCamera;
    public Transform? camShakeTarget;
    public float tiltSpeed;
    public float tiltAmount;
    public float headBobAmplitude = 0.2f;
    public float headBobFrequency = 2f;
    /// <summary>
    /// At 0 the head does not bob at all while crouching.
    /// </summary>
    public float headBobCrouchMultiplier;
    public float breathingAmplitude = 0.2f;
    public float breathingFrequency = 2f;
    public bool applyBreathingRotation;
    public float landShakeIntensity;
    public float landShakeDuration;

    /// <summary>How fast the shake runs through its noise.</summary>
    public float power = 16f;

    /// <summary>Metres of shake at full trauma, and degrees for each of those metres.</summary>
    public float movementAmount = 0.8f;
    public float rotationAmount = 17f;

    /// <summary>
    /// Scales the depth wobble alone. Since the shake's angles are made from its offset, it scales
    /// the roll as well.
    /// </summary>
    public float traumaDepthMag = 0.6f;
    public float traumaDecay = 1.3f;

    PlayerDependencies? dependencies;
    float timeCounter;
    Routine? landingShakeRoutine;
    Vector3 origPos;
    Quaternion origRot;

    public float Trauma
    {
        get;
        // The clamp lets callers add freely: 0.9 and a shot of 0.3 give 1, not 1.2.
        set => field = Maths.Clamp01(value);
    }

    public void Initialize(PlayerDependencies playerDependencies)
    {
        dependencies = playerDependencies;
        dependencies.PlayerMovementEvents.Events.OnLand.Add(LandingShake);
        dependencies.WeaponEvents.Events.OnShootShake.Add(ShootShake);
    }

    /// <summary>Replaces the trauma rather than adding to it.</summary>
    public void Shake(float amount, float power, float movementAmount, float rotationAmount) =>
        (Trauma, this.power, this.movementAmount, this.rotationAmount) = (
            amount,
            power,
            movementAmount,
            rotationAmount
        );

    /// <summary>
    /// The scales are replaced too, so a shot during an explosion's shake carries on with the
    /// trauma but at the shot's pace and size.
    /// </summary>
    public void ShootShake(float amount) => Shake(Trauma + amount, 20f, 0.8f, 17f);

    /// <summary>Full trauma within ten metres.</summary>
    public void ExplosionShake(float distance) => Shake(Trauma + 10f / distance, 30f, 1f, 30f);

    public void LandingShake()
    {
        // Two dips at once would both write the camera's position.
        landingShakeRoutine?.Stop();
        if (playerCamera is not null)
            landingShakeRoutine = Run(Dip(playerCamera));
    }

    protected override void OnEnabled()
    {
        if (playerCamera is null)
            FennickUtilities.LogErrorFormat(
                "No <b><color=cyan>PlayerCamera</color></b> reference found in CameraEffects. Please assign this reference accordingly to fix this error."
            );
        else if (camShakeTarget is null)
            FennickUtilities.LogErrorFormat(
                "No <b><color=cyan>CamShakeTarget</color></b> reference found in CameraEffects. Please assign this reference accordingly to fix this error."
            );
        else
            (origPos, origRot) = (playerCamera.LocalPosition, playerCamera.LocalRotation);
    }

    protected override void OnFrame()
    {
        // The shake is held here as well: its trauma does not decay while the player has no
        // control.
        if (
            dependencies is not { PlayerControl.IsControllable: true }
            || playerCamera is null
            || camShakeTarget is null
        )
            return;
        var (player, input) = (dependencies.PlayerMovementState, dependencies.InputManager);
        if (player.CurrentSpeed != 0f)
        {
            // Normalizing keeps a diagonal from tilting further than a straight move. Strafing
            // right alone gives a roll of -tiltAmount.
            var tilt = Quaternion.FromAngles(new Vector3(input.Y, 0f, -input.X).Normalized * tiltAmount);
            playerCamera.LocalRotation = Quaternion.Blend(playerCamera.LocalRotation, tilt, Clock.Delta * tiltSpeed);
        }
        if (player.IsIdle || input.Jumping)
            playerCamera.EaseToward(origPos, origRot, 2f * Clock.Delta);
        else
            Sway(
                playerCamera,
                headBobAmplitude * (player.IsCrouching ? headBobCrouchMultiplier : 1f),
                headBobFrequency,
                nods: true
            );
        // Breathing goes on top in either case, even while the pose is eased back.
        Sway(playerCamera, breathingAmplitude, breathingFrequency, applyBreathingRotation);
        UpdateShake(camShakeTarget);
    }

    /// <summary>Adds to last frame's pose, so the amplitudes are tuned for 60 frames a second.</summary>
    static void Sway(Transform camera, float amplitude, float frequency, bool nods)
    {
        var (sine, cosine) = MathF.SinCos(Clock.TimeInScene * frequency);
        // With an amplitude of 0.2 a frame moves the camera by at most 0.0005. At 60 frames a
        // second and a frequency of 2, these steps add up to about 0.03 from lowest to highest.
        camera.LocalPosition += UpFor(camera) * (sine * amplitude / 400f);
        if (nods)
            camera.Turn(cosine * amplitude / 100f, 0f, 0f);
    }

    /// <summary>The world's up, in the directions of the camera's parent.</summary>
    static Vector3 UpFor(Transform camera) => camera.Parent?.DirectionToLocal(Vector3.Up) ?? Vector3.Up;

    void UpdateShake(Transform target)
    {
        // Used as it is once the trauma has run out, so the last offset fades instead of snapping
        // to zero.
        var offset = Vector3.Blend(target.LocalPosition, Vector3.Zero, Clock.Delta);
        if (Trauma > 0f)
        {
            // The noise runs slower as trauma falls, so a dying shake also calms down.
            timeCounter += power * Clock.Delta * MathF.Pow(Trauma, 0.3f);
            offset = new Vector3(Wobble(1f), Wobble(10f), traumaDepthMag * Wobble(100f)) * (movementAmount * Trauma);
            // The added 0.3 lets trauma reach 0 instead of only approaching it. With a decay of
            // 1.3 it falls by 1.69 a second at full trauma and by 0.39 near the end.
            Trauma -= Clock.Delta * traumaDecay * (Trauma + 0.3f);
        }
        target.SetLocal(offset, Quaternion.FromAngles(offset * rotationAmount));
    }

    /// <summary>
    /// Centres the noise, so that 0.5 gives no offset. Different seeds keep the axes from moving in
    /// step.
    /// </summary>
    float Wobble(float seed) => (Noise.At(seed, timeCounter) - 0.5f) * 2f;

    /// <summary>
    /// Each position is worked out from the starting one, not from the last frame's. Halfway
    /// through, the sine is -1 and the fade 0.75, so the camera is 0.75 * landShakeIntensity below
    /// its start.
    /// </summary>
    IEnumerator<Wait> Dip(Transform camera)
    {
        var start = camera.LocalPosition;
        for (float elapsed = 0f; elapsed < landShakeDuration; )
        {
            float t = (elapsed += Clock.Delta) / landShakeDuration;
            camera.LocalPosition =
                start + UpFor(camera) * (MathF.Sin(-MathF.PI * t) * (1f - t * t) * landShakeIntensity);
            yield return Wait.NextFrame;
        }
        // The last step can overshoot the duration, so the start is restored exactly. A duration
        // of 0 skips the loop and ends here.
        camera.LocalPosition = start;
    }
}
