/*
 * Sends a WebRequest and hands its outcome back as a WebResponse. CreateRequest builds the message
 * on the caller's thread, then Exchange sends it on a pool thread and FinalizeRequest raises the
 * events. Exchange turns exceptions into an unsuccessful response, so a failed exchange is
 * finalised as well. The class also installs the certificate check that Http holds.
 */
using System.Net.Security;
using System.Security.Cryptography.X509Certificates;

namespace Tarvel.Web;

/// <summary>Carries out web requests on the thread pool.</summary>
public static class RequestProcessor
{
    /// <summary>
    /// IsTrusted masks these bits out of each chain status. A status made up of them alone leaves 0
    /// and passes; one that also holds NotTimeValid leaves that bit, and the certificate is
    /// refused.
    /// </summary>
    private const X509ChainStatusFlags RevocationUnknown =
        X509ChainStatusFlags.RevocationStatusUnknown | X509ChainStatusFlags.OfflineRevocation;

    /// <summary>
    /// A static constructor runs once, before the first call into the class, so CreateRequest
    /// installs the check even without Init.
    /// </summary>
    static RequestProcessor() => Http.CertificateCheck = IsTrusted;

    /// <summary>Does nothing itself; calling it makes sure that the certificate check is installed.</summary>
    public static void Init()
    {
    }

    /// <summary>Builds the message here, so a bad address or header reaches the caller; queues the rest.</summary>
    public static void CreateRequest(WebRequest request)
    {
        var message = request.CreateMessage();
        Task.Run(async () => request.FinalizeRequest(await Exchange(request, message))).Forget();
    }

    /// <summary>The standard validation, except that an unknown revocation status is no fault.</summary>
    private static bool IsTrusted(
        object sender, X509Certificate? certificate, X509Chain? chain, SslPolicyErrors errors) =>
        errors == SslPolicyErrors.None
        || (errors == SslPolicyErrors.RemoteCertificateChainErrors
            && chain is { ChainStatus.Length: > 0 }
            && chain.ChainStatus.All(problem => (problem.Status & ~RevocationUnknown) == 0));

    private static async Task<WebResponse> Exchange(WebRequest request, HttpRequestMessage message)
    {
        // Starts as a failure with code 0, and stays one unless a response is read to its end.
        var result = new WebResponse();
        try
        {
            using var client = Http.CreateClient(decompress: request.AutomaticDecompression);
            client.Timeout = TimeSpan.FromMilliseconds(request.Timeout);
            // Without a completion option this returns only once the body is buffered, so the
            // time-out and an abort cover the body too.
            using var response = await client.SendAsync(message, request.Aborted);
            // Read before the status is judged, so the body of an error reply is kept as well.
            result.cachedText = await ReadText(response);
            result.code = (int)response.StatusCode;
            result.Headers = response.CopyHeaders();
            result.success = response.IsSuccessStatusCode;
            result.message = result.success ? null : response.DescribeFailure();
        }
        catch (Exception exception) when (exception is HttpRequestException or OperationCanceledException)
        {
            // An abort and a time-out both arrive here as cancellations, and the code stays 0.
            result.message = exception.Message;
        }
        catch (Exception exception)
        {
            Log.ErrorFormat("Unhandled exception with request ({0})\n{1}", exception.GetType(), exception.Message);
        }

        return result;
    }

    private static async Task<string> ReadText(HttpResponseMessage response)
    {
        // Decodes as UTF-8 unless a byte order mark says otherwise; the charset in the reply's
        // headers is not consulted.
        using var reader = new StreamReader(await response.Content.ReadAsStreamAsync());
        return await reader.ReadToEndAsync();
    }
}
