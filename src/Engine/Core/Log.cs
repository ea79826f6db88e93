namespace Engine.Core;

/// <summary>
/// Debug log: stderr plus an optional file. Game lines go through verbatim.
/// Tests capture lines of their own async flow with <see cref="Capture"/>.
/// </summary>
public static class Log
{
    private static readonly object Gate = new();
    private static readonly AsyncLocal<LogCapture?> ActiveCapture = new();
    private static StreamWriter? _file;

    public static LogLevel MinLevel { get; set; } = LogLevel.Debug;

    /// <summary>When false, lines are not echoed to stderr (captured and file lines still are).</summary>
    public static bool EchoToConsole { get; set; } = true;

    public static void Debug(string message) => Write(LogLevel.Debug, message);
    public static void Info(string message) => Write(LogLevel.Info, message);
    public static void Warning(string message) => Write(LogLevel.Warning, message);
    public static void Error(string message) => Write(LogLevel.Error, message);

    public static void Write(LogLevel level, string message)
    {
        for (var capture = ActiveCapture.Value; capture is not null; capture = capture.Outer)
            capture.Add(message);
        if (level < MinLevel)
            return;
        lock (Gate)
        {
            var line = $"{DateTime.Now:HH:mm:ss.fff} [{level}] {message}";
            if (EchoToConsole)
                Console.Error.WriteLine(line);
            if (_file is null)
                return;
            try
            {
                _file.WriteLine(line);
            }
            catch (Exception e) when (e is IOException or ObjectDisposedException)
            {
                // A full disk must not break the game: drop the file and keep logging to stderr.
                CloseFileLocked();
                Console.Error.WriteLine($"Log file closed: {e.Message}");
            }
        }
    }

    /// <summary>Also write lines to a file (appended, flushed per line). False, with a line on stderr, when it can't be opened.</summary>
    public static bool OpenFile(string path)
    {
        lock (Gate)
        {
            CloseFileLocked();
            try
            {
                Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(path))!);
                _file = new StreamWriter(new FileStream(path, FileMode.Append, FileAccess.Write, FileShare.ReadWrite)) { AutoFlush = true };
                return true;
            }
            catch (Exception e) when (e is IOException or UnauthorizedAccessException or ArgumentException or NotSupportedException)
            {
                Console.Error.WriteLine($"Log file {path} not opened: {e.Message}");
                return false;
            }
        }
    }

    public static void CloseFile()
    {
        lock (Gate)
            CloseFileLocked();
    }

    /// <summary>Collects the messages written from the calling async flow until disposed.</summary>
    public static LogCapture Capture() => new(ActiveCapture);

    private static void CloseFileLocked()
    {
        try
        {
            _file?.Dispose();
        }
        catch (IOException)
        {
            // Its last buffered bytes are lost either way.
        }
        _file = null;
    }
}
