/*
 * Keeps the corners of the interface's quads in one vertex buffer and draws each command as a run
 * of them. Upload has to come before the Draw calls that use its corners: it replaces them, grows
 * the index buffer when needed and gives both programs the display's size. Every quad is four
 * corners in a row, split into two triangles.
 */
namespace ScrapPress.Desktop;

/// <summary>Draws the interface's quads from one buffer, filled once a frame.</summary>
internal sealed unsafe class QuadPass
{
    private const int PositionInput = 0, UvInput = 1, ColorInput = 2;
    private const int IndicesPerQuad = 6;

    private readonly GpuStore store;
    private readonly ShaderProgram textured = new("Ui", "TEXTURED");
    private readonly ShaderProgram plain = new("Ui");
    private readonly uint array = Gl.Create(Gl.GenVertexArrays);
    private readonly uint vertices = Gl.Create(Gl.GenBuffers);
    private readonly uint indices = Gl.Create(Gl.GenBuffers);
    /// <summary>
    /// How many quads the index buffer covers; it never shrinks.
    /// </summary>
    private int capacity;

    public QuadPass(GpuStore store)
    {
        this.store = store;
        Gl.BindVertexArray(array);
        Gl.BindBuffer(Gl.ArrayBuffer, vertices);
        // The offsets follow the layout of UiVertex: two floats of position, two of texture
        // coordinates from byte 8, four colour bytes from byte 16.
        Gl.Attribute(PositionInput, 2, Gl.Float, sizeof(UiVertex), 0);
        Gl.Attribute(UvInput, 2, Gl.Float, sizeof(UiVertex), 8);
        Gl.Attribute(ColorInput, 4, Gl.UnsignedByte, sizeof(UiVertex), 16);
    }

    public void Upload(ReadOnlySpan<UiVertex> corners)
    {
        // The index buffer's binding belongs to the vertex array, so the array is bound before any
        // indices are filled.
        Gl.BindVertexArray(array);
        Gl.Fill(Gl.ArrayBuffer, vertices, corners, Gl.StreamDraw);
        if (corners.Length / 4 > capacity)
        {
            // Makes room for twice the quads needed, and at least 1024: 6000 corners are 1500
            // quads and give 3000.
            capacity = Math.Max(corners.Length / 2, 1024);
            Gl.Fill<int>(Gl.IndexBuffer, indices, Fans(capacity), Gl.StaticDraw);
        }

        foreach (ShaderProgram program in (ReadOnlySpan<ShaderProgram>)[textured, plain])
        {
            program.Use();
            program.SetView(new Vector4(Display.Size, 0f, 0f));
        }
    }

    public void Draw(in UiCommand command)
    {
        (command.Texture is null ? plain : textured).Use();
        if (command.Texture is not null)
        {
            store.Bind(command.Texture);
        }

        Gl.Disable(Gl.DepthTest);
        Gl.Disable(Gl.CullFace);
        Gl.Enable(Gl.Blending);
        Gl.BindVertexArray(array);
        // The offset is in bytes: a first quad of 10 starts at 10 * 6 * 4 = 240.
        int offset = command.FirstQuad * IndicesPerQuad * sizeof(int);
        Gl.DrawElementsInstanced(Gl.Triangles, command.QuadCount * IndicesPerQuad, Gl.UnsignedInt, offset, 1);
    }

    private static int[] Fans(int quads)
    {
        ReadOnlySpan<int> fan = [0, 1, 2, 0, 2, 3];
        int[] result = new int[quads * IndicesPerQuad];
        for (int i = 0; i < result.Length; i++)
        {
            // Quad 2 fills entries 12 to 17 with 8, 9, 10, 8, 10, 11.
            result[i] = i / IndicesPerQuad * 4 + fan[i % IndicesPerQuad];
        }

        return result;
    }
}
