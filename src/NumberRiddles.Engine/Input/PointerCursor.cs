namespace NumberRiddles.Engine.Input;

/// <summary>The mouse cursor the window should show.</summary>
public enum PointerCursor
{
    /// <summary>Over nothing pressable.</summary>
    Arrow,

    /// <summary>Over a control that a click would press.</summary>
    Hand,
}
