namespace fennick;

/// <summary>The moments of using things.</summary>
public interface IInteractEventsProvider
{
    InteractManagerEvents Events { get; }
}
