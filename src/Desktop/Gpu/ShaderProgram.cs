/*
 * Compiles one embedded shader file into a linked program and passes settings to it as arrays of
 * four-float vectors. The constructor puts the stage's own defines and the caller's before the
 * source, attaches both stages, links, and looks up the uniforms. SetView and SetDraw write to
 * whichever program is current, so Use must be called before them.
 */
using System.Runtime.CompilerServices;
using System.Text;

namespace ScrapPress.Desktop;

/// <summary>
/// One of the files in Shaders, compiled. A file holds both stages, and takes its settings as the vector arrays
/// <c>view</c> and <c>draw</c>, which the structs given here mirror.
/// </summary>
internal sealed unsafe class ShaderProgram
{
    /// <summary>The texture unit of the sampler <c>shadowMap</c>; every other sampler reads unit 0.</summary>
    public const int ShadowUnit = 1;

    private const int LogCapacity = 4096;

    private readonly uint program = Gl.CreateProgram();
    private readonly int viewLocation;
    private readonly int drawLocation;

    public ShaderProgram(string name, params string[] defines)
    {
        string source = string.Concat(defines.Select(define => $"#define {define}\n")) + ReadSource(name);
        string log = Attach(Gl.VertexShader, "#define VERTEX\n#define PASSED out\n" + source)
            + Attach(Gl.FragmentShader, "#define PASSED in\n" + source);
        Gl.LinkProgram(program);
        int linked;
        Gl.GetProgramiv(program, Gl.LinkStatus, &linked);
        // Compile results are not checked separately: a stage that failed to compile makes the
        // link fail, and the message then carries the logs of both stages and the link.
        if (linked == 0)
        {
            throw new NotSupportedException(
                $"The graphics driver refuses the shader {name}: {log}{ReadLog(Gl.GetProgramInfoLog, program)}");
        }

        viewLocation = Locate("view"u8);
        drawLocation = Locate("draw"u8);
        // Uniform1i writes to the current program, so this one must be in use first.
        Use();
        Gl.Uniform1i(Locate("shadowMap"u8), ShadowUnit);
    }

    public void Use() => Gl.UseProgram(program);

    public void SetView<T>(in T settings)
        where T : unmanaged => Set(viewLocation, settings);

    public void SetDraw<T>(in T settings)
        where T : unmanaged => Set(drawLocation, settings);

    /// <summary>
    /// The size must be a multiple of 16 bytes, as the division drops any rest; a struct of 64
    /// bytes is sent as 4 vectors. The by-value parameter lives on the stack, so its address holds
    /// without pinning.
    /// </summary>
    private static void Set<T>(int location, T settings)
        where T : unmanaged => Gl.Uniform4fv(location, sizeof(T) / sizeof(Vector4), Unsafe.AsPointer(ref settings));

    private static string ReadSource(string name)
    {
        using var reader = new StreamReader(
            typeof(ShaderProgram).Assembly.GetManifestResourceStream($"{name}.glsl")
            ?? throw new FileNotFoundException($"There is no shader {name}."));
        return reader.ReadToEnd();
    }

    private static string ReadLog(delegate* unmanaged<uint, int, int*, byte*, void> read, uint subject)
    {
        byte* log = stackalloc byte[LogCapacity];
        int length = 0;
        // A log longer than the buffer is cut off; length receives the bytes written, without the
        // closing zero.
        read(subject, LogCapacity, &length, log);
        return Encoding.UTF8.GetString(log, length);
    }

    private string Attach(int stage, string source)
    {
        uint shader = Gl.CreateShader(stage);
        // The version line must come before all else in the source, so it is added here, ahead of
        // the defines.
        byte[] text = Encoding.UTF8.GetBytes("#version 330 core\n" + source);
        fixed (byte* start = text)
        {
            int length = text.Length;
            Gl.ShaderSource(shader, 1, &start, &length);
        }

        Gl.CompileShader(shader);
        Gl.AttachShader(program, shader);
        string log = ReadLog(Gl.GetShaderInfoLog, shader);
        // This only marks the shader for deletion while it is attached, so the program can still
        // link it.
        Gl.DeleteShader(shader);
        return log;
    }

    private int Locate(ReadOnlySpan<byte> uniform)
    {
        // The name must end in a zero byte, which UTF-8 literals have just past their end. A
        // uniform that is not found gives -1, and OpenGL ignores writes to that.
        fixed (byte* name = uniform)
        {
            return Gl.GetUniformLocation(program, name);
        }
    }
}
