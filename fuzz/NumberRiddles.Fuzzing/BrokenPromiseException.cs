namespace NumberRiddles.Fuzzing;

/// <summary>A reader returned, but not what it promises for a damaged or sound file; afl-fuzz records it as a crash.</summary>
internal sealed class BrokenPromiseException(string message) : Exception(message);
