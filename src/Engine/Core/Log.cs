namespace Engine.Core;

/// <summary>
/// Debug log: stderr plus an optional file. Game lines go through verbatim.
/// Tests capture lines of their own async flow with <see cref="Capture"/>.
/// </summary>
public static class Log
{
    private static readonly object Gate = new();
    private static readonly AsyncLocal<List<string>?> Captured = new();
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
        Captured.Value?.Add(message);
        if (level < MinLevel)
            return;
        lock (Gate)
        {
            var line = $"{DateTime.Now:HH:mm:ss.fff} [{level}] {message}";
            if (EchoToConsole)
                Console.Error.WriteLine(line);
            _file?.WriteLine(line);
        }
    }

    /// <summary>Also write lines to a file (appended, flushed per line).</summary>
    public static void OpenFile(string path)
    {
        lock (Gate)
        {
            _file?.Dispose();
            Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(path))!);
            _file = new StreamWriter(new FileStream(path, FileMode.Append, FileAccess.Write, FileShare.ReadWrite)) { AutoFlush = true };
        }
    }

    public static void CloseFile()
    {
        lock (Gate)
        {
            _file?.Dispose();
            _file = null;
        }
    }

    /// <summary>Collects the messages written from the calling async flow until disposed.</summary>
    public static LogCapture Capture() => new(Captured);
}
