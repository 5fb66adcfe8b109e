using System.Globalization;
using System.Runtime.InteropServices;

namespace NumberRiddles.Backend.MonoGame;

/// <summary>
/// A small window with one message and an OK button, for a start that ends before the game's own window opens: a
/// player who started the game from a desktop menu sees no standard error. It closes on its button, on Return and on
/// Escape, after a given time (the run's --quit-after), and when the process is told to end (a signal); a box that SDL
/// shows from a child process of its own goes with it.
/// </summary>
public static class StartMessage
{
    private const uint Information = 0x40;
    private const uint ReturnKeyDefault = 0x1;
    private const uint EscapeKeyDefault = 0x2;
    private const int ShowAttempts = 4;

    [UnmanagedFunctionPointer(CallingConvention.Cdecl)]
    private delegate int ShowMessageBox(in MessageBoxData data, out int button);

    [UnmanagedFunctionPointer(CallingConvention.Cdecl)]
    private delegate IntPtr GetError();

    /// <summary>
    /// Shows the message with one button captioned <paramref name="button"/> and waits until it is closed,
    /// <paramref name="closeAfter"/> has passed or the process is told to end; does nothing where no display can show it.
    /// </summary>
    public static void Show(string title, string message, string button, TimeSpan? closeAfter = null)
    {
        var closed = new ManualResetEventSlim();
        var toldToEnd = new ManualResetEventSlim();
        var signals = ListenForTheEnd(toldToEnd);
        var box = new Thread(() =>
        {
            try
            {
                ShowBox(title, message, button);
            }
            catch (Exception exception) when (exception is not OutOfMemoryException)
            {
                // No display or no SDL: the message has gone to standard error already.
            }
            finally
            {
                closed.Set();
            }
        })
        { IsBackground = true, Name = "start message" };
        box.Start();
        WaitHandle.WaitAny([closed.WaitHandle, toldToEnd.WaitHandle], closeAfter ?? Timeout.InfiniteTimeSpan);
        if (!closed.IsSet)
        {
            // The box's thread goes with the process; a child that SDL forked to draw it would stay.
            EndChildren();
        }

        foreach (var signal in signals)
        {
            signal.Dispose();
        }
    }

    private static List<PosixSignalRegistration> ListenForTheEnd(ManualResetEventSlim toldToEnd)
    {
        var registrations = new List<PosixSignalRegistration>();
        foreach (var signal in new[] { PosixSignal.SIGTERM, PosixSignal.SIGINT, PosixSignal.SIGHUP, PosixSignal.SIGQUIT })
        {
            try
            {
                registrations.Add(PosixSignalRegistration.Create(signal, context =>
                {
                    // Ended here, in order: the box closes and the start returns its exit code.
                    context.Cancel = true;
                    toldToEnd.Set();
                }));
            }
            catch (PlatformNotSupportedException)
            {
                // That signal does not exist here.
            }
        }

        return registrations;
    }

    private static void ShowBox(string title, string message, string buttonCaption)
    {
        var show = Marshal.GetDelegateForFunctionPointer<ShowMessageBox>(SdlLibrary.Export("SDL_ShowMessageBox"));
        var titleText = Marshal.StringToCoTaskMemUTF8(title);
        var messageText = Marshal.StringToCoTaskMemUTF8(message);
        var okText = Marshal.StringToCoTaskMemUTF8(buttonCaption);
        var button = Marshal.AllocCoTaskMem(Marshal.SizeOf<ButtonData>());
        try
        {
            Marshal.StructureToPtr(new ButtonData { Flags = ReturnKeyDefault | EscapeKeyDefault, Id = 0, Text = okText }, button, fDeleteOld: false);
            var data = new MessageBoxData { Flags = Information, Title = titleText, Message = messageText, ButtonCount = 1, Buttons = button };
            // A display that is busy (a loaded machine) can refuse the box's connection for a moment: try again a
            // few times before giving up on it.
            for (var attempt = 1; show(in data, out _) < 0; attempt++)
            {
                if (attempt == ShowAttempts)
                {
                    // The message is on standard error already; say why the window is missing, so it is not a mystery.
                    var error = Marshal.GetDelegateForFunctionPointer<GetError>(SdlLibrary.Export("SDL_GetError"))();
                    Console.Error.WriteLine($"The message window could not be shown: {Marshal.PtrToStringUTF8(error)}");
                    break;
                }

                Thread.Sleep(250 * attempt);
            }
        }
        finally
        {
            Marshal.FreeCoTaskMem(button);
            Marshal.FreeCoTaskMem(okText);
            Marshal.FreeCoTaskMem(messageText);
            Marshal.FreeCoTaskMem(titleText);
        }
    }

    // The only children this process has while the box shows are the ones SDL made for it.
    private static void EndChildren()
    {
        if (!OperatingSystem.IsLinux())
        {
            return;
        }

        var self = Environment.ProcessId.ToString(CultureInfo.InvariantCulture);
        foreach (var folder in Directory.EnumerateDirectories("/proc"))
        {
            var name = Path.GetFileName(folder);
            if (!int.TryParse(name, NumberStyles.None, CultureInfo.InvariantCulture, out var pid))
            {
                continue;
            }

            try
            {
                // The parent's id is the second field after the command, which is in parentheses and may hold spaces.
                var stat = File.ReadAllText(Path.Combine(folder, "stat"));
                var fields = stat[(stat.LastIndexOf(')') + 2)..].Split(' ');
                if (fields.Length > 1 && fields[1] == self)
                {
                    using var child = System.Diagnostics.Process.GetProcessById(pid);
                    child.Kill();
                }
            }
            catch (Exception exception) when (exception is IOException or UnauthorizedAccessException or ArgumentException or InvalidOperationException or System.ComponentModel.Win32Exception)
            {
                // Gone in the meantime, or not ours to end.
            }
        }
    }

    [StructLayout(LayoutKind.Sequential)]
    private struct ButtonData
    {
        public uint Flags;
        public int Id;
        public IntPtr Text;
    }

    [StructLayout(LayoutKind.Sequential)]
    private struct MessageBoxData
    {
        public uint Flags;
        public IntPtr Window;
        public IntPtr Title;
        public IntPtr Message;
        public int ButtonCount;
        public IntPtr Buttons;
        public IntPtr ColourScheme;
    }
}
