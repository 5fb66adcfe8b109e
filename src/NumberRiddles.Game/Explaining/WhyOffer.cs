using NumberRiddles.Game.Riddles;

namespace NumberRiddles.Game.Explaining;

/// <summary>The offer of a riddle's explanation in the window of its answer: the level it explains and the key's caption.</summary>
public sealed record WhyOffer(RiddleContext Explained, string Caption);
