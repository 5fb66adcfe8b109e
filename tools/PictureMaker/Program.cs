using NumberRiddles.Tools.PictureMaker;
using NumberRiddles.Tools.PictureRiddles;

// Draws every picture riddle and writes <index>.png and the picture data file into the game's picture folder (or the folder given).
var outputFolder = args.Length > 0 ? args[0] : RepositoryFolders.PictureFolder();
Directory.CreateDirectory(outputFolder);

using var renderer = new SceneRenderer(RepositoryFolders.FontFile());
foreach (var riddle in PictureCatalog.All)
{
    var path = Path.Combine(outputFolder, $"{riddle.Index}.png");
    File.WriteAllBytes(path, renderer.RenderPng(riddle.Draw()));
    Console.WriteLine($"{path}  answer {riddle.Solve()}");
}

var dataPath = Path.Combine(outputFolder, PictureDataFile.FileName);
File.WriteAllText(dataPath, PictureDataFile.Json(PictureCatalog.All));
Console.WriteLine(dataPath);
