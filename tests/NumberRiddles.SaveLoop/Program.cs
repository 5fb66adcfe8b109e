using NumberRiddles.Engine.Services;
using NumberRiddles.Game.Persistence;
using NumberRiddles.SaveLoop;

// Saves through the game's progress file in the data directory given, forever, continuing from the state found
// there, and prints the number of every save once it has returned. A test kills it at random moments.
if (args.Length != 1)
{
    Console.Error.WriteLine("usage: NumberRiddles.SaveLoop DATA_DIRECTORY");
    return 2;
}

DataDirectory.OverridePath = args[0];
var files = FileOperation.Instance;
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
