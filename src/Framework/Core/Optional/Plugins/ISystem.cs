namespace Tarvel.Plugins.Sys;

/// <summary>How native code asks the game to stop and resume taking touches.</summary>
public interface ISystem
{
    event Action? DisableAllTouches;

    event Action? EnableAllTouches;
}
