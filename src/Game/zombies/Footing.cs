using System.Diagnostics.CodeAnalysis;

namespace Game.Enemies;

static class Footing
{
    extension([NotNullWhen(true)] NavAgent? agent)
    {
        /// <summary>It exists, is switched on and stands on the surface.</summary>
        public bool CanWalk => agent.Exists() && agent.Enabled && agent.IsOnSurface;
    }
}
