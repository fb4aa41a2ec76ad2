using System.Text;
using ScrapPress.StandIns;
using Tarvel.Engine;

namespace Tarvel.Tests;

/// <summary>Starts the framework on the stand-in phone, with no game. Use it inside a <see cref="Sandbox"/>.</summary>
internal static class TestFramework
{
    /// <param name="config">The packaged configuration document.</param>
    /// <param name="folder">The player's folder; an empty one when unset.</param>
    /// <param name="install">Runs last before the start, for instance to replace a plug-in.</param>
    /// <param name="later">How long after the virtual clock's epoch it starts.</param>
    public static TestHost Start(
        string config = "{}", string? folder = null, Action? install = null, TimeSpan later = default) =>
        TestHost.Start(folder, later: later, install: () =>
        {
            Resources.RegisterFile("Core/config", Encoding.UTF8.GetBytes(config));
            Phone.Install();
            FrameworkHost.Install();
            install?.Invoke();
        });
}
