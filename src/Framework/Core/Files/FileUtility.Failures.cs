/*
 * Decides which failures of a file operation stay contained and which reach the caller. Attempt
 * runs an operation and passes what it throws to HandleIoException, whose false then becomes the
 * operation's result. A full disk, a sharing conflict or a blocked call is expected and so
 * contained, as is a failure that is no IOException.
 */
using System.Runtime.ExceptionServices;

namespace Tarvel.Utility;

public static partial class FileUtility
{
    private const int ResultCodeBase = unchecked((int)0x80070000);

    // Windows error codes, which an I/O error carries inside a result code.
    private const int SharingViolation = 0x20;
    private const int HandleDiskFull = 0x27;
    private const int DiskFull = 0x70;

    // Elsewhere it carries the bare error number.
    private const int NoSpaceLeft = 28;
    private static readonly int QuotaExceeded = OperatingSystem.IsMacOS() ? 69 : 122;
    private static readonly int WouldBlock = OperatingSystem.IsMacOS() ? 35 : 11;

    public static int GetHResultFromErrorCode(int code) => code | ResultCodeBase;

    /// <summary>
    /// XOR removes the base only where it is present: 0x80070070 gives 0x70, while a bare 28 gives
    /// 0x8007001C, which matches none of the Windows codes.
    /// </summary>
    public static int GetErrorCodeFromHresult(int hResult) => hResult ^ ResultCodeBase;

    /// <summary>Throws an unexpected I/O error on; logs any other failure and answers false.</summary>
    public static bool HandleIoException(Exception? exception)
    {
        if (exception is IOException error and not FileNotFoundException && !IsExpected(error))
        {
            // Throws the same exception object with its first stack trace kept, so the log shows
            // where the operation failed.
            ExceptionDispatchInfo.Throw(error);
        }

        if (exception is not null)
        {
            Log.Error($"File operation failed. {exception.GetType().Name}: {exception.Message}");
        }

        return false;
    }

    internal static bool IsDiskFull(IOException error) =>
        GetErrorCodeFromHresult(error.HResult) is HandleDiskFull or DiskFull
        || error.HResult == NoSpaceLeft
        || error.HResult == QuotaExceeded;

    private static bool IsExpected(IOException error) =>
        IsDiskFull(error)
        || GetErrorCodeFromHresult(error.HResult) is 0 or SharingViolation
        || error.HResult == WouldBlock;

    private static bool Attempt(Action operation)
    {
        try
        {
            operation();
            return true;
        }
        catch (Exception exception)
        {
            return HandleIoException(exception);
        }
    }
}
