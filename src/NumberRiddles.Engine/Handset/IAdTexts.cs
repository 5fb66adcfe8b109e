namespace NumberRiddles.Engine.Handset;

/// <summary>
/// The words of the advertising stand-in's video, in the language on show: the game hands them in where it is put
/// together (<see cref="Advertising.Texts"/>), so the engine keeps no texts of its own. Read as each video opens.
/// </summary>
public interface IAdTexts
{
    /// <summary>The caption above the countdown ("Rewarded video").</summary>
    string VideoTitle { get; }

    /// <summary>The caption of the key that ends the video early ("Skip").</summary>
    string SkipCaption { get; }
}
