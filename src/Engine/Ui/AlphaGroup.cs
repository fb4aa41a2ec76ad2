namespace ScrapPress.Engine;

/// <summary>Fades an element together with everything below it.</summary>
public sealed class AlphaGroup : Component
{
    public float Alpha { get; set; } = 1f;

    /// <summary>Whether the buttons in the group can be clicked.</summary>
    public bool Interactable { get; set; } = true;

    /// <summary>Whether the pointer can hit the group at all; if not, it reaches what lies behind.</summary>
    public bool BlocksHits { get; set; } = true;
}
