/// <summary>The side that an arm presses from.</summary>
public enum PressSideEnum
{
    LEFT,
    TOP,
    RIGHT,

    /// <summary>For listeners that accept every side. No arm has it.</summary>
    ANY,
}
