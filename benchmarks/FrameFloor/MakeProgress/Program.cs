using System.Globalization;
using NumberRiddles.Engine.Services;
using NumberRiddles.Game.Managers;

// MakeProgress FOLDER LEVELS: the levels the game would create for a player who solved them all, saved as it saves them.
DataDirectory.OverridePath = args[0];
RandomSource.Seed(1);
var levels = int.Parse(args[1], CultureInfo.InvariantCulture);
for (var index = 0; index < levels; index++)
{
    RiddleOrderManager.GetRiddleContext(index);
}
