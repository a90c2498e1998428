using System.Runtime.InteropServices;
using System.Text;
using Microsoft.Win32.SafeHandles;

namespace Kestrum.Engine;

/// <summary>Why a write did not reach the disk.</summary>
public enum WriteFailure
{
    None,

    /// <summary>The disk or the user's quota is full.</summary>
    NoRoom,

    /// <summary>The folder is read-only, or something that may not be replaced stands where a file goes.</summary>
    NotAllowed,

    /// <summary>Another running game holds the data folder.</summary>
    InUse,

    /// <summary>Any other refusal of the disk.</summary>
    Other,
}

/// <summary>What the portable file calls leave out: reading only what is a plain file, and making a rename last.</summary>
internal static class DiskFiles
{
    private const int NoSpace = 28, NoQuota = 122, MacNoQuota = 69, ReadOnlyDisk = 30, Denied = 13, NotPermitted = 1;
    private const int LinuxWouldBlock = 11, MacWouldBlock = 35, WindowsSharingViolation = 0x20, WindowsLockViolation = 0x21;
    private const int WindowsDiskFull = 0x70, WindowsHandleDiskFull = 0x27, WindowsWriteProtect = 0x13;

    /// <summary>
    /// The text of a plain file, read without waiting: a pipe, a device or a folder standing in its place gives
    /// <paramref name="why"/> instead, and so does a file too large to be what it should be.
    /// </summary>
    public static string? TryRead(string path, int maxBytes, out string? why)
    {
        why = null;
        if (Directory.Exists(path))
        {
            why = "it is a folder";
            return null;
        }
        using FileStream? stream = OpenForReading(path, out why);
        if (stream is null) return null;
        try
        {
            if (!stream.CanSeek)
            {
                why = "it is not a plain file";
                return null;
            }
            if (stream.Length > maxBytes)
            {
                why = $"it is larger than {maxBytes} bytes";
                return null;
            }
            using var reader = new StreamReader(stream, Encoding.UTF8);
            return reader.ReadToEnd();
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            why = exception.Message;
            return null;
        }
    }

    /// <summary>Makes the renames and deletions in a folder last through a power cut, where the system can.</summary>
    public static void FlushFolder(string folder)
    {
        // Windows journals a folder's entries itself, and offers no way to flush them.
        if (OperatingSystem.IsWindows()) return;
        int descriptor = open(folder, ReadOnly);
        if (descriptor < 0) throw new IOException($"Cannot open the folder {folder} to flush it (error {Marshal.GetLastPInvokeError()})");
        try
        {
            if (fsync(descriptor) != 0) throw new IOException($"Cannot flush the folder {folder} (error {Marshal.GetLastPInvokeError()})");
        }
        finally
        {
            _ = close(descriptor);
        }
    }

    /// <summary>The open failed because another process holds the file's lock.</summary>
    public static bool IsHeldElsewhere(IOException exception) => OperatingSystem.IsWindows()
        ? (exception.HResult & 0xFFFF) is WindowsSharingViolation or WindowsLockViolation
        : exception.HResult == (OperatingSystem.IsMacOS() ? MacWouldBlock : LinuxWouldBlock);

    public static WriteFailure Classify(Exception exception)
    {
        if (exception is UnauthorizedAccessException) return WriteFailure.NotAllowed;
        int code = exception.HResult;
        if (OperatingSystem.IsWindows()) code &= 0xFFFF;
        return code switch
        {
            WindowsDiskFull or WindowsHandleDiskFull when OperatingSystem.IsWindows() => WriteFailure.NoRoom,
            WindowsWriteProtect when OperatingSystem.IsWindows() => WriteFailure.NotAllowed,
            NoSpace when !OperatingSystem.IsWindows() => WriteFailure.NoRoom,
            NoQuota when OperatingSystem.IsLinux() => WriteFailure.NoRoom,
            MacNoQuota when OperatingSystem.IsMacOS() => WriteFailure.NoRoom,
            ReadOnlyDisk or Denied or NotPermitted when !OperatingSystem.IsWindows() => WriteFailure.NotAllowed,
            _ => WriteFailure.Other,
        };
    }

    private const int ReadOnly = 0;
    private const int LinuxNoWait = 0x800, MacNoWait = 0x4, LinuxCloseOnExec = 0x80000, MacCloseOnExec = 0x1000000;

    private static FileStream? OpenForReading(string path, out string? why)
    {
        why = null;
        try
        {
            // A pipe would hold an ordinary open until someone writes to it, which may be never.
            if (OperatingSystem.IsWindows()) return new FileStream(path, FileMode.Open, FileAccess.Read, FileShare.Read);
            int flags = OperatingSystem.IsMacOS() ? MacNoWait | MacCloseOnExec : LinuxNoWait | LinuxCloseOnExec;
            int descriptor = open(path, flags);
            if (descriptor < 0)
            {
                why = $"it cannot be opened (error {Marshal.GetLastPInvokeError()})";
                return null;
            }
            return new FileStream(new SafeFileHandle(descriptor, ownsHandle: true), FileAccess.Read);
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            why = exception.Message;
            return null;
        }
    }

    [DllImport("libc", SetLastError = true)]
    private static extern int open(string path, int flags);

    [DllImport("libc", SetLastError = true)]
    private static extern int fsync(int file);

    [DllImport("libc")]
    private static extern int close(int file);
}
