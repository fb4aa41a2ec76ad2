using System.Text.Json;
using Tarvel.Privacy;
using Tarvel.Privacy.Data;

namespace ScrapPress.Playtest;

/// <summary>A player's folder written before a launch, so that the game starts where a test wants it.</summary>
internal static class SaveFolder
{
    private static readonly ConsentType[] Asked =
        [ConsentType.PrivacyPolicy, ConsentType.Analytics, ConsentType.Profiling, ConsentType.Over16YearsOld];

    /// <summary>A new folder for a player who has accepted the privacy popup, chosen a language and is past the
    /// vehicles crushed by hand, with these integers and strings saved as well.</summary>
    public static string Veteran(params (string Key, object Value)[] saved)
    {
        string folder = Directory.CreateTempSubdirectory("scrap-press-").FullName;
        var values = new Dictionary<string, object> { ["crushedVehicles"] = 5, ["ChoosedLanguageOnLaunch"] = 1 };
        foreach (ConsentType type in Asked)
        {
            values[ConsentStatusDataUtility.GetConsentStatusPrefKey(type)] = (int)ConsentStatus.Granted;
        }

        foreach ((string key, object value) in saved)
        {
            values[key] = value;
        }

        File.WriteAllText(Path.Combine(folder, "preferences.json"), JsonSerializer.Serialize(values));
        return folder;
    }

    /// <summary>A saved level beyond the last counts as the last: the press at its fastest and strongest.</summary>
    public static (string, object)[] TopLevels => [("ulpsspeed", 1000), ("ulpspower", 1000), ("_glvl", 1000)];
}
