namespace NumberRiddles.Fuzzing;

/// <summary>One reader under test: it gets the bytes of a file and throws when the reader broke a promise.</summary>
internal interface IFuzzTarget : IDisposable
{
    void Run(byte[] fileBytes);
}
