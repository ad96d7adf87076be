/*
 * Raylib calls Write from native code with a printf-style format and its arguments, which
 * GetLogMessage turns into text; whatever passes the level filter is logged as a warning.
 */
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using Raylib_cs;

namespace Wheelhouse.Desktop.Window;

/// <summary>Passes Raylib's warnings to the engine's log.</summary>
internal static unsafe class RaylibLog
{
    public static void Connect()
    {
        Raylib.SetTraceLogLevel(TraceLogLevel.Warning);
        Raylib.SetTraceLogCallback(&Write);
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void Write(int level, sbyte* format, sbyte* arguments) =>
        Log.Warning(Logging.GetLogMessage((nint)format, (nint)arguments));
}
