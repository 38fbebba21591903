/*
 * Turns the scene's zombies into still targets and keeps them coming back. LineUpDummies seats
 * them in lanes spread over the measured range, each with a distance sign. UpdateLanes then
 * watches each lane by comparing health with the last reading; what was lost goes into one queue
 * that the lanes share, and DamagePerSecond averages it for the read-out. A dead dummy is replaced
 * from its lane's template after RespawnDelay.
 */
using fennick;
using Game.Enemies;

namespace Game.Levels;

// The dummies: where they stand, what they have taken, and their return.
public sealed partial class TrainingRange
{
    public const float RespawnDelay = 2.5f;

    const string TemplateSuffix = " (template)";
    const float ShortestRange = 12f;
    const float LongestRange = 45f;
    const float BackstopProbe = 80f;
    const float BackstopMargin = 2f;
    const float GroundProbeHeight = 20f;
    const float SignHeight = 2.9f;

    /// <summary>Seconds over which damage is averaged.</summary>
    const float DamageWindow = 3f;

    /// <summary>Each lane's share of the range, and its metres to the right. They fan out so that none hides another.</summary>
    static readonly (float Depth, float Side)[] LaneLayout =
    [
        (0.18f, -1.5f),
        (0.32f, 1.9f),
        (0.48f, -2.3f),
        (0.64f, 2.7f),
        (0.80f, -3.1f),
        (0.95f, 3.5f),
    ];

    readonly List<Lane> _lanes = [];
    readonly Queue<(float t, float dmg)> _damage = [];

    sealed class Lane
    {
        /// <summary>
        /// Below any clock time, so a negative DeadSince means that no death has been noted yet.
        /// </summary>
        public const float Standing = -1f;

        public required Vector3 Position;
        public required Quaternion Rotation;

        /// <summary>An inactive copy of its first dummy, taken before the first shot.</summary>
        public required SceneObject Template;

        public EnemyHealth? Live;
        public float DeadSince;
        public float LastHealth;

        /// <summary>
        /// Sets all three together, so a new dummy starts with its own health as the baseline. A
        /// null one counts as dead at the next UpdateLanes and is replaced after the delay.
        /// </summary>
        public void Seat(EnemyHealth? dummy) => (Live, LastHealth, DeadSince) = (dummy, dummy?.health ?? 0f, Standing);
    }

    /// <summary>
    /// Relies on UpdateLanes to drop old hits. 90 damage inside the window reads as 30, even if it
    /// all came at once.
    /// </summary>
    float DamagePerSecond
    {
        get
        {
            float sum = 0f;
            foreach (var hit in _damage)
                sum += hit.dmg;
            return sum / DamageWindow;
        }
    }

    /// <summary>
    /// A wall 30 m away gives a range of 28; with nothing hit within the probe it is 45.
    /// </summary>
    static float MeasureRange(Vector3 origin, Vector3 downrange) =>
        Scenery.Cast(origin + Vector3.Up, downrange, BackstopProbe, out var backstop)
            ? Maths.Clamp(backstop.Distance - BackstopMargin, ShortestRange, LongestRange)
            : LongestRange;

    /// <summary>
    /// Looks from 20 m above the point to 20 m below it, and leaves the height alone where there is
    /// no ground.
    /// </summary>
    static Vector3 OnGround(Vector3 point) =>
        Scenery.Cast(point + GroundProbeHeight * Vector3.Up, Vector3.Down, 2f * GroundProbeHeight, out var ground)
            ? point.WithY(ground.Point.Y)
            : point;

    void LineUpDummies(Vector3 origin, Vector3 downrange, float range)
    {
        var right = Vector3.Cross(Vector3.Up, downrange);
        foreach (var target in Scene.FindAll<EnemyHealth>())
        {
            // Targets without an EnemyAI, and those left over once the lanes are full, are
            // removed. They use up no place in the layout, because the lane count is the index.
            if (target.Get<EnemyAI>() is null || _lanes.Count == LaneLayout.Length)
            {
                target.Owner.Destroy();
                continue;
            }
            var (depth, side) = LaneLayout[_lanes.Count];
            var point = OnGround(origin + downrange * (range * depth) + right * side);
            _lanes.Add(MakeDummy(target, point, Quaternion.Facing(-downrange)));
            // Measured flat and with the sideways offset: at a range of 45 the last lane is 42.75
            // m down and 3.5 m across, so its sign says 43.
            AddDistanceSign(point, downrange, Maths.RoundToInt((point - origin).Flat.Length()));
        }
    }

    static Lane MakeDummy(EnemyHealth zombie, Vector3 position, Quaternion rotation)
    {
        // Must come before the copy is taken, since Respawn does not switch these off again.
        zombie.Get<NavAgent>()?.Enabled = false;
        zombie.Get<EnemyAI>()?.Enabled = false;
        zombie.Transform.Place(position, rotation);

        // Inactive while it is copied, so that the template never stands in the lane as a second
        // dummy.
        zombie.Owner.Active = false;
        var template = zombie.Owner.Spawn();
        template.Name = zombie.Owner.Name + TemplateSuffix;
        zombie.Owner.Active = true;

        var lane = new Lane
        {
            Position = position,
            Rotation = rotation,
            Template = template,
        };
        lane.Seat(zombie);
        return lane;
    }

    void AddDistanceSign(Vector3 point, Vector3 downrange, int metres)
    {
        // 4 x 1.2 m, with letters 0.24 m high.
        var sign = Canvas.World($"Distance_{metres}m", this, new(400f, 120f), metresPerUnit: 0.01f);
        sign.Transform.Place(point + SignHeight * Vector3.Up, Quaternion.Facing(downrange));
        sign.AddLabel("Label", $"{metres} m", 24f, Accent, bold: true).Stretch();
    }

    void UpdateLanes()
    {
        foreach (var lane in _lanes)
        {
            if (lane.Live.Exists() && !lane.Live.IsDead)
                NoteDamage(lane, lane.Live.health);
            else if (lane.DeadSince < 0f)
                NoteDeath(lane);
            else if (Clock.Time - lane.DeadSince >= RespawnDelay)
                Respawn(lane);
        }
        // Hits are queued in order of time, so it is enough to look at the front.
        while (_damage.TryPeek(out var oldest) && Clock.Time - oldest.t > DamageWindow)
            _damage.Dequeue();
    }

    void NoteDamage(Lane lane, float health)
    {
        // Only a drop counts: from 100 to 60 queues 40, while a rise just moves the baseline.
        if (health < lane.LastHealth)
            _damage.Enqueue((Clock.Time, lane.LastHealth - health));
        lane.LastHealth = health;
    }

    /// <summary>
    /// With 25 health left, a blow of 80 adds 25. A dummy that is already gone adds nothing, but
    /// its delay starts all the same.
    /// </summary>
    void NoteDeath(Lane lane)
    {
        // The killing blow counts only for the health that was left.
        if (lane.Live.Exists())
            NoteDamage(lane, 0f);
        lane.DeadSince = Clock.Time;
    }

    static void Respawn(Lane lane)
    {
        // The body may have been removed during the delay.
        lane.Live.OrNull()?.Owner.Destroy();
        var dummy = lane.Template.Spawn(lane.Position, lane.Rotation);
        dummy.Name = lane.Template.Name[..^TemplateSuffix.Length];
        // The copy comes from an inactive template, so it has to be switched on.
        dummy.Active = true;
        lane.Seat(dummy.Get<EnemyHealth>());
    }
}
