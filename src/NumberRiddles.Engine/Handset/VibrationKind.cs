namespace NumberRiddles.Engine.Handset;

/// <summary>How a vibration was asked for.</summary>
public enum VibrationKind
{
    /// <summary>The vibrator's vibrate with a duration.</summary>
    Duration,

    /// <summary>The vibrator's vibrate with a pattern and a repeat index.</summary>
    Pattern,

    /// <summary>The handheld's default short vibration.</summary>
    Default,
}
