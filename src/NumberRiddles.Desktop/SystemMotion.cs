using System.Diagnostics;

namespace NumberRiddles.Desktop;

/// <summary>The desktop's own animation setting, read once at first start: GNOME's enable-animations where gsettings is there.</summary>
internal static class SystemMotion
{
    /// <summary>True when the desktop asks for less motion; false when it does not say or cannot be asked.</summary>
    public static bool PrefersReduced()
    {
        try
        {
            var start = new ProcessStartInfo("gsettings", ["get", "org.gnome.desktop.interface", "enable-animations"])
            {
                UseShellExecute = false,
                RedirectStandardOutput = true,
                RedirectStandardError = true,
            };
            using var process = Process.Start(start);
            if (process is null || !process.WaitForExit(1000))
            {
                process?.Kill();
                return false;
            }

            return process.ExitCode == 0 && process.StandardOutput.ReadToEnd().Trim() == "false";
        }
        catch (Exception exception) when (exception is System.ComponentModel.Win32Exception or InvalidOperationException)
        {
            return false;
        }
    }
}
