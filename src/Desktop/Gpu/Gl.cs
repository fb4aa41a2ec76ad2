/*
 * Resolves each OpenGL function by name into a typed function pointer, once, when the class is
 * first used. Find tries the library's exported symbols and then the platform's own look-up, and
 * throws when both come up empty. Because the look-ups are field initialisers, one missing
 * function makes the whole class unusable, with later uses failing too. The window and its context
 * must therefore exist before the first call, and a function added here becomes a requirement on
 * every machine.
 */
using System.Runtime.InteropServices;

namespace ScrapPress.Desktop;

/// <summary>
/// The OpenGL 3.3 calls that the renderer makes, usable once a window is open. The window library's own drawing layer
/// lacks multisampled targets, shadow samplers and 32-bit indices.
/// </summary>
internal static unsafe partial class Gl
{
    /// <summary>
    /// Selects the unit that later BindTexture and TexParameteri calls act on. As with all these
    /// fields, the cast from an address is unchecked: a signature that differs from OpenGL's
    /// compiles and then corrupts the call.
    /// </summary>
    public static readonly delegate* unmanaged<int, void> ActiveTexture =
        (delegate* unmanaged<int, void>)Find("glActiveTexture");
    public static readonly delegate* unmanaged<uint, uint, void> AttachShader =
        (delegate* unmanaged<uint, uint, void>)Find("glAttachShader");
    public static readonly delegate* unmanaged<int, uint, void> BindBuffer =
        (delegate* unmanaged<int, uint, void>)Find("glBindBuffer");
    /// <summary>
    /// Framebuffer as the target binds for both drawing and reading; ReadFramebuffer changes the
    /// reading side alone.
    /// </summary>
    public static readonly delegate* unmanaged<int, uint, void> BindFramebuffer =
        (delegate* unmanaged<int, uint, void>)Find("glBindFramebuffer");
    public static readonly delegate* unmanaged<int, uint, void> BindTexture =
        (delegate* unmanaged<int, uint, void>)Find("glBindTexture");
    public static readonly delegate* unmanaged<uint, void> BindVertexArray =
        (delegate* unmanaged<uint, void>)Find("glBindVertexArray");
    public static readonly delegate* unmanaged<int, int, void> BlendFunc =
        (delegate* unmanaged<int, int, void>)Find("glBlendFunc");
    /// <summary>
    /// Takes two corners for the source and two for the destination, not a width and height, then
    /// the buffer bits and the filter. The scissor rectangle clips what is written.
    /// </summary>
    public static readonly delegate* unmanaged<int, int, int, int, int, int, int, int, int, int, void> BlitFramebuffer =
        (delegate* unmanaged<int, int, int, int, int, int, int, int, int, int, void>)Find("glBlitFramebuffer");
    /// <summary>
    /// Null data reserves the space without filling it.
    /// </summary>
    public static readonly delegate* unmanaged<int, nint, void*, int, void> BufferData =
        (delegate* unmanaged<int, nint, void*, int, void>)Find("glBufferData");
    /// <summary>
    /// Obeys the scissor rectangle and the depth mask, which is why DrawTarget.Clear switches depth
    /// writing on first.
    /// </summary>
    public static readonly delegate* unmanaged<int, void> Clear =
        (delegate* unmanaged<int, void>)Find("glClear");
    public static readonly delegate* unmanaged<float, float, float, float, void> ClearColor =
        (delegate* unmanaged<float, float, float, float, void>)Find("glClearColor");
    public static readonly delegate* unmanaged<uint, void> CompileShader =
        (delegate* unmanaged<uint, void>)Find("glCompileShader");
    public static readonly delegate* unmanaged<uint> CreateProgram =
        (delegate* unmanaged<uint>)Find("glCreateProgram");
    public static readonly delegate* unmanaged<int, uint> CreateShader =
        (delegate* unmanaged<int, uint>)Find("glCreateShader");
    /// <summary>
    /// This shape, a count and a pointer to names, is the one that the Delete helper accepts; the
    /// Gen calls match Create in the same way.
    /// </summary>
    public static readonly delegate* unmanaged<int, uint*, void> DeleteBuffers =
        (delegate* unmanaged<int, uint*, void>)Find("glDeleteBuffers");
    public static readonly delegate* unmanaged<int, uint*, void> DeleteFramebuffers =
        (delegate* unmanaged<int, uint*, void>)Find("glDeleteFramebuffers");
    public static readonly delegate* unmanaged<uint, void> DeleteShader =
        (delegate* unmanaged<uint, void>)Find("glDeleteShader");
    public static readonly delegate* unmanaged<int, uint*, void> DeleteTextures =
        (delegate* unmanaged<int, uint*, void>)Find("glDeleteTextures");
    public static readonly delegate* unmanaged<int, uint*, void> DeleteVertexArrays =
        (delegate* unmanaged<int, uint*, void>)Find("glDeleteVertexArrays");
    public static readonly delegate* unmanaged<int, void> DepthFunc =
        (delegate* unmanaged<int, void>)Find("glDepthFunc");
    /// <summary>
    /// Takes 0 or 1 for OpenGL's boolean.
    /// </summary>
    public static readonly delegate* unmanaged<int, void> DepthMask =
        (delegate* unmanaged<int, void>)Find("glDepthMask");
    public static readonly delegate* unmanaged<int, void> Disable =
        (delegate* unmanaged<int, void>)Find("glDisable");
    public static readonly delegate* unmanaged<int, int, int, void> DrawArrays =
        (delegate* unmanaged<int, int, int, void>)Find("glDrawArrays");
    /// <summary>
    /// None turns colour output off, as a target with only depth needs.
    /// </summary>
    public static readonly delegate* unmanaged<int, void> DrawBuffer =
        (delegate* unmanaged<int, void>)Find("glDrawBuffer");
    /// <summary>
    /// The nint is a byte offset into the bound index buffer, not an address: starting at the
    /// sixth-from-zero index of 16 bits means 12.
    /// </summary>
    public static readonly delegate* unmanaged<int, int, int, nint, int, void> DrawElementsInstanced =
        (delegate* unmanaged<int, int, int, nint, int, void>)Find("glDrawElementsInstanced");
    public static readonly delegate* unmanaged<int, void> Enable =
        (delegate* unmanaged<int, void>)Find("glEnable");
    public static readonly delegate* unmanaged<int, void> EnableVertexAttribArray =
        (delegate* unmanaged<int, void>)Find("glEnableVertexAttribArray");
    /// <summary>
    /// Waits until the device has carried out everything issued so far.
    /// </summary>
    public static readonly delegate* unmanaged<void> Finish =
        (delegate* unmanaged<void>)Find("glFinish");

    /// <summary>
    /// Only sends the pending commands on; it does not wait for them.
    /// </summary>
    public static readonly delegate* unmanaged<void> Flush =
        (delegate* unmanaged<void>)Find("glFlush");
    public static readonly delegate* unmanaged<int, int, uint, int, void> FramebufferTexture =
        (delegate* unmanaged<int, int, uint, int, void>)Find("glFramebufferTexture");
    public static readonly delegate* unmanaged<int, void> FrontFace =
        (delegate* unmanaged<int, void>)Find("glFrontFace");
    public static readonly delegate* unmanaged<int, uint*, void> GenBuffers =
        (delegate* unmanaged<int, uint*, void>)Find("glGenBuffers");
    public static readonly delegate* unmanaged<int, uint*, void> GenFramebuffers =
        (delegate* unmanaged<int, uint*, void>)Find("glGenFramebuffers");
    public static readonly delegate* unmanaged<int, uint*, void> GenTextures =
        (delegate* unmanaged<int, uint*, void>)Find("glGenTextures");
    public static readonly delegate* unmanaged<int, uint*, void> GenVertexArrays =
        (delegate* unmanaged<int, uint*, void>)Find("glGenVertexArrays");
    public static readonly delegate* unmanaged<int, void> GenerateMipmap =
        (delegate* unmanaged<int, void>)Find("glGenerateMipmap");
    public static readonly delegate* unmanaged<uint, int, int*, byte*, void> GetProgramInfoLog =
        (delegate* unmanaged<uint, int, int*, byte*, void>)Find("glGetProgramInfoLog");
    /// <summary>
    /// Asked for LinkStatus, it writes 0 when linking failed; GetProgramInfoLog then holds the
    /// reason.
    /// </summary>
    public static readonly delegate* unmanaged<uint, int, int*, void> GetProgramiv =
        (delegate* unmanaged<uint, int, int*, void>)Find("glGetProgramiv");
    public static readonly delegate* unmanaged<uint, int, int*, byte*, void> GetShaderInfoLog =
        (delegate* unmanaged<uint, int, int*, byte*, void>)Find("glGetShaderInfoLog");
    /// <summary>
    /// The text belongs to the driver and must not be freed.
    /// </summary>
    public static readonly delegate* unmanaged<int, sbyte*> GetString =
        (delegate* unmanaged<int, sbyte*>)Find("glGetString");
    /// <summary>
    /// The name must be null-terminated. The answer is -1 for a uniform that the program does not
    /// use, and setting location -1 is silently ignored.
    /// </summary>
    public static readonly delegate* unmanaged<uint, byte*, int> GetUniformLocation =
        (delegate* unmanaged<uint, byte*, int>)Find("glGetUniformLocation");
    public static readonly delegate* unmanaged<uint, void> LinkProgram =
        (delegate* unmanaged<uint, void>)Find("glLinkProgram");
    /// <summary>
    /// With UnpackAlignment at its default of 4, each row is taken to start on a multiple of 4
    /// bytes: a tightly packed one-channel image 5 wide would be read at 8 bytes a row, so it needs
    /// 1.
    /// </summary>
    public static readonly delegate* unmanaged<int, int, void> PixelStorei =
        (delegate* unmanaged<int, int, void>)Find("glPixelStorei");
    public static readonly delegate* unmanaged<float, float, void> PolygonOffset =
        (delegate* unmanaged<float, float, void>)Find("glPolygonOffset");
    public static readonly delegate* unmanaged<int, void> ReadBuffer =
        (delegate* unmanaged<int, void>)Find("glReadBuffer");
    public static readonly delegate* unmanaged<int, int, int, int, int, int, void*, void> ReadPixels =
        (delegate* unmanaged<int, int, int, int, int, int, void*, void>)Find("glReadPixels");
    /// <summary>
    /// Counts from the bottom left, as Viewport does, and has an effect only while ScissorTest is
    /// enabled.
    /// </summary>
    public static readonly delegate* unmanaged<int, int, int, int, void> Scissor =
        (delegate* unmanaged<int, int, int, int, void>)Find("glScissor");
    /// <summary>
    /// Takes an array of texts and an array of their lengths; null lengths mean that the texts are
    /// null-terminated.
    /// </summary>
    public static readonly delegate* unmanaged<uint, int, byte**, int*, void> ShaderSource =
        (delegate* unmanaged<uint, int, byte**, int*, void>)Find("glShaderSource");
    public static readonly delegate* unmanaged<int, int, int, int, int, int, int, int, void*, void> TexImage2D =
        (delegate* unmanaged<int, int, int, int, int, int, int, int, void*, void>)Find("glTexImage2D");
    public static readonly delegate* unmanaged<int, int, int, int, int, int, void> TexImage2DMultisample =
        (delegate* unmanaged<int, int, int, int, int, int, void>)Find("glTexImage2DMultisample");
    public static readonly delegate* unmanaged<int, int, float, void> TexParameterf =
        (delegate* unmanaged<int, int, float, void>)Find("glTexParameterf");
    public static readonly delegate* unmanaged<int, int, int, void> TexParameteri =
        (delegate* unmanaged<int, int, int, void>)Find("glTexParameteri");
    public static readonly delegate* unmanaged<int, int, void> Uniform1i =
        (delegate* unmanaged<int, int, void>)Find("glUniform1i");
    public static readonly delegate* unmanaged<int, int, void*, void> Uniform4fv =
        (delegate* unmanaged<int, int, void*, void>)Find("glUniform4fv");
    public static readonly delegate* unmanaged<uint, void> UseProgram =
        (delegate* unmanaged<uint, void>)Find("glUseProgram");
    /// <summary>
    /// 0 advances the input per vertex, 1 per instance of DrawElementsInstanced.
    /// </summary>
    public static readonly delegate* unmanaged<int, int, void> VertexAttribDivisor =
        (delegate* unmanaged<int, int, void>)Find("glVertexAttribDivisor");
    public static readonly delegate* unmanaged<int, int, int, int, int, nint, void> VertexAttribPointer =
        (delegate* unmanaged<int, int, int, int, int, nint, void>)Find("glVertexAttribPointer");
    public static readonly delegate* unmanaged<int, int, int, int, void> Viewport =
        (delegate* unmanaged<int, int, int, int, void>)Find("glViewport");

    // An explicit constructor keeps the look-ups from running before the first call, when there is no context yet.
    static Gl()
    {
    }

    /// <summary>
    /// Systems other than Windows and macOS get the Linux name, with the version suffix under which
    /// the runtime library is installed.
    /// </summary>
    private static string LibraryName =>
        OperatingSystem.IsWindows() ? "opengl32"
        : OperatingSystem.IsMacOS() ? "/System/Library/Frameworks/OpenGL.framework/OpenGL"
        : "libGL.so.1";

    /// <summary>
    /// Never returns 0, so the fields can be called without a null check.
    /// </summary>
    private static nint Find(string name)
    {
        // Exports come first because wglGetProcAddress returns nothing for the oldest functions.
        // On Windows glClear is found here, while glCreateShader is not exported and goes on to
        // AskWindows. Loading the library again for each name yields the one already in the
        // process.
        if (!NativeLibrary.TryGetExport(NativeLibrary.Load(LibraryName), name, out nint address))
        {
            // Windows answers only for the context current on this thread. macOS has no second
            // look-up, so a missing export there ends in the exception.
            address = OperatingSystem.IsWindows() ? AskWindows(name) : OperatingSystem.IsLinux() ? AskX(name) : 0;
        }

        // Thrown inside the static constructor, so callers see it wrapped in a
        // TypeInitializationException.
        return address != 0 ? address : throw new NotSupportedException($"The graphics driver lacks {name}.");
    }

    /// <summary>
    /// Bound on its first call, so naming a Linux library here does no harm on other systems.
    /// </summary>
    [LibraryImport("libGL.so.1", EntryPoint = "glXGetProcAddressARB", StringMarshalling = StringMarshalling.Utf8)]
    private static partial nint AskX(string name);

    [LibraryImport("opengl32", EntryPoint = "wglGetProcAddress", StringMarshalling = StringMarshalling.Utf8)]
    private static partial nint AskWindows(string name);
}
