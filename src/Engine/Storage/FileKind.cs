using System.Runtime.InteropServices;

namespace ScrapPress.Engine;

/// <summary>What stands at a path, after any links: the game reads and writes only files, or makes them anew.</summary>
public enum FileKind
{
    Missing,

    /// <summary>A regular file, or a link to one.</summary>
    File,
    Folder,

    /// <summary>Opening one waits for a writer, or a reader, that may never come.</summary>
    Pipe,
    Socket,

    /// <summary>Such as "/dev/zero", which never ends, or "/dev/null", which holds nothing.</summary>
    Device,

    /// <summary>A link that leads nowhere, or round in a loop.</summary>
    BrokenLink,
}

/// <summary>Tells what stands at a path without opening it, since opening a named pipe waits.</summary>
public static partial class FileKinds
{
    private const int CurrentFolder = -100;
    private const int DoNotFollow = 0x100;
    private const uint TypeOnly = 1;

    // The status that the call fills in is laid out alike on every architecture; its mode is a 16-bit field.
    private const int StatusSize = 256;
    private const int ModeOffset = 28;

    private const int NoSuchEntry = 2;
    private const int NotAFolder = 20;
    private const int TooManyLinks = 40;

    private static bool cannotAsk = !OperatingSystem.IsLinux();

    public static FileKind Of(string path) => Asked(path) ?? Guessed(path);

    /// <summary>True for what the game can neither open as a file nor make a file in the place of.</summary>
    public static bool IsInTheWay(this FileKind kind) => kind is not (FileKind.Missing or FileKind.File);

    /// <summary>"a folder", "a named pipe" and so on, with "a link to" before it when a link leads there.</summary>
    public static string Describe(string path, FileKind kind)
    {
        string what = kind switch
        {
            FileKind.Missing => "nothing",
            FileKind.File => "a file",
            FileKind.Folder => "a folder",
            FileKind.Pipe => "a named pipe",
            FileKind.Socket => "a socket",
            FileKind.Device => "a device",
            _ => "a link that leads nowhere",
        };
        bool isLink = kind is not (FileKind.Missing or FileKind.BrokenLink)
            && new FileInfo(path).LinkTarget is not null;
        return isLink ? $"a link to {what}" : what;
    }

    /// <summary>The kind as the system tells it; null where it cannot be asked.</summary>
    private static FileKind? Asked(string path)
    {
        if (cannotAsk)
        {
            return null;
        }

        try
        {
            Span<byte> status = stackalloc byte[StatusSize];
            if (Status(path, 0, status) == 0)
            {
                return KindOf(MemoryMarshal.Read<ushort>(status[ModeOffset..]));
            }

            return Marshal.GetLastPInvokeError() switch
            {
                NoSuchEntry or NotAFolder =>
                    Status(path, DoNotFollow, status) == 0 ? FileKind.BrokenLink : FileKind.Missing,
                TooManyLinks => FileKind.BrokenLink,

                // Such as a folder on the way that may not be searched: opening the path will say why.
                _ => null,
            };
        }
        catch (Exception exception) when (exception is EntryPointNotFoundException or DllNotFoundException)
        {
            cannotAsk = true;
            return null;
        }
    }

    private static FileKind KindOf(ushort mode) => (mode & 0xF000) switch
    {
        0x8000 => FileKind.File,
        0x4000 => FileKind.Folder,
        0x1000 => FileKind.Pipe,
        0xC000 => FileKind.Socket,
        _ => FileKind.Device,
    };

    /// <summary>
    /// From what the base library tells, where the system cannot be asked: there are no named pipes among the files
    /// of Windows, and a link is followed there as here.
    /// </summary>
    private static FileKind Guessed(string path)
    {
        try
        {
            var file = new FileInfo(path);
            if (file.LinkTarget is not null && file.ResolveLinkTarget(returnFinalTarget: true) is not { Exists: true })
            {
                return FileKind.BrokenLink;
            }
        }
        catch (Exception exception) when (exception.IsFileFailure())
        {
            return FileKind.BrokenLink;
        }

        return Directory.Exists(path) ? FileKind.Folder
            : !File.Exists(path) ? FileKind.Missing
            : File.GetAttributes(path).HasFlag(FileAttributes.Device) ? FileKind.Device
            : FileKind.File;
    }

    private static int Status(string path, int flags, Span<byte> status) =>
        statx(CurrentFolder, path, flags, TypeOnly, ref MemoryMarshal.GetReference(status));

    [LibraryImport("libc", SetLastError = true, StringMarshalling = StringMarshalling.Utf8)]
    private static partial int statx(int folder, string path, int flags, uint mask, ref byte status);
}
