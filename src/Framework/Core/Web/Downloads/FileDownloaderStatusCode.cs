/*
 * Numbers the ways in which a download can end, folds HTTP statuses into those numbers and gives
 * each a text. The numbers from 400 up are not HTTP statuses: 401 here means cancelled, while a
 * server's 401 becomes BadWebRequest.
 */
namespace Tarvel.Web;

/// <summary>How a download ended.</summary>
public static class FileDownloaderStatusCode
{
    public const int Success = 0;
    public const int UnknownError = 1;
    public const int Timeout = 2;
    public const int FileSaveFailed = 100;
    public const int NoSpaceOnDisk = 101;
    public const int FileAlreadyExist = 102;
    public const int BadWebRequest = 400;
    public const int WebRequestCanceled = 401;
    public const int ServerError = 500;

    /// <summary>
    /// Gives null for a number that is not among the constants, such as 404.
    /// </summary>
    public static string? GetMessage(int statusCode) => statusCode switch
    {
        Success => "File has been successfully downloaded.",
        UnknownError => "Unknown file downloading error.",
        Timeout => "Request timed out.",
        FileSaveFailed => "Unknown error while saving file on disk.",
        NoSpaceOnDisk => "Not enough space on disk to save file.",
        FileAlreadyExist =>
            "Destination target file exists. Set OverwriteIfExists to true, if you want to enable file overwrites",
        BadWebRequest => "Invalid web request.",
        WebRequestCanceled => "Web request has been cancelled.",
        ServerError => "Unknown server error.",
        _ => null,
    };

    /// <summary>
    /// For example, 204 gives Success, 503 gives ServerError, and both 404 and 302 give
    /// BadWebRequest.
    /// </summary>
    public static int AnalyzeHttpStatusCode(int httpStatusCode) => httpStatusCode switch
    {
        >= 200 and < 300 => Success,
        >= 500 and < 600 => ServerError,
        _ => BadWebRequest,
    };
}
