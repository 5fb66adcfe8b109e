namespace NumberRiddles.Game.Architect.Pools;

/// <summary>Base of everything a <see cref="Pool{T}"/> hands out; resetting raises <see cref="OnReset"/> so the pool can take the object back.</summary>
[Serializable]
public abstract class Poolable
{
    /// <summary>Run-time wiring to the owning pool; never part of a saved file.</summary>
    [field: NonSerialized]
    public event Action<Poolable>? OnReset;

    public virtual void RegisterOnResetHandler(Action<Poolable> handler) => OnReset += handler;

    /// <summary>Subclasses clear their own fields first and call this last.</summary>
    public virtual void Reset() => OnReset?.Invoke(this);
}
