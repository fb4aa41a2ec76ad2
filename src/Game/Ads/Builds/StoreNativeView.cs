/// <summary>The other mobile platform's in-app store page. It does nothing in this build.</summary>
public static class StoreNativeView
{
    public static void ShowAppInStore(string appId) => _ShowAppInStore(appId, landscape: false);

    private static void _ShowAppInStore(string appid, bool landscape)
    {
    }
}
