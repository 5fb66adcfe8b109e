using System.Text.Json.Serialization;
using NumberRiddles.Game.Riddles;

namespace NumberRiddles.Game.Persistence;

public sealed partial class FileOperation
{
    /// <summary>The whole content of the progress file: the contexts in level order, position i holding level index i.</summary>
    public sealed class Container
    {
        /// <summary>The layout of the file this build writes; a file of any other version is not read.</summary>
        public const int CurrentFormatVersion = 1;

        [JsonRequired]
        public int FormatVersion { get; set; } = CurrentFormatVersion;

        [JsonRequired]
        public List<RiddleContext> RiddleContexts { get; set; } = [];
    }
}
