using System.Globalization;
using System.Net;

namespace ScrapPress.Engine;

/// <summary>
/// A reply body that may be read up to a number of bytes and no further, however it is read: buffered by the client,
/// as text or as a stream. Past the limit reading fails as a request error, after one warning naming the address.
/// </summary>
internal sealed class BoundedContent : HttpContent
{
    private readonly HttpContent inner;
    private readonly Limit limit;

    private BoundedContent(HttpContent inner, Limit limit)
    {
        this.inner = inner;
        this.limit = limit;
        foreach (var (name, values) in inner.Headers)
        {
            Headers.TryAddWithoutValidation(name, values);
        }
    }

    /// <summary>
    /// Bounds the body of a response, or refuses it before any of it is read when it declares more than the limit.
    /// </summary>
    /// <exception cref="HttpRequestException">It declares more than the limit; the response is then disposed.</exception>
    public static void Bound(HttpResponseMessage response, Uri? address, long bytes)
    {
        var limit = new Limit(address, bytes);
        if (response.RequestMessage?.Method != HttpMethod.Head && response.Content.Headers.ContentLength is { } length)
        {
            try
            {
                limit.Check(length, declared: true);
            }
            catch (HttpRequestException)
            {
                response.Dispose();
                throw;
            }
        }

        response.Content = new BoundedContent(response.Content, limit);
    }

    protected override Task SerializeToStreamAsync(Stream stream, TransportContext? context) =>
        SerializeToStreamAsync(stream, context, CancellationToken.None);

    protected override async Task SerializeToStreamAsync(
        Stream stream, TransportContext? context, CancellationToken cancellationToken)
    {
        await using var body = await CreateContentReadStreamAsync(cancellationToken);
        await body.CopyToAsync(stream, cancellationToken);
    }

    protected override void SerializeToStream(
        Stream stream, TransportContext? context, CancellationToken cancellationToken)
    {
        using var body = CreateContentReadStream(cancellationToken);
        body.CopyTo(stream);
    }

    protected override Task<Stream> CreateContentReadStreamAsync() =>
        CreateContentReadStreamAsync(CancellationToken.None);

    protected override async Task<Stream> CreateContentReadStreamAsync(CancellationToken cancellationToken) =>
        new BoundedStream(await inner.ReadAsStreamAsync(cancellationToken), limit);

    protected override Stream CreateContentReadStream(CancellationToken cancellationToken) =>
        new BoundedStream(inner.ReadAsStream(cancellationToken), limit);

    protected override bool TryComputeLength(out long length)
    {
        length = 0;
        return false;
    }

    protected override void Dispose(bool disposing)
    {
        if (disposing)
        {
            inner.Dispose();
        }

        base.Dispose(disposing);
    }

    /// <summary>The bound of one reply, which warns once however often it is met.</summary>
    private sealed class Limit(Uri? address, long bytes)
    {
        private static readonly CultureInfo Invariant = CultureInfo.InvariantCulture;

        private int warned;

        public void Check(long length, bool declared)
        {
            if (length <= bytes)
            {
                return;
            }

            string problem = declared
                ? string.Create(
                    Invariant,
                    $"The reply from {address} declares {length} bytes, more than the limit of {bytes}; it was refused.")
                : string.Create(
                    Invariant, $"The reply from {address} went past the limit of {bytes} bytes; it was dropped.");
            if (Interlocked.Exchange(ref warned, 1) == 0)
            {
                EngineLog.Warning(problem);
            }

            throw new HttpRequestException(HttpRequestError.ConfigurationLimitExceeded, problem);
        }
    }

    /// <summary>Counts what passes and fails the read that goes past the limit.</summary>
    private sealed class BoundedStream(Stream inner, Limit limit) : Stream
    {
        private long position;

        public override bool CanRead => true;

        public override bool CanSeek => false;

        public override bool CanWrite => false;

        public override long Length => throw new NotSupportedException();

        public override long Position
        {
            get => position;
            set => throw new NotSupportedException();
        }

        public override int Read(byte[] buffer, int offset, int count) => Read(buffer.AsSpan(offset, count));

        public override int Read(Span<byte> buffer) => Count(inner.Read(buffer));

        public override Task<int> ReadAsync(byte[] buffer, int offset, int count, CancellationToken token) =>
            ReadAsync(buffer.AsMemory(offset, count), token).AsTask();

        public override async ValueTask<int> ReadAsync(Memory<byte> buffer, CancellationToken token = default) =>
            Count(await inner.ReadAsync(buffer, token));

        public override void Flush()
        {
        }

        public override long Seek(long offset, SeekOrigin origin) => throw new NotSupportedException();

        public override void SetLength(long value) => throw new NotSupportedException();

        public override void Write(byte[] buffer, int offset, int count) => throw new NotSupportedException();

        protected override void Dispose(bool disposing)
        {
            if (disposing)
            {
                inner.Dispose();
            }

            base.Dispose(disposing);
        }

        private int Count(int read)
        {
            position += read;
            limit.Check(position, declared: false);
            return read;
        }
    }
}
