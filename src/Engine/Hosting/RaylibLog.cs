using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using Engine.Core;
using Raylib_cs;

namespace Engine.Hosting;

/// <summary>
/// Sends Raylib's own log lines to <see cref="Log"/>. Its start-up chatter is muted;
/// warnings and errors come through, so stderr stays readable and real trouble is still seen.
/// </summary>
internal static unsafe class RaylibLog
{
    private const int BufferSize = 1024;

    public static void Install()
    {
        Raylib.SetTraceLogLevel(TraceLogLevel.Warning);
        Raylib.SetTraceLogCallback(&OnLine);
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void OnLine(int level, sbyte* format, sbyte* args)
    {
        var message = "Raylib: " + Format(format, args);
        if ((TraceLogLevel)level >= TraceLogLevel.Error)
            Log.Error(message);
        else if ((TraceLogLevel)level == TraceLogLevel.Warning)
            Log.Warning(message);
        else
            Log.Debug(message);
    }

    // The arguments come as a C va_list, which only the C library can expand. Where that list is a
    // plain pointer (x64 and Windows) it goes to vsnprintf; elsewhere the bare format text is logged.
    private static string Format(sbyte* format, sbyte* args)
    {
        var raw = Marshal.PtrToStringUTF8((IntPtr)format) ?? "";
        if (RuntimeInformation.ProcessArchitecture != Architecture.X64)
            return raw;
        try
        {
            var buffer = stackalloc byte[BufferSize];
            var length = OperatingSystem.IsWindows()
                ? WindowsVsnprintf(buffer, BufferSize, format, args)
                : OperatingSystem.IsLinux() ? LinuxVsnprintf(buffer, BufferSize, format, args) : UnixVsnprintf(buffer, BufferSize, format, args);
            return length < 0 ? raw : Marshal.PtrToStringUTF8((IntPtr)buffer, Math.Min(length, BufferSize - 1));
        }
        catch (Exception e) when (e is DllNotFoundException or EntryPointNotFoundException)
        {
            return raw;
        }
    }

    [DllImport("libc.so.6", EntryPoint = "vsnprintf", CallingConvention = CallingConvention.Cdecl)]
    private static extern int LinuxVsnprintf(byte* buffer, nuint size, sbyte* format, sbyte* args);

    [DllImport("libc", EntryPoint = "vsnprintf", CallingConvention = CallingConvention.Cdecl)]
    private static extern int UnixVsnprintf(byte* buffer, nuint size, sbyte* format, sbyte* args);

    [DllImport("msvcrt", EntryPoint = "vsnprintf", CallingConvention = CallingConvention.Cdecl)]
    private static extern int WindowsVsnprintf(byte* buffer, nuint size, sbyte* format, sbyte* args);
}
