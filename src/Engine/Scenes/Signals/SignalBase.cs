namespace Engine;

/// <summary>What the copier needs of any <see cref="Signal"/>.</summary>
public abstract class SignalBase
{
    /// <summary>A signal with the same bindings, each passed through <paramref name="rebind"/>, and no listeners.</summary>
    internal abstract SignalBase CopyBindings(Func<Delegate, Delegate> rebind);
}
