using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using Raylib_cs;

namespace ScrapPress.Desktop;

/// <summary>Keeps the native libraries' chatter off the console, and catches the failure to open a window.</summary>
internal static unsafe class NativeLog
{
    private const string Driver = "a graphics driver with OpenGL 3.3";

    private static readonly (string Warning, string Lack)[] Lacks =
    [
        ("GLFW: Failed to initialize GLFW", "a display"),
        ("GLFW: Failed to determine Monitor", "a display"),
        ("GLFW: Failed to initialize Window", Driver),
        ("GLFW: Error: 65542 ", Driver),
        ("GLFW: Error: 65543 ", Driver),
    ];

    public static void Install()
    {
        Raylib.SetTraceLogLevel(TraceLogLevel.Warning);
        Raylib.SetTraceLogCallback(&Hear);

        // The sound system of Linux prints some thirty lines when it finds no card.
        if (NativeLibrary.TryLoad("libasound.so.2", out nint library)
            && NativeLibrary.TryGetExport(library, "snd_lib_error_set_handler", out nint setHandler))
        {
            ((delegate* unmanaged<delegate* unmanaged[Cdecl]<void>, int>)setHandler)(&Ignore);
        }
    }

    // The library carries on after these warnings and crashes, so this is the last chance to leave cleanly.
    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void Hear(int level, sbyte* format, sbyte* arguments)
    {
        string message = Logging.GetLogMessage((nint)format, (nint)arguments);
        if (Array.Find(Lacks, known => message.StartsWith(known.Warning, StringComparison.Ordinal)).Lack is { } lack)
        {
            Console.Error.WriteLine($"{App.Name} needs {lack}, and found none.");
            Environment.Exit(ExitCode.NoDisplay);
        }
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void Ignore()
    {
    }
}
