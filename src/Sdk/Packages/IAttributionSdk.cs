namespace Pellor.VeduvUzazer.Packages;

/// <summary>The attribution package. It calls back by message to the receiver's object.</summary>
public interface IAttributionSdk
{
    /// <summary>Identifies this installation to the attribution service.</summary>
    string DeviceId { get; }

    IPurchaseConnector PurchaseConnector { get; }

    void Init(string devKey, Component receiver);

    void SetCustomerUserId(string id);

    void Start();

    void StartAdRevenue();

    void UpdateServerUninstallToken(string token);

    void SetAdditionalData(Dictionary<string, string> data);

    void SendEvent(string name);

    void LogAdRevenue(
        string monetizationNetwork, string mediation, double revenue, string currency, Dictionary<string, string> extras);

    void AttributeAndOpenStore(string appId, string campaign, Dictionary<string, string> parameters, Component receiver);

    /// <summary>Turns the text of a callback into a map.</summary>
    Dictionary<string, object?>? CallbackStringToDictionary(string text);
}
