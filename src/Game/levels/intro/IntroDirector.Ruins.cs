/*
 * Moves the camera along the path and sets the zombies walking for the ruins shot. Ruins calls
 * StartCrowd, which collects the walkers in _crowd, and then sets _rolling, without which
 * MoveCamera does nothing each frame. Lunge picks its zombie from _crowd, so it depends on
 * StartCrowd having run. It turns the camera only indirectly, by changing lookTarget for
 * MoveCamera to read.
 */
using Game.Enemies;
using Game.UI;

namespace Game.Levels;

// The camera and the crowd of the shot in the ruins.
public sealed partial class IntroDirector
{
    const float PathSeconds = 9f;
    const float CrowdSpread = 4f;
    const float CrowdTurnSpeed = 90f;
    const float LungeDistance = 1.6f;
    const float FaceHeight = 1.5f;
    const float ShakeMetres = 0.06f;

    readonly List<NavAgent> _crowd = [];
    bool _rolling;
    float _pathClock;

    void StartCrowd()
    {
        // With an empty path the crowd gathers around the director itself.
        var centre = path is [.., var end] ? end : Transform.Position;
        foreach (var zombie in Scene.All<EnemyAI>())
        {
            if (zombie.Get<NavAgent>() is not { Enabled: true, IsOnSurface: true } agent)
                continue;
            (agent.Speed, agent.TurnSpeed) = (Rng.Shared.Range(0.45f, 0.75f), CrowdTurnSpeed);
            // If no walkable point lies within reach, the agent gets no new destination but still
            // joins the crowd.
            if (NavSurface.Nearest(centre + Rng.Shared.InSphere() * CrowdSpread, 6f, out var goal))
                agent.SetDestination(goal);
            agent.IsStopped = false;
            _crowd.Add(agent);
        }
    }

    void MoveCamera()
    {
        // AlongPath needs at least one leg; with a single point it would index below zero.
        if (!_rolling || !shotCamera.Exists() || path.Length < 2)
            return;
        // After nine seconds the share stays at 1, so the camera rests at the last point and only
        // sways.
        _pathClock += Clock.Delta;
        // The waves give the sway of a camera held in the hand.
        var position = AlongPath(Maths.Smooth(Maths.Clamp01(_pathClock / PathSeconds)));
        position += new Vector3(0.03f * Wave(0.9f), 0.025f * Wave(1.3f), 0f);
        var sway = Quaternion.FromAngles(0.6f * Wave(0.7f), 0.8f * Wave(0.5f), 0.8f * Wave(0.4f));
        shotCamera.Transform.Place(position, Quaternion.Facing(lookTarget - position) * sway);

        static float Wave(float rate) => MathF.Sin(rate * Clock.Time);
    }

    /// <summary>Every leg takes the same share, whatever its length.</summary>
    Vector3 AlongPath(float share)
    {
        // With four points there are three legs, so a share of 0.5 gives 1.5: halfway along the
        // second. At 1 the cap on the leg keeps path[leg + 1] within the array.
        float legs = share * (path.Length - 1);
        int leg = Math.Min(path.Length - 2, Maths.FloorToInt(legs));
        return Vector3.Blend(path[leg], path[leg + 1], legs - leg);
    }

    void Lunge()
    {
        if (!shotCamera.Exists())
            return;
        var lens = shotCamera.Transform;
        this.PlayScare();
        var zombie = _crowd
            .Where(agent => agent.Exists())
            .MinBy(agent => Vector3.Distance(agent.Transform.Position, lens.Position));
        if (zombie is null)
            return;

        // Flattened, so that a tilted camera does not move the spot up or down.
        var ahead = lens.Forward.Flat.Normalized;
        // Without a spot nearby the zombie attacks from where it stands.
        if (NavSurface.Nearest(lens.Position + LungeDistance * ahead, 2.5f, out var spot))
            zombie.Warp(spot);
        zombie.IsStopped = true;
        zombie.Transform.Rotation = Quaternion.Facing(-ahead);
        zombie.GetInChildren<Animator>()?.SetTrigger("Attack");
        lookTarget = zombie.Transform.Position + FaceHeight * Vector3.Up;
        Shake(lens, 0.5f);
    }

    /// <summary>An offset on top of the path, which places the camera earlier in every frame.</summary>
    void Shake(Transform lens, float seconds) =>
        Run(Tween.Steps(seconds, t => lens.Position += Rng.Shared.InSphere() * (ShakeMetres * (1f - t / seconds))));
}
