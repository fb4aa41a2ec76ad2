namespace ScrapPress.Desktop;

/// <summary>Covers the viewport, for shaders that work out their own corners.</summary>
internal sealed unsafe class ScreenTriangle
{
    private readonly uint array = Gl.Create(Gl.GenVertexArrays);

    public void Draw()
    {
        Gl.Disable(Gl.CullFace);
        Gl.BindVertexArray(array);
        Gl.DrawArrays(Gl.Triangles, 0, 3);
    }
}
