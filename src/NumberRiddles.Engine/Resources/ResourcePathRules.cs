namespace NumberRiddles.Engine.Resources;

/// <summary>
/// Keeps resource paths inside the game's resources: some come from saved files, so an absolute path, a
/// drive, a backslash or a ".." step is refused rather than followed.
/// </summary>
internal static class ResourcePathRules
{
    internal static void Check(string path)
    {
        ArgumentNullException.ThrowIfNull(path);
        string? fault = null;
        if (path.Length == 0)
        {
            fault = "is empty";
        }
        else if (path[0] == '/' || Path.IsPathRooted(path) || path.Contains(':'))
        {
            fault = "is absolute";
        }
        else if (path.Contains('\\') || path.Contains('\0'))
        {
            fault = "contains a backslash or a null character";
        }
        else if (path.Split('/').Contains(".."))
        {
            fault = "climbs out of the resources with \"..\"";
        }

        if (fault is not null)
        {
            throw new ArgumentException($"The resource path \"{path}\" {fault}; resource paths are relative, like \"Fonts/good times rg\".", nameof(path));
        }
    }
}
