/*
 * Picks the Resources folder from the option or by searching upward from the current directory,
 * renders all three sounds in memory, then writes them one by one.
 */
using NumberRiddles.Tools;
using NumberRiddles.Tools.SoundMaker;

// Usage: SoundMaker [--resources <dir>]
// Writes Audio/Click.wav, Audio/Success.wav and Audio/Fail.wav below the game's Resources folder.
string resources;
// The patterns match the whole argument list, so a missing directory or an extra argument ends
// with exit code 2.
switch (args)
{
    case []:
        resources = RepositoryLocator.GameResources();
        break;
    case ["--resources", var directory]:
        resources = directory;
        break;
    default:
        Console.Error.WriteLine("Usage: SoundMaker [--resources <dir>]");
        return 2;
}

(string Name, short[] Samples)[] sounds =
[
    ("Click", Sounds.Click()),
    ("Success", Sounds.Success()),
    ("Fail", Sounds.Fail()),
];
foreach (var (name, samples) in sounds)
{
    var path = Path.Combine(resources, "Audio", name + ".wav");
    WaveWriter.Write(path, samples);
    Console.WriteLine($"Wrote {path} ({samples.Length * 1000 / WaveWriter.SampleRate} ms)");
}

return 0;
