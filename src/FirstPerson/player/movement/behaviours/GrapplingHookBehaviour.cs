/*
 * Takes a grapple from throw to cooldown. Enter fixes the anchor by ray at once, but the rope
 * needs drawDuration to get there, and no force acts before that. UpdateGrappleRenderer times the
 * flight and triggers the impact, where Linear and Swing get a spring joint. Afterwards Tick adds
 * a pull for Linear and simulates the rope by hand for Combined, while Swing relies on the joint
 * alone. Exit removes the joint and blocks new throws until the cooldown ends.
 */
using static fennick.PlayerMovementSettings;

namespace fennick;

/// <summary>Throws a rope at what the player looks at, and once it lands pulls, swings or reels them along it.</summary>
public sealed class GrapplingHookBehaviour : MovementBehaviour
{
    const float JointMassScale = 4.5f;
    const float HighestWave = 1.4f;

    /// <summary>In radians a second.</summary>
    const float WaveSpeed = 60f;

    readonly Line? grappleRenderer;
    /// <summary>
    /// False from Exit until the cooldown routine finishes, so Enter refuses a throw in between.
    /// </summary>
    bool grappleEnabled = true;
    bool isGrappling;
    bool grappleImpacted;
    SpringJoint? joint;
    Vector3 grapplePoint;
    float elapsedTime;
    float currentWaveAmplitude;
    /// <summary>
    /// Measured at impact. Swing uses it as the joint's limit, and Reel shortens it on every tick.
    /// </summary>
    float _currentRopeLength;

    public GrapplingHookBehaviour(MovementContext context)
        : base(context)
    {
        grappleRenderer = context.Transform.Get<Line>();
        if (!playerSettings.allowGrapple)
            grappleRenderer?.DestroyComponent();
    }

    public void Enter()
    {
        if (
            !grappleEnabled
            || isGrappling
            || !playerControl.IsControllable
            || weaponReference.MainCamera?.Transform is not { } view
        )
            return;
        // The throw is decided here: with nothing within reach Enter leaves quietly, without a
        // sound, an event or a cooldown.
        if (
            !Physics.CastRay(
                view.Position,
                view.Forward,
                out var hit,
                playerSettings.maxGrappleDistance,
                context.WhatIsGround
            )
        )
            return;
        (isGrappling, grappleImpacted, grapplePoint) = (true, false, hit.Point);
        (elapsedTime, currentWaveAmplitude) = (0f, playerSettings.waveAmplitude);
        playerSettings.events.OnStartGrapple.Raise();
        PlaySound(playerSettings.sounds.startGrappleSFX);
        playerEvents.OnGrappleStart.Raise();
    }

    public void Tick()
    {
        // Runs first because it may set grappleImpacted, which lets the pull begin in the same
        // tick as the impact.
        UpdateGrappleRenderer();
        if (!isGrappling || !grappleImpacted)
            return;
        var toAnchor = grapplePoint - Position;
        // Close to the anchor the grapple lets go by itself, and this check comes before the
        // methods so that it holds for all of them.
        if (toAnchor.Length() < playerSettings.distanceToBreakGrapple)
            Exit();
        else if (playerSettings.grapplingHookMethod == GrapplingHookMethod.Linear)
            Pull(toAnchor.Normalized, toAnchor.Length());
        else if (playerSettings.grapplingHookMethod == GrapplingHookMethod.Combined)
            Reel(toAnchor.Normalized, toAnchor.Length());
    }

    public void UpdateGrappleRenderer()
    {
        // The points are rebuilt on each call. Clearing them before the check also wipes the rope
        // once the grapple is over.
        grappleRenderer?.Points.Clear();
        if (!isGrappling)
            return;
        playerSettings.events.OnGrappling.Raise();
        elapsedTime += Clock.Delta;
        // The grappleImpacted flag keeps the sound, the event and the joint to one occurrence per
        // throw.
        if (elapsedTime >= playerSettings.drawDuration && !grappleImpacted)
        {
            PlaySound(playerSettings.sounds.grappleImpactSFX);
            playerSettings.events.OnGrappleImpacted.Raise();
            grappleImpacted = true;
            ApplyGrappleForces();
        }
        // The rope straightens over time: an amplitude of 1 with a mitigation of 2 is flat after
        // half a second. Larger starting values are cut to HighestWave.
        currentWaveAmplitude = Maths.Clamp(
            currentWaveAmplitude - Clock.Delta * playerSettings.waveAmplitudeMitigation,
            0f,
            HighestWave
        );
        // The tip travels from the player to the anchor, and is halfway there at half of
        // drawDuration.
        DrawRope(RopeStart(), Vector3.Blend(Position, grapplePoint, elapsedTime / playerSettings.drawDuration));
    }

    public void Exit()
    {
        // A second call would otherwise start another cooldown and raise OnStopGrapple again.
        if (!isGrappling)
            return;
        isGrappling = grappleEnabled = false;
        CoroutineRunner.Run(GrappleCooldownRoutine());
        grappleRenderer?.Points.Clear();
        // Combined never creates a joint, hence the null check.
        joint?.DestroyComponent();
        playerSettings.events.OnStopGrapple.Raise();
    }

    Vector3 RopeStart() =>
        weaponReference is { Weapon.grapplesFromTip: true, Id.FirePoint: [var tip, ..] } ? tip.Position : Position;

    void DrawRope(Vector3 start, Vector3 end)
    {
        int last = playerSettings.ropeResolution - 1;
        for (int i = 0; i <= last; i++)
        {
            float along = (float)i / last;
            // Both end points get no wave, which keeps the rope attached to the player and the
            // anchor. Between them lies one full sine that runs along the rope with time.
            float wave = i == 0 || i == last ? 0f : MathF.Sin(MathF.Tau * along + WaveSpeed * Clock.Time);
            grappleRenderer?.Points.Add(Vector3.Lerp(start, end, along) + Vector3.Up * (currentWaveAmplitude * wave));
        }
    }

    void ApplyGrappleForces()
    {
        // Taken now and not at the throw, because the player may have moved while the rope was
        // flying.
        _currentRopeLength = Vector3.Distance(Position, grapplePoint);
        if (playerSettings.grapplingHookMethod == GrapplingHookMethod.Combined)
            return;
        bool swings = playerSettings.grapplingHookMethod == GrapplingHookMethod.Swing;
        joint = context.Transform.Owner.Add(
            new SpringJoint
            {
                Anchor = grapplePoint,
                MaxDistance = swings ? _currentRopeLength : playerSettings.grappleRopeLength,
                MinDistance = swings ? 0f : playerSettings.grappleRopeLength * 0.25f,
                Spring = playerSettings.grappleSpringForce,
                Damper = playerSettings.grappleDamper,
                MassScale = JointMassScale,
            }
        );
    }

    void Pull(Vector3 along, float distance)
    {
        StopVertically();
        // Distance scales the force only between 1 and 10, so an anchor 25 away pulls no harder
        // than one 10 away.
        rb.Push(along * (playerSettings.grappleForce * Maths.Clamp(distance, 1f, 10f)));
    }

    void Reel(Vector3 along, float distance)
    {
        float shortest = playerSettings.distanceToBreakGrapple;
        // The rope shortens steadily but never below the distance at which Tick lets go.
        _currentRopeLength = MathF.Max(
            shortest,
            _currentRopeLength - playerSettings.combinedGrappleReelSpeed * Clock.Delta
        );

        // A taut rope takes away exactly the speed that leads outward.
        if (distance >= _currentRopeLength && -Vector3.Dot(along, rb.Velocity) is var outward and > 0f)
            rb.Velocity += along * outward;

        // The pull fades near the anchor: with a break distance of 2 it is full from 10 on, half
        // at 7 and gone at 4.
        float pull = Maths.Clamp01((distance - 2f * shortest) / 6f);
        rb.Push(along * (playerSettings.combinedGrapplePullForce * pull), PushKind.Acceleration);
        // Only the part of the view across the rope steers. Looking straight along it leaves
        // almost nothing, which the length check below filters out before normalizing.
        var steering = context.Camera!.Forward.OnPlane(along);
        if (pull > 0f && playerSettings.cameraInfluence > 0f && steering.LengthSquared() > 0.001f)
            rb.Push(steering.Normalized * playerSettings.cameraInfluence, PushKind.Acceleration);
        // A soft limit: at a step of 0.02 it removes 8 percent of the excess, so 30 against a
        // limit of 20 drops to 29.2 instead of jerking to 20.
        rb.Velocity = Vector3.Blend(
            rb.Velocity,
            rb.Velocity.Limited(playerSettings.combinedGrappleMaxSpeed),
            Clock.Delta * 4f
        );
    }

    IEnumerator<Wait> GrappleCooldownRoutine()
    {
        yield return Wait.Seconds(playerSettings.grappleCooldown);
        grappleEnabled = true;
        playerSettings.events.OnGrappleEnabled.Raise();
    }
}
