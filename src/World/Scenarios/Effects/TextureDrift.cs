namespace ScrapPress.World.Scenarios;

/// <summary>Slides a material's picture along its surface for ever: a crust on molten rock, or a current.</summary>
internal sealed class TextureDrift : Component
{
    public required Material material;

    /// <summary>Picture widths a second.</summary>
    public Vector2 velocity;

    protected override void OnUpdate()
    {
        var offset = material.TextureOffset + velocity * Clock.Delta;
        material.TextureOffset = new Vector2(offset.X % 1f, offset.Y % 1f);
    }
}
