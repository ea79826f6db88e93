using System.Runtime.InteropServices;
using Engine.Core;

namespace Engine.Storage;

/// <summary>
/// Flushes a folder's entries to disk: a rename is only durable once its folder is. Windows has no such call
/// (its file system journals renames), so there it does nothing.
/// </summary>
internal static partial class FolderSync
{
    private const int ReadOnly = 0;

    private static bool _warned;

    public static void Sync(string folder)
    {
        if (OperatingSystem.IsWindows())
            return;
        var fd = Open(folder, ReadOnly);
        var error = fd < 0 ? Marshal.GetLastPInvokeError() : 0;
        if (fd >= 0)
        {
            if (FSync(fd) != 0)
                error = Marshal.GetLastPInvokeError();
            Close(fd);
        }
        // Some file systems refuse to sync a folder; the save itself is in place, so say it once and go on.
        if (error != 0 && !_warned)
        {
            _warned = true;
            Log.Warning($"Folder {folder} could not be synced to disk (error {error}); a power cut may undo the last save");
        }
    }

    [LibraryImport("libc", EntryPoint = "open", SetLastError = true, StringMarshalling = StringMarshalling.Utf8)]
    private static partial int Open(string path, int flags);

    [LibraryImport("libc", EntryPoint = "fsync", SetLastError = true)]
    private static partial int FSync(int fd);

    [LibraryImport("libc", EntryPoint = "close", SetLastError = true)]
    private static partial int Close(int fd);
}
