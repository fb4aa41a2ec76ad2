/// <summary>A widget that comes into view and leaves it, by an animation or at once.</summary>
public interface IGuiAnim
{
    void Show();

    void Hide();

    void ShowImmediately();

    void HideImmediately();
}
