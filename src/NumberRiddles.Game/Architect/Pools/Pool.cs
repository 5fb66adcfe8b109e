namespace NumberRiddles.Game.Architect.Pools;

/// <summary>A last-in-first-out pool; an instance returns to it when the instance is reset.</summary>
[Serializable]
public class Pool<T>
    where T : Poolable, new()
{
    private readonly Stack<T> instances = new();

    public T GetInstance() => instances.Count > 0 ? instances.Pop() : Create();

    public T Create()
    {
        var instance = new T();
        instance.Reset();
        instance.RegisterOnResetHandler(OnResetHandler);
        return instance;
    }

    public void OnResetHandler(Poolable poolable) => instances.Push((T)poolable);
}
