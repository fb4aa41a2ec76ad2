/*
 * Names the store's outcomes; listeners receive the member's name, and for a refused purchase its
 * number too, so neither can change unnoticed.
 */
namespace ScrapPress.StandIns.Store;

/// <summary>The store's response codes.</summary>
public enum BillingResponse
{
    SERVICE_TIMEOUT = -3,
    FEATURE_NOT_SUPPORTED = -2,
    SERVICE_DISCONNECTED = -1,
    OK = 0,
    USER_CANCELED = 1,
    SERVICE_UNAVAILABLE = 2,
    BILLING_UNAVAILABLE = 3,
    ITEM_UNAVAILABLE = 4,
    DEVELOPER_ERROR = 5,
    ERROR = 6,
    ITEM_ALREADY_OWNED = 7,
    ITEM_NOT_OWNED = 8,
}
