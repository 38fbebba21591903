namespace fennick;

/// <summary>Bobs what the player holds with the steps, leans it with the input, and dips it on a jump and a landing.</summary>
public sealed class WeaponEffects : Component
{
    /// <summary>Radians of bob for each frame, which keeps the weapon breathing at a standstill.</summary>
    const float IdlePhaseStep = 0.01f;

    // Radians of bob for each metre walked, and for each second on a wall.
    const float PhasePerMetre = 0.5f;
    const float WallRunPhaseRate = 1f;

    public Transform weaponEffectsTransform = null!;

    /// <summary>The bob's swing about each axis, in degrees.</summary>
    public Vector3 rotationMultiplier;

    public float translationSpeed;
    public float rotationSpeed;

    /// <summary>How far it lags behind strafing, falling and advancing.</summary>
    public Vector3 movementLimit;

    /// <summary>The bob's reach in x and y.</summary>
    public Vector3 bobLimit;

    public float aimingMultiplier = 1f;
    public float horizontalInclineMultiplier = 1f;
    public float forwardInclineMultiplier = 1f;
    public Curve jumpMotion = Curve.Empty;
    public Curve groundedMotion = Curve.Empty;
    public float jumpTranslationSpeed;
    public float jumpRotationSpeed;

    /// <summary>Metres for each unit of the two curves.</summary>
    public float jumpMotionDistance = 1f;

    /// <summary>Degrees of pitch for each unit of the two curves.</summary>
    public float jumpMotionRotationAmount = 10f;

    /// <summary>Curve time per second.</summary>
    public float evaluationSpeed = 5f;

    PlayerDependencies? player;
    Body rb = null!;
    Routine? jumpCoroutine;
    Vector3 basePosition;
    Quaternion baseRotation;

    /// <summary>The bob's phase, in radians.</summary>
    float bobSpeed;

    // Each of the two layers has a target, and a pose that eases toward it.
    Vector3 bobPos;
    Vector3 bobRot;
    Vector3 currentBobPos;
    Quaternion currentBobRot = Quaternion.Identity;
    Vector3 jumpOffsetPosition;
    Quaternion jumpOffsetRotation = Quaternion.Identity;
    Vector3 currentJumpPos;
    Quaternion currentJumpRot = Quaternion.Identity;

    public void Initialize(PlayerDependencies playerDependencies)
    {
        (player, rb) = (playerDependencies, Owner.Get<Body>()!);
        player.PlayerMovementEvents.Events.OnJump.Add(() => ApplyJumpMotion(jumpMotion));
        player.PlayerMovementEvents.Events.OnLand.Add(() => ApplyJumpMotion(groundedMotion));
    }

    public void ResetJumpMotion() => SetJumpTarget(0f);

    protected override void OnFirstFrame() =>
        (basePosition, baseRotation) = (weaponEffectsTransform.LocalPosition, weaponEffectsTransform.LocalRotation);

    protected override void OnFrame()
    {
        if (player is not { PlayerControl.IsControllable: true })
            return;
        if (player.PlayerMovementState is { Grounded: true } or { IsWallRunning: true })
            UpdateBobbing(player);
        ApplyCombinedEffects();
    }

    void UpdateBobbing(PlayerDependencies player)
    {
        float phaseRate = player.PlayerMovementState.Grounded ? PhasePerMetre * rb.Velocity.Length() : WallRunPhaseRate;
        bobSpeed += Clock.Delta * phaseRate + IdlePhaseStep;
        var (sin, cos) = MathF.SinCos(bobSpeed);
        var (strafe, advance) = (player.InputManager.X, player.InputManager.Y);
        float scale = player.WeaponBehaviour.IsAiming ? aimingMultiplier : 1f;

        bobPos =
            scale
            * (new Vector3(cos, sin, 0f) * bobLimit - new Vector3(strafe, rb.Velocity.Y, advance) * movementLimit);

        float nod = rotationMultiplier.X * MathF.Sin(2f * bobSpeed);
        Vector3 swing =
            strafe == 0f
                ? new(0.5f * nod, 0f, 0f)
                : new(
                    nod,
                    cos * rotationMultiplier.Y,
                    strafe * (cos * rotationMultiplier.Z + horizontalInclineMultiplier)
                );
        bobRot = scale * (swing + Vector3.UnitX * (advance * forwardInclineMultiplier));
    }

    void ApplyCombinedEffects()
    {
        float delta = Clock.Delta;
        currentBobPos = Vector3.Blend(currentBobPos, bobPos, delta * translationSpeed);
        currentBobRot = Quaternion.BlendAround(currentBobRot, Quaternion.FromAngles(bobRot), delta * rotationSpeed);
        currentJumpPos = Vector3.Blend(currentJumpPos, jumpOffsetPosition, delta * jumpTranslationSpeed);
        currentJumpRot = Quaternion.BlendAround(currentJumpRot, jumpOffsetRotation, delta * jumpRotationSpeed);
        weaponEffectsTransform.SetLocal(
            basePosition + currentBobPos + currentJumpPos,
            baseRotation * currentBobRot * currentJumpRot
        );
    }

    void ApplyJumpMotion(Curve curve)
    {
        jumpCoroutine?.Stop();
        ResetJumpMotion();
        jumpCoroutine = Run(Follow(curve));
    }

    IEnumerator<Wait> Follow(Curve curve)
    {
        yield return Wait.NextFrame;
        for (float t = 0f; t < 1f; )
        {
            t += Clock.Delta * evaluationSpeed;
            SetJumpTarget(curve.At(t));
            yield return Wait.NextFrame;
        }
        ResetJumpMotion();
    }

    void SetJumpTarget(float value)
    {
        jumpOffsetPosition = Vector3.Up * (value * jumpMotionDistance);
        jumpOffsetRotation = Quaternion.FromAngles(value * jumpMotionRotationAmount, 0f, 0f);
    }
}
