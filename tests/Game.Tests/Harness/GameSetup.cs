using ScrapPress.World;

namespace ScrapPress.Testing;

/// <summary>The circumstances in which a test launches the game.</summary>
public sealed record GameSetup
{
    /// <summary>The player's folder; an empty one when unset.</summary>
    public string? Folder { get; init; }

    /// <summary>How long after the virtual clock's epoch the game is launched.</summary>
    public TimeSpan Later { get; init; }

    public int Seed { get; init; } = 1;

    /// <summary>Preferences to write before the game reads any: integers and strings.</summary>
    public Dictionary<string, object> Saved { get; } = [];

    /// <summary>Runs once the content is registered and before the first scene, for instance to replace some.</summary>
    public Action? BeforeLaunch { get; init; }

    /// <summary>Runs when the game scene has been built, before any of its components is created.</summary>
    public Action? EditScene { get; init; }

    /// <summary>A player who is past the vehicles that are crushed by hand.</summary>
    public static GameSetup Veteran(params (string Key, object Value)[] saved)
    {
        var setup = new GameSetup { Saved = { ["crushedVehicles"] = 5 } };
        foreach ((string key, object value) in saved)
        {
            setup.Saved[key] = value;
        }

        return setup;
    }

    internal void Install()
    {
        WriteSaved();
        GameContent.Install();
        Scenes.Register(GameContent.FirstScene, () =>
        {
            MainScene.Build();
            EditScene?.Invoke();
        });
        BeforeLaunch?.Invoke();
    }

    private void WriteSaved()
    {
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
