/*
 * Defines how callers set up and start the watching of store transactions, and which kinds of
 * purchase it logs.
 */
namespace Pellor.VeduvUzazer.Packages;

public enum ConnectorStore
{
    GooglePlay = 0,
}

/// <summary>
/// The values are separate bits, so both kinds can be combined: 1 | 2 gives 3.
/// </summary>
[Flags]
public enum AutoLogOptions
{
    AutoRenewableSubscriptions = 1,
    InAppPurchases = 2,
}

/// <summary>The attribution package's module that watches the store's transactions.</summary>
public interface IPurchaseConnector
{
    void Init(Component receiver, ConnectorStore store);

    void SetIsSandbox(bool isSandbox);

    void SetAutoLogPurchaseRevenue(AutoLogOptions options);

    void Build();

    void StartObservingTransactions();
}
