/// <summary>The other mobile platform's review prompt. It does nothing in this build.</summary>
public static class IOSReviewController
{
    public static void RequestReview() => _RequestReview();

    private static void _RequestReview()
    {
    }
}
