namespace Utils;

/// <summary>The everyday name of a colour.</summary>
public enum ColorEnumType
{
    WHITE,
    GRAY,
    BLACK,
    RED,
    PINK,
    PURPLE,
    BLUE,
    GREEN,
    YELLOW,
    ORANGE,
    BROWN,
    LENGTH,
}
