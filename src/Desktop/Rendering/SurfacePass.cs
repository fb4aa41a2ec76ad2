namespace ScrapPress.Desktop;

/// <summary>Draws batches with the surface shader, into the bound target.</summary>
internal sealed unsafe class SurfacePass(GpuStore store)
{
    private readonly Dictionary<Variant, ShaderProgram> programs = [];

    // A software renderer compiles each variant at its first draw, which takes a few frames' time: keep them few.
    [Flags]
    private enum Variant
    {
        Plain = 0,
        Shadowed = 1,
        Textured = 2,
        Cutout = 4,
        Blended = 8,
    }

    /// <param name="shadowed">Whether the view has a shadow map.</param>
    /// <param name="parts">Into how many parts of about as many triangles the draws are sent to the device.</param>
    public void Draw(
        ReadOnlySpan<Batch> batches, in ViewSettings view, bool shadowed, bool depthTested = true, int parts = 1)
    {
        Gl.Switch(Gl.DepthTest, depthTested);
        ShaderProgram? program = null;
        Variant? variant = null;
        Texture? texture = null;
        int triangles = parts > 1 ? TrianglesIn(batches) : 0;
        int sent = 0, part = 1;
        foreach (ref readonly Batch batch in batches)
        {
            if (part < parts && sent >= triangles / parts * part)
            {
                Gl.Flush();
                part++;
            }

            sent += batch.Triangles;
            Look look = batch.Key.Look;
            Variant needed = VariantFor(look, shadowed);
            if (program is null || needed != variant)
            {
                variant = needed;
                program = Use(needed, view);
            }

            if ((needed & Variant.Textured) != 0 && texture != (look.Texture ?? Texture.White))
            {
                store.Bind(texture = look.Texture ?? Texture.White);
            }

            program.SetDraw(look.Settings(batch.Key.Mirrored));
            Gl.Switch(Gl.CullFace, !look.DoubleSided);
            batch.Draw();
        }
    }

    private static int TrianglesIn(ReadOnlySpan<Batch> batches)
    {
        int triangles = 0;
        foreach (ref readonly Batch batch in batches)
        {
            triangles += batch.Triangles;
        }

        return triangles;
    }

    // A surface that receives no shadow is drawn as if there were no map: the same colour without the look-ups,
    // which are a good part of a software renderer's time for each pixel.
    private static Variant VariantFor(in Look look, bool shadowed) => look.IsSeeThrough
        ? Variant.Blended | Variant.Textured
        : (shadowed && look.Shadowed ? Variant.Shadowed : Variant.Plain)
            | (look.Texture is null ? Variant.Plain : Variant.Textured)
            | (look.Blend == Blend.Cutout ? Variant.Cutout : Variant.Plain);

    private ShaderProgram Use(Variant variant, in ViewSettings view)
    {
        if (!programs.TryGetValue(variant, out ShaderProgram? program))
        {
            program = new ShaderProgram("Surface", variant.ToString().ToUpperInvariant().Split(", "));
            programs.Add(variant, program);
        }

        bool blended = (variant & Variant.Blended) != 0;
        Gl.Switch(Gl.Blending, blended);
        Gl.DepthMask(blended ? 0 : 1);
        program.Use();
        program.SetView(view);
        return program;
    }
}
