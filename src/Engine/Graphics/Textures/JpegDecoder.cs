using System.Buffers.Binary;
using System.Runtime.InteropServices;
using StbImageSharp;

namespace ScrapPress.Engine;

/// <summary>
/// Decodes JPEG pictures one after another into textures, keeping its work tables, a buffer for the files it is given
/// and the texture's pixel array from one picture to the next, so that a playing video leaves next to nothing for the
/// garbage collector. It decodes one picture at a time: a thread that decodes needs one of its own, or a turn.
/// </summary>
internal sealed unsafe class JpegDecoder
{
    private readonly Window input = new();
    private readonly StbImage.stbi__context context;
    private readonly StbImage.stbi__jpeg state = new();
    private byte[] fileBuffer = [];

    public JpegDecoder()
    {
        context = new StbImage.stbi__context(input);
        StbImage.stbi__setup_jpeg(state);
    }

    /// <summary>An array of at least this many bytes for the caller to read a file into, kept for the next.</summary>
    public byte[] FileBuffer(int length)
    {
        if (fileBuffer.Length < length)
        {
            fileBuffer = new byte[Math.Max(length, fileBuffer.Length * 2)];
        }

        return fileBuffer;
    }

    /// <summary>The size a JPEG file's frame header gives, or false when the bytes hold none before the picture.</summary>
    public static bool TryReadSize(ReadOnlySpan<byte> file, out int width, out int height)
    {
        (width, height) = (0, 0);
        if (file is not [0xFF, 0xD8, ..])
        {
            return false;
        }

        int at = 2;
        while (at + 4 <= file.Length && file[at] == 0xFF)
        {
            byte marker = file[at + 1];
            if (marker == 0xFF)
            {
                // A fill byte before the marker.
                at++;
                continue;
            }

            if (marker is >= 0xC0 and <= 0xCF and not 0xC4 and not 0xC8 and not 0xCC)
            {
                if (at + 9 > file.Length)
                {
                    return false;
                }

                height = BinaryPrimitives.ReadUInt16BigEndian(file[(at + 5)..]);
                width = BinaryPrimitives.ReadUInt16BigEndian(file[(at + 7)..]);
                return width > 0 && height > 0;
            }

            if (marker is 0xD9 or 0xDA)
            {
                return false;
            }

            at += 2 + BinaryPrimitives.ReadUInt16BigEndian(file[(at + 2)..]);
        }

        return false;
    }

    /// <summary>
    /// Decodes the JPEG file at <paramref name="start"/> into <paramref name="target"/> as colour, at the file's size;
    /// leaves the texture as it is and returns false when the bytes are no picture or claim more than
    /// <paramref name="maxSide"/> pixels a side.
    /// </summary>
    public bool TryDecode(byte[] file, int start, int length, Texture target, int maxSide)
    {
        if (!TryReadSize(file.AsSpan(start, length), out int width, out int height)
            || width > maxSide || height > maxSide)
        {
            return false;
        }

        int decodedWidth = 0, decodedHeight = 0, components = 0;
        byte* decoded = null;
        input.Open(file, start, length);
        try
        {
            Reset();
            decoded = StbImage.load_jpeg_image(state, &decodedWidth, &decodedHeight, &components, 4);
        }
        catch (Exception error) when (error is InvalidOperationException or IndexOutOfRangeException)
        {
            return false;
        }
        finally
        {
            input.Empty();
        }

        if (decoded is null)
        {
            return false;
        }

        try
        {
            new ReadOnlySpan<byte>(decoded, decodedWidth * decodedHeight * 4)
                .CopyTo(target.Overwrite(decodedWidth, decodedHeight));
        }
        finally
        {
            // The decoder's own allocations come from the process heap, through the same calls.
            Marshal.FreeHGlobal((nint)decoded);
        }

        return true;
    }

    // Puts the decoder back as it stood when new, but for the kernels it picked then: a picture's tables, components
    // and markers must not leak into the next one.
    private void Reset()
    {
        StbImage.stbi__jpeg j = state;
        (j.app14_color_transform, j.code_bits, j.code_buffer, j.eob_run, j.jfif, j.marker) = (0, 0, 0, 0, 0, 0);
        (j.img_h_max, j.img_v_max, j.img_mcu_w, j.img_mcu_h, j.img_mcu_x, j.img_mcu_y) = (0, 0, 0, 0, 0, 0);
        (j.nomore, j.progressive, j.restart_interval, j.rgb, j.scan_n, j.todo) = (0, 0, 0, 0, 0, 0);
        (j.spec_start, j.spec_end, j.succ_high, j.succ_low) = (0, 0, 0, 0);
        foreach (ushort[] table in j.dequant)
        {
            Array.Clear(table);
        }

        foreach (short[] table in j.fast_ac)
        {
            Array.Clear(table);
        }

        Array.Clear(j.huff_dc);
        Array.Clear(j.huff_ac);
        Array.Clear(j.img_comp);
        Array.Clear(j.order);
        j.s = context;
    }

    /// <summary>A read-only view of part of an array, which the decoder reads as its file.</summary>
    private sealed class Window : Stream
    {
        private byte[] bytes = [];
        private int start;
        private int length;
        private int position;

        public override bool CanRead => true;

        public override bool CanSeek => true;

        public override bool CanWrite => false;

        public override long Length => length;

        public override long Position
        {
            get => position;
            set => Seek(value, SeekOrigin.Begin);
        }

        public void Open(byte[] file, int from, int count) => (bytes, start, length, position) = (file, from, count, 0);

        public void Empty() => (bytes, start, length, position) = ([], 0, 0, 0);

        public override int ReadByte() => position < length ? bytes[start + position++] : -1;

        public override int Read(byte[] buffer, int offset, int count) => Read(buffer.AsSpan(offset, count));

        public override int Read(Span<byte> buffer)
        {
            int count = Math.Min(buffer.Length, length - position);
            bytes.AsSpan(start + position, count).CopyTo(buffer);
            position += count;
            return count;
        }

        public override long Seek(long offset, SeekOrigin origin)
        {
            long to = origin switch
            {
                SeekOrigin.Begin => offset,
                SeekOrigin.Current => position + offset,
                _ => length + offset,
            };
            position = (int)Math.Clamp(to, 0, length);
            return position;
        }

        public override void Flush()
        {
        }

        public override void SetLength(long value) => throw new NotSupportedException();

        public override void Write(byte[] buffer, int offset, int count) => throw new NotSupportedException();
    }
}
