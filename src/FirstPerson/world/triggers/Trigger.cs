/*
 * Passes physics callbacks on in two steps, first raising an event and then calling a virtual
 * method for subclasses. Colliders that fail the player filter are dropped before either step. The
 * triggered flag holds back repeated entries only; stays and exits go through whatever its state.
 */
namespace fennick;

/// <summary>A volume that reacts as the player walks in, stays and walks out.</summary>
public class Trigger : Identifiable, ITriggerListener
{
    public sealed class Events
    {
        public Signal onEnter = new();
        public Signal onStay = new();
        public Signal onExit = new();
    }

    public Events events = new();

    /// <summary>Entering then counts only once, ever.</summary>
    public bool rememberTriggerState;

    public bool onlyTriggerPlayer = true;

    [SaveField]
    protected bool triggered;

    void ITriggerListener.OnTriggerEntered(Collider other)
    {
        if (!CanTrigger(other) || triggered)
            return;
        events.onEnter.Raise();
        // Set before the override runs, so the flag already reads true inside TriggerEnter.
        triggered = true;
        TriggerEnter(other);
    }

    void ITriggerListener.OnTriggerStayed(Collider other)
    {
        if (!CanTrigger(other))
            return;
        events.onStay.Raise();
        TriggerStay(other);
    }

    void ITriggerListener.OnTriggerLeft(Collider other)
    {
        if (!CanTrigger(other))
            return;
        events.onExit.Raise();
        TriggerExit(other);
        // Without remembering, true & false clears the flag and the next entry counts; with it,
        // true & true keeps the flag set.
        triggered &= rememberTriggerState;
    }

    public virtual void TriggerEnter(Collider other) { }

    public virtual void TriggerStay(Collider other) { }

    public virtual void TriggerExit(Collider other) { }

    protected bool CanTrigger(Collider other) => !onlyTriggerPlayer || other.Owner.Tag == "Player";
}
