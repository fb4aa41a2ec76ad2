using System.Text.Json;
using System.Text.Json.Serialization.Metadata;
using ScrapPress.StandIns;
using ScrapPress.World;
using Tarvel.Privacy;
using Tarvel.Privacy.Data;

namespace ScrapPress.Testing;

/// <summary>The circumstances in which a test launches the game.</summary>
public sealed record GameSetup
{
    /// <summary>
    /// With a resolver of their own, so that what they learn of our types goes with the sandbox. The base library's
    /// default options, and any options equal to them, share one cache for the life of the process.
    /// </summary>
    private static readonly JsonSerializerOptions OwnOptions = new() { TypeInfoResolver = new DefaultJsonTypeInfoResolver() };

    /// <summary>The player's folder; an empty one when unset.</summary>
    public string? Folder { get; init; }

    /// <summary>How long after the virtual clock's epoch the game is launched.</summary>
    public TimeSpan Later { get; init; }

    public int Seed { get; init; } = 1;

    /// <summary>Preferences to write before the game reads any: integers and strings.</summary>
    public Dictionary<string, object> Saved { get; } = [];

    /// <summary>False for a player who has yet to accept the privacy popup.</summary>
    public bool HasConsented { get; init; } = true;

    /// <summary>How the stand-ins behave; written as "device.json" when set.</summary>
    public DeviceSettings? Device { get; init; }

    /// <summary>Laid over the packaged remote values; written as "remote-config.json" unless empty.</summary>
    public Dictionary<string, string> Remote { get; } = [];

    /// <summary>Runs once the content is registered and before the first scene, for instance to replace some.</summary>
    public Action? BeforeLaunch { get; init; }

    /// <summary>Runs when the game scene has been built, before any of its components is created.</summary>
    public Action? EditScene { get; init; }

    /// <summary>A player who is past the vehicles that are crushed by hand.</summary>
    public static GameSetup Veteran(params (string Key, object Value)[] saved)
    {
        var setup = new GameSetup { Saved = { ["crushedVehicles"] = 5, ["ChoosedLanguageOnLaunch"] = 1 } };
        foreach ((string key, object value) in saved)
        {
            setup.Saved[key] = value;
        }

        return setup;
    }

    internal void Install()
    {
        WriteSaved();
        WritePhone();
        Phone.Install();
        GameContent.Install();
        Scenes.Register(GameContent.FirstScene, () =>
        {
            MainScene.Build();
            EditScene?.Invoke();
        });
        BeforeLaunch?.Invoke();
    }

    private void WritePhone()
    {
        if (Device is not null)
        {
            File.WriteAllText(Path.Combine(App.DataFolder, "device.json"), JsonSerializer.Serialize(Device, OwnOptions));
        }

        if (Remote.Count > 0)
        {
            File.WriteAllText(Path.Combine(App.DataFolder, "remote-config.json"), JsonSerializer.Serialize(Remote, OwnOptions));
        }
    }

    private void WriteSaved()
    {
        ConsentType[] asked =
            [ConsentType.PrivacyPolicy, ConsentType.Analytics, ConsentType.Profiling, ConsentType.Over16YearsOld];
        foreach (ConsentType type in HasConsented ? asked : [])
        {
            new PlayerPrefsConsentStatusData().SetConsentStatus(type, ConsentStatus.Granted);
        }

        foreach ((string key, object value) in Saved)
        {
            if (value is int number)
            {
                Preferences.SetInt(key, number);
            }
            else
            {
                Preferences.SetString(key, (string)value);
            }
        }
    }
}
