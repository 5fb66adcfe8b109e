/*
 * Parses the command line, settles the output locations, then either saves a contact sheet or
 * renders the whole catalogue and writes both icon files. Arguments are checked in full before
 * anything is written, so a bad one ends the run with exit code 2 and no output. Exceptions from
 * drawing or file access are not caught here, and files written before one stay on disk.
 */
using NumberRiddles.Tools;
using NumberRiddles.Tools.ArtMaker;

// Usage: ArtMaker [--resources <dir>] [--ico <file.ico>] [--window-icon <file.bmp>] [--sheet <file.png>]
// Writes every sprite below the game's Resources folder, the Windows program icon (by default
// packaging/windows/NumberRiddles.ico beside the sources) and the window icon embedded in the program (by
// default src/NumberRiddles.Desktop/Icon.bmp); with --sheet, writes only a preview sheet.
string? resources = null;
string? sheetPath = null;
string? icoPath = null;
string? windowIconPath = null;
for (var index = 0; index < args.Length; index++)
{
    // Null when the option is the last argument; the when guards then fail and it lands in default
    // with the usage text.
    var value = index + 1 < args.Length ? args[index + 1] : null;
    switch (args[index])
    {
        case "--resources" when value is not null:
            resources = value;
            index++;
            break;
        case "--ico" when value is not null:
            icoPath = value;
            index++;
            break;
        case "--window-icon" when value is not null:
            windowIconPath = value;
            index++;
            break;
        case "--sheet" when value is not null:
            sheetPath = value;
            index++;
            break;
        default:
            Console.Error.WriteLine($"Unknown or incomplete argument '{args[index]}'.");
            Console.Error.WriteLine("Usage: ArtMaker [--resources <dir>] [--ico <file.ico>] [--window-icon <file.bmp>] [--sheet <file.png>]");
            return 2;
    }
}

resources ??= RepositoryLocator.GameResources();
// Both defaults are reckoned from the resources folder, so --resources moves them too:
// /r/src/Game/Resources gives /r/packaging/windows/NumberRiddles.ico here and
// /r/src/NumberRiddles.Desktop/Icon.bmp below.
icoPath ??= Path.GetFullPath(Path.Combine(resources, "..", "..", "..", "packaging", "windows", "NumberRiddles.ico"));
windowIconPath ??= Path.GetFullPath(Path.Combine(resources, "..", "..", "NumberRiddles.Desktop", "Icon.bmp"));
if (sheetPath is not null)
{
    // EnumerateFiles throws on a missing folder, hence the check; without a match the sheet gets a
    // null font path.
    var font = Directory.Exists(Path.Combine(resources, "Fonts"))
        ? Directory.EnumerateFiles(Path.Combine(resources, "Fonts"), "good times rg.*").FirstOrDefault()
        : null;
    using var sheet = new ContactSheet(font);
    sheet.Save(sheetPath);
    Console.WriteLine($"Wrote {sheetPath}");
    return 0;
}

foreach (var sprite in SpriteCatalog.All)
{
    using var bitmap = SpriteRenderer.Render(sprite);
    var path = Path.Combine(resources, sprite.ResourcePath + ".png");
    SpriteRenderer.Save(bitmap, path);
    Console.WriteLine($"Wrote {path} ({sprite.Width}x{sprite.Height})");
}

IconFile.Write(icoPath);
Console.WriteLine($"Wrote {icoPath} ({string.Join(", ", IconFile.Sizes)} px)");
WindowIconFile.Write(windowIconPath);
Console.WriteLine($"Wrote {windowIconPath} ({ArtStyle.IconSize} px)");

return 0;
