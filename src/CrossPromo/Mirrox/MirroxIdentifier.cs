using Tarvel.AdvertisingId;

namespace Tarvel.CrossPromo.Mirrox;

/// <summary>The advertising identifier as the backend is told it; null where the zero identifier is sent.</summary>
internal static class MirroxIdentifier
{
    public static async Task<string?> Fetch(bool logMissingService)
    {
        if (Core.GetService<IAdvertisingIdService>() is not { } service)
        {
            if (logMissingService)
            {
                Log.Warning(
                    "[mirrox] Advertisements service is not available in the project, "
                    + "and the advertising identifier can't be fetched");
            }

            return null;
        }

        var info = await service.GetAdvertisingIdInfoAsync();
        if (!info.IsSupported)
        {
            Log.Info("[mirrox] This platform does not support advertising identifier.");
            return null;
        }

        if (!string.IsNullOrEmpty(info.ErrorMessage))
        {
            Log.ErrorFormat("[mirrox] There was an error fetching advertising identifier {0}", info.ErrorMessage);
            return null;
        }

        return info.Id;
    }
}

/// <summary>Log lines that both backend classes write.</summary>
internal static class MirroxLog
{
    public const string NoConsentService =
        "[mirrox] Consent Service implementation is not available in project. "
        + "App might be liable for using IDFA w/o consent.";

    /// <summary>A status by its name where it has one, else by its number; 0 for no answer.</summary>
    public static string Code(HttpResponseMessage? response) =>
        response is null ? "0"
        : Enum.IsDefined(response.StatusCode) ? response.StatusCode.ToString()
        : ((int)response.StatusCode).ToString(System.Globalization.CultureInfo.InvariantCulture);

    /// <summary>The base address with its path replaced.</summary>
    public static Uri Address(string? serviceUrl, string path) => new(new Uri(serviceUrl ?? ""), path);

    /// <summary>Waits on real time, stepped by the frames, so that a paused game still retries.</summary>
    public static Task RealSeconds(float seconds)
    {
        var done = new TaskCompletionSource();
        if (Core.ActorHost is { } host)
        {
            host.InvokeAfterRealtime(() => done.TrySetResult(), seconds);
        }
        else
        {
            done.TrySetResult();
        }

        return done.Task;
    }
}
