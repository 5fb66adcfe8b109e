namespace NumberRiddles.Engine.Input;

/// <summary>The keys the game listens to.</summary>
public enum Key
{
    /// <summary>The device's back key; Escape on the desktop.</summary>
    Escape,
}
