/// <summary>Makes the image on its object blink.</summary>
public sealed class OverheatMaxIndicator : Component
{
    /// <summary>Blinks per second.</summary>
    public float speed = 2;

    /// <summary>The colour that each blink runs to.</summary>
    public Color c1 = new(1, 0, 0, 1);

    /// <summary>The image's own colour, which each blink starts from.</summary>
    private Color c0;

    public Image? Image => Owner.Get<Image>();

    protected override void OnStart() => c0 = Image?.Color ?? Color.White;

    protected override void OnUpdate() => Image?.Color = Color.Lerp(c0, c1, Maths.Repeat(Clock.Time * speed, 1));
}
