/// <summary>Shows and hides widgets in groups; <c>now</c> skips the animation.</summary>
public static class GuiAnimExtensions
{
    /// <summary>
    /// The calls without an argument below bind to the interface's own methods, so this doesn't
    /// call itself.
    /// </summary>
    public static void Show(this IGuiAnim anim, bool now)
    {
        if (now)
        {
            anim.ShowImmediately();
        }
        else
        {
            anim.Show();
        }
    }

    public static void Hide(this IGuiAnim anim, bool now)
    {
        if (now)
        {
            anim.HideImmediately();
        }
        else
        {
            anim.Hide();
        }
    }

    /// <summary>
    /// Starts the widgets in array order without waiting for one to finish before the next; an
    /// empty array does nothing.
    /// </summary>
    public static void ShowAll(this IGuiAnim[] anims, bool now = false)
    {
        foreach (IGuiAnim anim in anims)
        {
            anim.Show(now);
        }
    }

    public static void HideAll(this IGuiAnim[] anims, bool now = false)
    {
        foreach (IGuiAnim anim in anims)
        {
            anim.Hide(now);
        }
    }
}
