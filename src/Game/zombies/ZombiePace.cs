namespace Game.Enemies;

/// <summary>
/// Remembers a zombie's true speed while a slow-down or a rage is in force, so that neither mistakes the other's
/// work for it.
/// </summary>
public sealed class ZombiePace : Component
{
    NavAgent agent = null!;

    /// <summary>Null while the agent's own speed is the true one.</summary>
    float? _baseSpeed;

    public static ZombiePace Of(NavAgent agent)
    {
        var pace = agent.GetOrAdd<ZombiePace>();
        pace.agent = agent;
        return pace;
    }

    /// <summary>Changes the true speed for good.</summary>
    public void Scale(float factor)
    {
        agent.Speed *= factor;
        _baseSpeed *= factor;
    }

    /// <summary>Walks at a share of the true speed until <see cref="Restore"/>, in place of any earlier share.</summary>
    public void Override(float factor) => agent.Speed = (_baseSpeed ??= agent.Speed) * factor;

    public void Restore() => (agent.Speed, _baseSpeed) = (_baseSpeed ?? agent.Speed, null);
}
