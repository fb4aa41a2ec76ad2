namespace Tarvel.CrossPromo.Tests;

/// <summary>The advertising-identifier plug-in, holding its answers until the test lets them go.</summary>
internal sealed class HeldAdvertisingId
{
    private readonly List<PluginProxy> waiting = [];
    private (bool Limited, string Id)? answer;

    /// <summary>Registers it in place of the stand-in; call from the rig's install step.</summary>
    public static HeldAdvertisingId Install()
    {
        var plugin = new HeldAdvertisingId();
        ScrapPress.Engine.Plugins.Register("com.tarvel.gaid.GoogleAdvertisingId", plugin);
        return plugin;
    }

    public void FetchAdvertisingIdInfo(PluginProxy proxy)
    {
        waiting.Add(proxy);
        Flush();
    }

    /// <summary>Answers every fetch so far and from now on.</summary>
    public void Release(bool limited, string id)
    {
        answer = (limited, id);
        Flush();
    }

    private void Flush()
    {
        if (answer is not { } given)
        {
            return;
        }

        foreach (var proxy in waiting)
        {
            proxy.Post("AdvertisingIdInfoReceived", given.Limited, given.Id, "");
        }

        waiting.Clear();
    }
}
