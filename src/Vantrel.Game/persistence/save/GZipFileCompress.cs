/*
 * Reads a source file through one reusable buffer into a GZip stream over the target file. Start
 * opens the streams and must come first; with nonStop it also copies everything before returning,
 * otherwise the caller repeats Update until IsDone. Both paths end in Finish on success or in Fail
 * on an exception, and both of those close the streams and set IsDone.
 */
using System.IO.Compression;

namespace VantrelGame;

/// <summary>
/// Compresses a file into a GZip file at the best level, all at once or one buffer per <see cref="Update"/>.
/// A failure deletes the partial target and is passed on, so a broken file is never left as if complete.
/// </summary>
public sealed class GZipFileCompress : IDisposable
{
    private readonly string m_fromFile;
    private readonly string m_toFile;
    private readonly int m_buffersize;
    private readonly bool m_nonStop;
    /// <summary>
    /// Result of the latest read; only this many bytes of the buffer are valid, since a short read
    /// leaves older bytes behind them.
    /// </summary>
    private int m_bytesRead;
    private byte[] m_buffer = Array.Empty<byte>();
    private GZipStream? m_gzStream;
    private FileStream? m_fileFromStream;
    private FileStream? m_fileToStream;

    public GZipFileCompress(string fromFile, string toFile)
        : this(fromFile, toFile, 20480, nonStop: false)
    {
    }

    public GZipFileCompress(string fromFile, string toFile, int buffersize, bool nonStop)
    {
        m_fromFile = fromFile;
        m_toFile = toFile;
        m_buffersize = buffersize;
        m_nonStop = nonStop;
    }

    ~GZipFileCompress() => DisposeStreams();

    /// <summary>
    /// Says that work has stopped, not that it succeeded: a failure sets it too, alongside the
    /// exception.
    /// </summary>
    public bool IsDone { get; private set; }
    public long BytesTotalToProcess { get; private set; }
    public long BytesTotalProcessed { get; private set; }
    public float Progress { get; private set; }

    public void Start()
    {
        if (!File.Exists(m_fromFile))
        {
            IsDone = true;
            throw new FileNotFoundException("The file to compress does not exist: " + m_fromFile, m_fromFile);
        }
        try
        {
            BytesTotalToProcess = new FileInfo(m_fromFile).Length;
            m_buffer = new byte[m_buffersize];
            m_fileFromStream = File.OpenRead(m_fromFile);
            m_fileToStream = File.Create(m_toFile);
            // leaveOpen keeps the target usable after the GZip stream closes, which Finish needs
            // for its flush to disk.
            m_gzStream = new GZipStream(m_fileToStream, CompressionLevel.SmallestSize, leaveOpen: true);
            if (m_nonStop)
            {
                while ((m_bytesRead = m_fileFromStream.Read(m_buffer, 0, m_buffer.Length)) > 0)
                {
                    m_gzStream.Write(m_buffer, 0, m_bytesRead);
                    BytesTotalProcessed += m_bytesRead;
                }
                Finish();
            }
        }
        catch
        {
            Fail();
            throw;
        }
    }

    public void Update()
    {
        // Does nothing before Start, after the end, or in nonStop mode, where Start has done the
        // whole copy.
        if (IsDone || m_nonStop || m_gzStream == null || m_fileFromStream == null)
        {
            return;
        }
        try
        {
            m_bytesRead = m_fileFromStream.Read(m_buffer, 0, m_buffer.Length);
            if (m_bytesRead == 0)
            {
                Finish();
                return;
            }
            m_gzStream.Write(m_buffer, 0, m_bytesRead);
            BytesTotalProcessed += m_bytesRead;
            // Source bytes read over source length: with the default 20480 buffer and a 40960-byte
            // file, the first call gives 0.5.
            Progress = BytesTotalToProcess == 0 ? 0f : (float)BytesTotalProcessed / BytesTotalToProcess;
        }
        catch
        {
            Fail();
            throw;
        }
    }

    public void DisposeStreams()
    {
        // The GZip stream goes first because closing it writes its last bytes into the target.
        // Nulling the fields makes repeated calls harmless.
        m_gzStream?.Dispose();
        m_fileToStream?.Dispose();
        m_fileFromStream?.Dispose();
        m_gzStream = null;
        m_fileToStream = null;
        m_fileFromStream = null;
    }

    public void Dispose()
    {
        DisposeStreams();
        GC.SuppressFinalize(this);
    }

    private void Finish()
    {
        m_gzStream!.Flush();
        // Closing writes the remaining data and the GZip trailer, so it must precede the flush to
        // disk; otherwise that flush would miss them.
        m_gzStream.Dispose();
        m_gzStream = null;
        m_fileToStream!.Flush(flushToDisk: true);
        DisposeStreams();
        Progress = 1f;
        IsDone = true;
    }

    private void Fail()
    {
        // An open target could block the delete on Windows, so the streams close first.
        DisposeStreams();
        if (File.Exists(m_toFile))
        {
            File.Delete(m_toFile);
        }
        IsDone = true;
    }
}
