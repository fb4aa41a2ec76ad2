namespace Tarvel.UI.PredefinedWindows;

/// <summary>The window shown while the player has to wait.</summary>
public interface IActivityWindow : IUIElement;
