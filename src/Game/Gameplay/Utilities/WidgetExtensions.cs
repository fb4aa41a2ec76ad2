/// <summary>Sets a value on all the widgets that show it.</summary>
public static class WidgetExtensions
{
    public static void SetText(this Text[] texts, string value)
    {
        foreach (Text text in texts)
        {
            text.Value = value;
        }
    }

    public static void SetFill(this Image[] images, float amount)
    {
        foreach (Image image in images)
        {
            image.FillAmount = amount;
        }
    }
}
