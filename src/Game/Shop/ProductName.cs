/// <summary>The game's products.</summary>
public enum ProductName
{
    none,
    noAds,
    smallCoinsPack,
    mediumCoinsPack,
    bigCoinsPack,
}
