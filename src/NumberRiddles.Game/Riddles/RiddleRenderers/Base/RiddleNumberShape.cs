namespace NumberRiddles.Game.Riddles.RiddleRenderers.Base;

/// <summary>How a riddle number is drawn, so a mark around it can follow its outline.</summary>
public enum RiddleNumberShape
{
    /// <summary>A square box with rounded corners.</summary>
    Square,

    /// <summary>A square box turned on its corner (the cube riddles).</summary>
    Diamond,

    /// <summary>A number without a box (the triangle riddles' corners and results).</summary>
    Plain,
}
