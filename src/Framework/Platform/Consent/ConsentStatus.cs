namespace Tarvel.Privacy;

/// <summary>The player's answer. The numbers are stored.</summary>
public enum ConsentStatus
{
    Unknown = 0,
    Granted = 1,
    Denied = 2,
}
