namespace NumberRiddles.Game.Explaining;

/// <summary>What a control of the explanation view does.</summary>
public enum ExplanationAction
{
    /// <summary>The next step; at the last step, closes the view.</summary>
    Next,

    /// <summary>The previous step.</summary>
    Back,

    /// <summary>Closes the view.</summary>
    Close,
}
