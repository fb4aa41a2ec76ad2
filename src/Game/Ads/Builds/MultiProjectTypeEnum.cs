/// <summary>The products that are built from this code.</summary>
public enum MultiProjectTypeEnum
{
    ScrapPress = 0,
    SisterProduct = 1,
    Unknown = 999,
}
