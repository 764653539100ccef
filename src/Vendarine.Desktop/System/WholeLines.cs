using System.Text;
using Serilog.Sinks.File;

namespace Vendarine.Desktop;

/// <summary>
/// Hands the log's file each line whole or not at all. A line is written in pieces, and the file's buffer may take a
/// part of one; on a full disk the rest is dropped while that part stays, so that the next line would run on from the
/// middle of this one.
/// </summary>
internal sealed class WholeLines : FileLifecycleHooks
{
    public override Stream OnFileOpened(string path, Stream underlyingStream, Encoding encoding) =>
        new HeldUntilFlush(underlyingStream);

    /// <summary>Holds what is written until the flush that ends a line; a flush that fails drops it all.</summary>
    private sealed class HeldUntilFlush(Stream file) : Stream
    {
        private readonly MemoryStream m_Held = new();

        public override bool CanRead => false;
        public override bool CanSeek => false;
        public override bool CanWrite => true;
        public override long Length => throw new NotSupportedException();

        public override long Position
        {
            get => throw new NotSupportedException();
            set => throw new NotSupportedException();
        }

        public override void Write(byte[] buffer, int offset, int count) => m_Held.Write(buffer, offset, count);

        public override void Write(ReadOnlySpan<byte> buffer) => m_Held.Write(buffer);

        // What the file still holds back from a flush that failed goes first, so that it never takes a part of this line
        // into its buffer.
        public override void Flush()
        {
            try
            {
                file.Flush();
                file.Write(m_Held.GetBuffer(), 0, (int)m_Held.Length);
                file.Flush();
            }
            finally
            {
                m_Held.SetLength(0);
            }
        }

        public override int Read(byte[] buffer, int offset, int count) => throw new NotSupportedException();
        public override long Seek(long offset, SeekOrigin origin) => throw new NotSupportedException();
        public override void SetLength(long value) => throw new NotSupportedException();

        protected override void Dispose(bool disposing)
        {
            if (disposing)
                file.Dispose();
            base.Dispose(disposing);
        }
    }
}
