using NumberRiddles.Fuzzing;
using SharpFuzz;

// progress|preferences            run under afl-fuzz (see run-afl.sh)
// progress|preferences FILE...    run the target once per file and stop at the first failure (replaying findings)
// seeds FOLDER                    write real files of the game as the starting corpus
if (args.Length == 2 && args[0] == "seeds")
{
    SeedWriter.Write(args[1]);
    return 0;
}

IFuzzTarget? target = args.Length > 0 ? FuzzTargets.Named(args[0]) : null;
if (target is null)
{
    Console.Error.WriteLine("usage: NumberRiddles.Fuzzing progress|preferences [FILE...] | seeds FOLDER");
    return 2;
}

using (target)
{
    if (args.Length == 1)
    {
        Fuzzer.OutOfProcess.Run(stream => target.Run(ReadAll(stream)));
        return 0;
    }

    foreach (var file in args.Skip(1))
    {
        target.Run(File.ReadAllBytes(file));
        Console.WriteLine($"ok {file}");
    }
}

return 0;

static byte[] ReadAll(Stream stream)
{
    using var buffer = new MemoryStream();
    stream.CopyTo(buffer);
    return buffer.ToArray();
}
