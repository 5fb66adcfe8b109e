/*
 * Checks how DataDirectory.Path follows the static OverridePath: null or blank gives the per-user
 * default, another value a full path. The override outlives a test, so Dispose sets it back to
 * null after each one.
 */
using NumberRiddles.Engine.Services;

namespace NumberRiddles.Tests.Progress;

[Collection(SharedStateCollection.Name)]
public sealed class DataDirectoryTests : IDisposable
{
    public void Dispose() => DataDirectory.OverridePath = null;

    [Fact]
    public void ByDefaultTheGameHasItsOwnFolderInThePlatformsPerUserDataFolder()
    {
        var platformFolder = Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData);

        Assert.Equal(Path.Combine(platformFolder, "NumberRiddles"), DataDirectory.Path);
    }

    [Theory]
    [InlineData(null)]
    [InlineData("")]
    [InlineData("  ")]
    public void AnEmptySettingMeansTheDefault(string? setting)
    {
        DataDirectory.OverridePath = setting;

        Assert.EndsWith(Path.DirectorySeparatorChar + "NumberRiddles", DataDirectory.Path, StringComparison.Ordinal);
    }

    [Fact]
    public void ASettingNamesAnotherDirectoryAsAFullPath()
    {
        // The setting is relative and steps up once, so saves/../elsewhere must come out as
        // elsewhere directly below the current directory.
        DataDirectory.OverridePath = Path.Combine("saves", "..", "elsewhere");

        Assert.Equal(Path.Combine(Environment.CurrentDirectory, "elsewhere"), DataDirectory.Path);
    }
}
