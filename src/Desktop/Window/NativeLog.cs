using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using Raylib_cs;

namespace ScrapPress.Desktop;

/// <summary>Keeps the window library's chatter off the console, and catches its failure to open a window.</summary>
internal static unsafe class NativeLog
{
    public static void Install()
    {
        Raylib.SetTraceLogLevel(TraceLogLevel.Warning);
        Raylib.SetTraceLogCallback(&Hear);
    }

    // The library carries on after these warnings and crashes, so this is the last chance to leave cleanly.
    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void Hear(int level, sbyte* format, sbyte* arguments)
    {
        string? lack = new string(format) switch
        {
            "GLFW: Failed to initialize GLFW" or "GLFW: Failed to determine Monitor to center Window" => "a display",
            "GLFW: Failed to initialize Window" => "a graphics driver with OpenGL 3.3",
            _ => null,
        };
        if (lack is not null)
        {
            Console.Error.WriteLine($"{App.Name} needs {lack}, and found none.");
            Environment.Exit(ExitCode.NoDisplay);
        }
    }
}
