using System.Globalization;

namespace Tarvel.Web;

/// <summary>The transport of one download: streams an address into a file, and remembers the last response.</summary>
public sealed class CoreWebClient
{
    private const int NoResponse = 400;
    private const int BufferSize = 64 * 1024;

    /// <summary>Bytes of room asked for at a time while a file of no declared length grows.</summary>
    private const long RoomStep = 4 * 1024 * 1024;

    /// <summary>
    /// Bytes that one file may hold, well above any creative or remote asset. A larger one is refused before it is
    /// sent, or cut where it passes the limit, and fails the download.
    /// </summary>
    public const long SizeLimit = 64 * 1024 * 1024;

    /// <summary>
    /// Bytes that a download must bring within each <see cref="PaceWindow"/>, or it fails as timed out: every byte
    /// restarts the no-progress time-out, so a server that trickles would otherwise hold the download for good. That
    /// is about 270 bytes a second, where a slow line brings a hundred times as much.
    /// </summary>
    public const int MinimumBytesPerWindow = 8 * 1024;

    public static readonly TimeSpan PaceWindow = TimeSpan.FromSeconds(30);

    /// <summary>
    /// The longest that a download may still need for the bytes that it may still bring (what is left of its declared
    /// length, else as many as <see cref="SizeLimit"/>), at its pace over each <see cref="FinishLap"/>; one that would
    /// need longer fails as timed out. A trickle just fast enough for each window would hold its slot for days, where
    /// a slow line fetches the largest file within this.
    /// </summary>
    public static readonly TimeSpan FinishCeiling = TimeSpan.FromMinutes(15);

    /// <summary>The time over which the pace is taken that tells when a download would finish.</summary>
    public static readonly TimeSpan FinishLap = TimeSpan.FromMinutes(1);

    private int timeout = 60_000;

    /// <summary>How many milliseconds may pass without progress. Values below 1 are ignored.</summary>
    public int Timeout
    {
        get => timeout;
        set => timeout = value < 1 ? timeout : value;
    }

    /// <summary>The HTTP status of the last response; 400 when there was none.</summary>
    public int StatusCode { get; private set; } = NoResponse;

    /// <summary>The headers of the last response, by name in any letter case.</summary>
    public IReadOnlyDictionary<string, string> ResponseHeaders { get; private set; } = new Dictionary<string, string>();

    /// <summary>
    /// Asked, before the file grows past the room it was given, for room for that many bytes in all: its declared
    /// length at once, else a few megabytes at a time. A false answer refuses the file and fails the download. Null
    /// leaves every file as much room as <see cref="SizeLimit"/>.
    /// </summary>
    internal Func<long, Task<bool>>? Room { get; set; }

    /// <summary>Network faults come out as request errors, so an I/O error means the disk.</summary>
    internal async Task Download(string url, Stream file, Action<int> percentReached, CancellationToken cancelled)
    {
        StatusCode = NoResponse;
        using var stalled = CancellationTokenSource.CreateLinkedTokenSource(cancelled);
        stalled.CancelAfter(timeout);
        using var client = Http.CreateClient(replyLimit: SizeLimit);
        client.Timeout = System.Threading.Timeout.InfiniteTimeSpan;
        using var response = await client.GetAsync(url, HttpCompletionOption.ResponseHeadersRead, stalled.Token);
        StatusCode = (int)response.StatusCode;
        ResponseHeaders = response.CopyHeaders();
        if (!response.IsSuccessStatusCode)
        {
            throw new HttpRequestException(response.DescribeFailure());
        }

        long total = response.Content.Headers.ContentLength ?? 0;
        long room = await AskForRoom(url, total > 0 ? total : RoomStep, stalled.Token);
        await using var body = await response.Content.ReadAsStreamAsync(stalled.Token);
        var pace = new Pace(url, total > 0 ? total : SizeLimit);
        byte[] buffer = new byte[BufferSize];
        while (await Read(body, buffer, stalled.Token) is > 0 and int count)
        {
            stalled.CancelAfter(timeout);
            pace.Count(count);
            if (file.Position + count > room)
            {
                room = await AskForRoom(url, Math.Max(file.Position + count, room + RoomStep), stalled.Token);
            }

            file.Write(buffer, 0, count);
            percentReached(total > 0 ? (int)(100 * file.Position / total) : 0);
        }
    }

    private static async Task<int> Read(Stream body, byte[] buffer, CancellationToken token)
    {
        try
        {
            return await body.ReadAsync(buffer, token);
        }
        catch (IOException exception)
        {
            token.ThrowIfCancellationRequested();
            throw new HttpRequestException(exception.Message, exception);
        }
    }

    /// <exception cref="NoRoomException">The file may not grow so far.</exception>
    private async Task<long> AskForRoom(string url, long bytes, CancellationToken token)
    {
        if (Room is { } room && !await room(bytes).WaitAsync(token))
        {
            throw new NoRoomException($"There is no room in the cache for the {bytes} bytes of {url}.");
        }

        return bytes;
    }

    /// <summary>
    /// The bytes of the current window, which starts again each time it has brought enough, of the current lap, which
    /// starts again each time it has lasted long enough, and of the whole download, of which at most
    /// <paramref name="expected"/> may come. It is read from the engine's real-time clock, as each read returns: the
    /// no-progress time-out bounds the wait for one.
    /// </summary>
    private sealed class Pace(string url, long expected)
    {
        private float windowStart = Clock.RealTime;
        private float lapStart = Clock.RealTime;
        private long windowBytes;
        private long lapBytes;
        private long received;

        /// <exception cref="TimeoutException">
        /// The window has passed without enough bytes, or the rest would take too long at the lap's pace.
        /// </exception>
        public void Count(int bytes)
        {
            float now = Clock.RealTime;
            (windowBytes, lapBytes, received) = (windowBytes + bytes, lapBytes + bytes, received + bytes);
            if (now - lapStart >= FinishLap.TotalSeconds)
            {
                double needed = Math.Max(0, expected - received) * (double)(now - lapStart) / lapBytes;
                if (needed > FinishCeiling.TotalSeconds)
                {
                    Log.WarningFormat(
                        "The download of {0} brought {1} bytes in the last {2:0} s; at that pace the {3} that it may "
                        + "still bring would take {4:0} s, more than the {5} s that it may take; it was dropped.",
                        url,
                        lapBytes,
                        now - lapStart,
                        expected - received,
                        needed,
                        FinishCeiling.TotalSeconds);
                    throw new TimeoutException("Request timed out.");
                }

                (lapStart, lapBytes) = (now, 0);
            }

            if (windowBytes >= MinimumBytesPerWindow)
            {
                (windowStart, windowBytes) = (now, 0);
            }
            else if (now - windowStart >= PaceWindow.TotalSeconds)
            {
                Log.WarningFormat(
                    "The download of {0} brought {1} bytes in {2:0} s, fewer than the {3} it must bring in {4} s; it "
                    + "was dropped.",
                    url,
                    windowBytes,
                    now - windowStart,
                    MinimumBytesPerWindow,
                    PaceWindow.TotalSeconds);
                throw new TimeoutException("Request timed out.");
            }
        }
    }
}

/// <summary>The cache gave a download less room than its file needs.</summary>
internal sealed class NoRoomException(string message) : Exception(message);
