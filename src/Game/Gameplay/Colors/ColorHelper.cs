/*
 * Names a colour in two steps: Classify first settles pale and dark colours as black, grey or
 * white, and ClassifyByHue looks up the rest in the hue table. GetColorEnum gets there through the
 * ColorHSV constructor, which calls Classify.
 */
namespace Utils;

/// <summary>Gives colours their everyday names.</summary>
public static class ColorHelper
{
    private static readonly Vector2 NoRange = new(-1, -1);

    /// <summary>Hue ranges in degrees, both ends included, indexed by <see cref="ColorEnumType"/>.</summary>
    public static readonly Vector2[] colorRanges =
    [
        NoRange, NoRange, NoRange, NoRange,
        new(320, 340), new(255, 320), new(170, 255), new(70, 170), new(45, 70), new(10, 45),
        NoRange,
    ];

    public static ColorEnumType GetColorEnum(Color color) => new ColorHSV(color).colorType;

    /// <summary>
    /// The first matching arm wins, so the limits must stay in rising order.
    /// </summary>
    internal static ColorEnumType Classify(float hue, float saturation, float value) => (saturation, value) switch
    {
        ( <= 0.1f, <= 0.2f) => ColorEnumType.BLACK,
        ( <= 0.1f, <= 0.6f) => ColorEnumType.GRAY,
        ( <= 0.1f, _) => ColorEnumType.WHITE,
        ( <= 0.25f, <= 0.15f) => ColorEnumType.BLACK,
        ( <= 0.25f, <= 0.3f) => ColorEnumType.GRAY,
        ( <= 0.5f, <= 0.1f) => ColorEnumType.BLACK,
        _ => ClassifyByHue(hue * 360, value),
    };

    private static ColorEnumType ClassifyByHue(float degrees, float value)
    {
        // Neighbouring ranges share their ends and the earlier member wins: 45 degrees is YELLOW,
        // not ORANGE.
        for (ColorEnumType type = ColorEnumType.PINK; type <= ColorEnumType.BROWN; type++)
        {
            Vector2 range = colorRanges[(int)type];
            if (degrees >= range.X && degrees <= range.Y)
            {
                // Brown is dark orange, so it has no range of its own.
                return type == ColorEnumType.ORANGE && value <= 0.6f ? ColorEnumType.BROWN : type;
            }
        }

        // Red wraps around 0 degrees, below 10 and above 340, which one range can't express.
        return ColorEnumType.RED;
    }
}
