using System.Runtime.InteropServices;

namespace NumberRiddles.Engine.Storage;

/// <summary>
/// The kind of file a path names, as the operating system reports it, following symbolic links. .NET itself cannot tell a
/// pipe or a device from a regular file, and merely opening a pipe blocks until someone writes into it.
/// </summary>
internal static class FileKind
{
    public const int Regular = 0x8000;

    // Linux's statx: its record has one layout on every processor, unlike stat's.
    private const int AtFileDescriptorOfWorkingFolder = -100;
    private const uint StatxType = 0x0001;
    private const int StatxModeOffset = 28;
    private const int StatxRecordBytes = 256;
    private const int TypeMask = 0xF000;

    [UnmanagedFunctionPointer(CallingConvention.Cdecl)]
    private delegate int Statx(int folder, [MarshalAs(UnmanagedType.LPUTF8Str)] string path, int flags, uint mask, byte[] record);

    private static readonly Lazy<Statx?> statx = new(FindStatx);

    /// <summary>The type bits of the file at <paramref name="path"/>; null where the system does not say (then only the read cap guards).</summary>
    public static int? Of(string path)
    {
        if (statx.Value is not { } query)
        {
            return null;
        }

        var record = new byte[StatxRecordBytes];
        if (query(AtFileDescriptorOfWorkingFolder, path, 0, StatxType, record) != 0)
        {
            // Missing, unreadable or refused: opening the file reports that with its own message.
            return null;
        }

        return BitConverter.ToUInt16(record, StatxModeOffset) & TypeMask;
    }

    public static string Describe(int kind) => kind switch
    {
        0x1000 => "named pipe",
        0x2000 => "character device",
        0x4000 => "folder",
        0x6000 => "block device",
        0xC000 => "socket",
        _ => "special file",
    };

    private static Statx? FindStatx()
    {
        if (!OperatingSystem.IsLinux()
            || !NativeLibrary.TryLoad("libc.so.6", out var libc)
            || !NativeLibrary.TryGetExport(libc, "statx", out var function))
        {
            return null;
        }

        return Marshal.GetDelegateForFunctionPointer<Statx>(function);
    }
}
