namespace NumberRiddles.Engine.Handset;

/// <summary>A system service object handed out by <see cref="AndroidActivity.GetSystemService"/>.</summary>
public abstract class AndroidSystemService
{
    private protected AndroidSystemService(string name) => Name = name;

    /// <summary>The service's name, as asked for.</summary>
    public string Name { get; }
}
