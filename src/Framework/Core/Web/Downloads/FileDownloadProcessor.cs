/*
 * Runs a download on a pool thread and settles it through its request. CreateRequest queues
 * Process, which has DownloadAndSwapIn stream the body into a partial file and then rename that to
 * the destination. An exception on the way goes to Fail, which turns it into a message and a
 * status code. DestinationOfPartial reads a partial name backwards, so its pattern must change
 * together with the name that DownloadAndSwapIn builds.
 */
using System.Text.RegularExpressions;
using Tarvel.Utility;
using static Tarvel.Web.FileDownloaderStatusCode;

namespace Tarvel.Web;

/// <summary>Carries out downloads on the thread pool.</summary>
public static partial class FileDownloadProcessor
{
    /// <summary>Ends the name of a file that is still being written: the destination's name, a random name, this.</summary>
    public const string PartialExtension = ".part";

    public static void CreateRequest(FileDownloadRequest request) => Task.Run(() => Process(request)).Forget();

    private static async Task Process(FileDownloadRequest request)
    {
        try
        {
            await DownloadAndSwapIn(request);
        }
        catch (Exception exception)
        {
            Fail(request, exception);
            return;
        }

        // Stands outside the try, so an exception from reporting the success is not reported as a
        // failed download too.
        request.Succeed();
    }

    private static async Task DownloadAndSwapIn(FileDownloadRequest request)
    {
        // A request cancelled while it was still queued ends here, before a partial file is made.
        request.Cancelled.ThrowIfCancellationRequested();
        // The partial file lies beside its destination, so the move is a rename within one
        // directory. The random part keeps two downloads to the same path apart: "a.png" may
        // become "a.png.k3v9x0ab.q1z.part".
        string partial = $"{request.DestinationPath}.{Path.GetRandomFileName()}{PartialExtension}";
        try
        {
            await using (var file = File.Create(partial))
            {
                await request.WebClient.Download(request.FileUrl, file, request.ReportProgress, request.Cancelled);
                // The bytes must be on the disk before the rename gives them the final name, or a
                // crash could leave that name on an incomplete file.
                file.Flush(flushToDisk: true);
            }

            // The last point where cancelling keeps the old file; once the move is done, the
            // request succeeds.
            request.Cancelled.ThrowIfCancellationRequested();
            File.Move(partial, request.DestinationPath, overwrite: true);
        }
        finally
        {
            // After a successful move nothing bears this name any more; the deletion matters when
            // the download failed or was cancelled.
            FileUtility.DeleteFile(partial, TargetDirectory.Global);
        }
    }

    private static void Fail(FileDownloadRequest request, Exception exception)
    {
        switch (exception)
        {
            // The client's no-progress time-out also surfaces as a cancellation, so the request's
            // own token tells the two apart, and this case must come before the next.
            case OperationCanceledException when request.Cancelled.IsCancellationRequested:
                request.FailRequest("Request has been cancelled.", WebRequestCanceled);
                break;
            case OperationCanceledException or TimeoutException:
                request.FailRequest("Request timed out.", FileDownloaderStatusCode.Timeout);
                break;
            case NoRoomException:
                request.FailRequest(exception.Message, NoSpaceOnDisk);
                break;
            // With no response the client's status is 400, which gives BadWebRequest. A connection
            // that breaks in the body of a 200 reply gives Success here, which FailRequest turns
            // into UnknownError.
            case HttpRequestException:
                request.FailRequest(exception.Message, AnalyzeHttpStatusCode(request.WebClient.StatusCode));
                break;
            case IOException error when FileUtility.IsDiskFull(error):
                request.FailForLackOfSpace();
                break;
            case IOException:
                request.FailRequest(
                    $"Unhandled IO exception during file download.\n{EngineLog.Describe(exception)} ", FileSaveFailed);
                break;
            default:
                request.FailRequest(
                    $"Unhandled exception during file download.\n{EngineLog.Describe(exception)} ", FileSaveFailed);
                break;
        }
    }

    /// <summary>The path that a partial file was being downloaded to; null for a name that no download writes.</summary>
    public static string? DestinationOfPartial(string path) =>
        PartialName().Match(path) is { Success: true } match ? match.Groups["destination"].Value : null;

    // A random file name is eight and three lower-case letters or digits.
    [GeneratedRegex(@"^(?<destination>.+)\.[a-z0-9]{8}\.[a-z0-9]{3}\.part$", RegexOptions.CultureInvariant)]
    private static partial Regex PartialName();
}
