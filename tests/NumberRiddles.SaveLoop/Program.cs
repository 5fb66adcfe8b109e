using NumberRiddles.Engine.Services;
using NumberRiddles.Game.Persistence;
using NumberRiddles.SaveLoop;

// Saves through the game's progress file in the data directory given, forever, continuing from the state found
// there, and prints the number of every save once it has returned. A test kills it at random moments.
// With --recover it only starts as the game does (reading the progress, which repairs a damaged or missing file
// from its backup), prints the number of levels and ends; a test kills it in the middle of that.
if (args.Length is not (1 or 2) || (args.Length == 2 && args[1] != "--recover"))
{
    Console.Error.WriteLine("usage: NumberRiddles.SaveLoop DATA_DIRECTORY [--recover]");
    return 2;
}

DataDirectory.OverridePath = args[0];
var files = FileOperation.Instance;
if (args.Length == 2)
{
    Console.WriteLine("reading");
    Console.WriteLine(files.LoadRiddles().Count);
    return 0;
}

var contexts = files.LoadRiddles();
if (files.Status.TryTake(out var notice))
{
    Console.Error.WriteLine($"{notice.Kind}: {notice.Reason}");
    return 3;
}

var save = contexts.Count == 0 ? 0 : contexts.Max(context => context.Difficulty);
while (true)
{
    save++;
    files.SaveRiddle(SavePlan.ContextOf(save, SavePlan.PositionOf(save, files.LoadRiddles().Count)));
    if (files.Status.TryTake(out var failure))
    {
        Console.Error.WriteLine($"{failure.Kind}: {failure.Reason}");
        return 4;
    }

    Console.WriteLine(save);
}
