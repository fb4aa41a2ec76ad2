namespace Tarvel.CrossPromo;

/// <summary>One cross-promotion ad, as it is handed to whoever shows it.</summary>
public interface IAd
{
    event Action? Shown;

    event Action? Hidden;

    event Action? ShowFailed;

    event Action? Clicked;

    /// <summary>Ends in <see cref="Shown"/> or <see cref="ShowFailed"/>.</summary>
    void Show();

    void Click();

    void Hide();

    void Destroy();

    /// <summary>Reports an impression, for a unit that does not do so by itself.</summary>
    void Impress();
}
