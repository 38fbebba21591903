/*
 * Takes control away and may freeze the body; leaving unfreezes it but does not give control back.
 */
namespace fennick;

/// <summary>Nothing happens until a respawn forces another state.</summary>
public sealed class PlayerDeadState(PlayerStates currentContext, PlayerStateFactory playerStateFactory)
    : PlayerBaseState(currentContext, playerStateFactory)
{
    /// <summary>
    /// Skips the base call, so a dead player does not listen for death again.
    /// </summary>
    public override void EnterState()
    {
        _ctx.PlayerControlProvider.LoseControl();
        if (_ctx.PlayerStatsProvider.FreezePlayerOnDeath)
            _ctx.Rigidbody.IsKinematic = true;
    }

    public override void ExitState() => _ctx.Rigidbody.IsKinematic = false;
}
