using System.Diagnostics;
using System.Net.Sockets;

namespace ScrapPress.Testing;

/// <summary>What may stand in a folder where a file is expected, and is none.</summary>
public enum NotAFile
{
    /// <summary>Opened for reading or for writing alone, it waits for the other end.</summary>
    Pipe,
    Socket,

    /// <summary>A link to "/dev/zero", which never ends.</summary>
    LinkToADevice,
    LinkToNothing,
}

public static class NotAFiles
{
    public static readonly NotAFile[] All = Enum.GetValues<NotAFile>();

    /// <summary>Puts one in the place of whatever file is there.</summary>
    public static void Make(string path, NotAFile kind)
    {
        File.Delete(path);
        switch (kind)
        {
            case NotAFile.Pipe:
                using (var made = Process.Start("mkfifo", [path]))
                {
                    made.WaitForExit();
                }

                break;
            case NotAFile.Socket:
                // Moved from where it was made, since closing the socket deletes that.
                using (var socket = new Socket(AddressFamily.Unix, SocketType.Stream, ProtocolType.Unspecified))
                {
                    socket.Bind(new UnixDomainSocketEndPoint(path + ".socket"));
                    File.Move(path + ".socket", path);
                }

                break;
            case NotAFile.LinkToADevice:
                File.CreateSymbolicLink(path, "/dev/zero");
                break;
            case NotAFile.LinkToNothing:
                File.CreateSymbolicLink(path, path + ".gone");
                break;
        }
    }
}
