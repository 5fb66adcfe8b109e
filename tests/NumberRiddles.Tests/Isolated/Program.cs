using NumberRiddles.Tests.Reliability;

namespace NumberRiddles.Tests.Isolated;

/// <summary>
/// The assembly's entry point, used only by <see cref="IsolatedProcess"/>: the test runner loads the assembly as a
/// library and never calls it.
/// </summary>
internal static class Program
{
    public static int Main(string[] args)
    {
        var measurement = args.FirstOrDefault();
        try
        {
            switch (measurement)
            {
                case LongPlayRun.Name:
                    LongPlayRun.Measure(Console.WriteLine);
                    return 0;
                default:
                    Console.Error.WriteLine($"No isolated measurement named '{measurement}'.");
                    return 2;
            }
        }
        catch (Exception exception)
        {
            Console.Error.WriteLine(exception.Message);
            return 1;
        }
    }
}
