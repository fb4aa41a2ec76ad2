/*
 * Supplies the numbers that the OpenGL calls take and small helpers over the function pointers in
 * the other half of the class. The constants have to equal OpenGL's own values, since the driver
 * sees only the numbers. They are compiled into their users and can be read without a context,
 * whereas calling a helper runs the static constructor and so needs one.
 */
namespace ScrapPress.Desktop;

internal static unsafe partial class Gl
{
    public const int None = 0, One = 1, Triangles = 4;
    public const int UnsignedByte = 0x1401, UnsignedShort = 0x1403, UnsignedInt = 0x1405, Float = 0x1406;

    public const int CullFace = 0x0B44, DepthTest = 0x0B71, Blending = 0x0BE2, ScissorTest = 0x0C11;
    public const int PolygonOffsetFill = 0x8037, Dither = 0x0BD0;
    public const int LessOrEqual = 0x0203, OneMinusSourceAlpha = 0x0303, Clockwise = 0x0900, Anticlockwise = 0x0901;
    /// <summary>
    /// Bits to be combined for Clear: depth and colour together are 0x4100.
    /// </summary>
    public const int DepthBit = 0x0100, ColorBit = 0x4000;

    public const int ArrayBuffer = 0x8892, IndexBuffer = 0x8893, StreamDraw = 0x88E0, StaticDraw = 0x88E4;
    public const int FragmentShader = 0x8B30, VertexShader = 0x8B31, LinkStatus = 0x8B82;

    /// <summary>
    /// Texture unit n is FirstTextureUnit + n, so unit 2 is 0x84C2.
    /// </summary>
    public const int Texture2D = 0x0DE1, MultisampleTexture = 0x9100, FirstTextureUnit = 0x84C0;
    public const int DepthComponent = 0x1902, Red = 0x1903, Rgba = 0x1908, UnpackAlignment = 0x0CF5;
    public const int Rgba8 = 0x8058, Red8 = 0x8229, Depth16 = 0x81A5, Depth24 = 0x81A6;
    public const int MagFilter = 0x2800, MinFilter = 0x2801, WrapU = 0x2802, WrapV = 0x2803, LevelBias = 0x8501;
    public const int Nearest = 0x2600, Linear = 0x2601, LinearNearestLevel = 0x2701, Repeat = 0x2901, Clamp = 0x812F;
    public const int CompareMode = 0x884C, CompareToTexture = 0x884E;
    public const int SwizzleRed = 0x8E42;

    public const int ReadFramebuffer = 0x8CA8, Framebuffer = 0x8D40, ColorAttachment = 0x8CE0, DepthAttachment = 0x8D00;

    private const int RendererName = 0x1F01;

    /// <summary>Whether the processor does the drawing, for want of a graphics card.</summary>
    public static bool IsSoftware()
    {
        // Copies the driver's null-terminated text into a managed string; a null pointer gives an
        // empty one, which counts as not software.
        string name = new(GetString(RendererName));
        return name.Contains("llvmpipe") || name.Contains("softpipe") || name.Contains("Software");
    }

    /// <summary>Makes one object with one of the Gen calls.</summary>
    public static uint Create(delegate* unmanaged<int, uint*, void> generate)
    {
        // A local lies on the stack, so its address can be handed over without pinning.
        uint name;
        generate(1, &name);
        return name;
    }

    /// <summary>Frees one object with one of the Delete calls.</summary>
    public static void Delete(delegate* unmanaged<int, uint*, void> delete, uint name) => delete(1, &name);

    public static void Switch(int capability, bool on) => (on ? Enable : Disable)(capability);

    public static void Fill<T>(int target, uint buffer, ReadOnlySpan<T> data, int usage)
        where T : unmanaged
    {
        // The buffer stays bound afterwards, so Attribute can follow directly for an ArrayBuffer.
        BindBuffer(target, buffer);
        fixed (T* start = data)
        {
            // The size is in bytes: six ushort indices make 12. An empty span pins as null with
            // size 0.
            BufferData(target, data.Length * sizeof(T), start, usage);
        }
    }

    /// <summary>Feeds a shader input from the bound buffer; bytes arrive as 0 to 1.</summary>
    public static void Attribute(int index, int size, int type, int stride, int offset)
    {
        EnableVertexAttribArray(index);
        // Only UnsignedByte is normalised, so 255 reaches the shader as 1.0; other types keep
        // their value. Stride and offset are in bytes, and the pointer remembers the buffer bound
        // to ArrayBuffer at this moment.
        VertexAttribPointer(index, size, type, type == UnsignedByte ? 1 : 0, stride, offset);
    }

    public static void SetSampling(int minFilter, int magFilter, int wrap)
    {
        // Changes the texture bound to Texture2D on the active unit, so bind it first.
        TexParameteri(Texture2D, MinFilter, minFilter);
        TexParameteri(Texture2D, MagFilter, magFilter);
        TexParameteri(Texture2D, WrapU, wrap);
        TexParameteri(Texture2D, WrapV, wrap);
    }
}
