/*
 * Inflates a GZip source file through one reusable buffer into a target file. Start opens the
 * streams and must come first; with nonStop it also runs to the end, otherwise each Update
 * inflates at most one buffer until IsDone. A read of zero bytes leads to Finish, while an
 * exception once the source is found leads to Fail, which deletes the target and lets the
 * exception pass on.
 */
using System.IO.Compression;

namespace VantrelGame;

/// <summary>Decompresses a GZip file into another, all at once or one buffer per <see cref="Update"/>.</summary>
public sealed class GZipFileDecompress : IDisposable
{
    private readonly int Buffersize;
    private readonly bool nonStop;
    private int bytesRead;
    private byte[] buffer = Array.Empty<byte>();
    private GZipStream? gzStream;
    private FileStream? fileFromStream;
    private FileStream? fileToStream;

    public GZipFileDecompress(string fromFile, string toFile)
        : this(fromFile, toFile, 20480, nonStop: false)
    {
    }

    public GZipFileDecompress(string fromFile, string toFile, int buffersize, bool nonStop)
    {
        FromFile = fromFile;
        ToFile = toFile;
        Buffersize = buffersize;
        this.nonStop = nonStop;
    }

    ~GZipFileDecompress() => DisposeStreams();

    public string FromFile { get; }
    public string ToFile { get; }
    public bool IsDone { get; private set; }
    /// <summary>
    /// Set by Fail along with IsDone, so a caller polling IsDone needs this to tell a failed run
    /// from a finished one.
    /// </summary>
    public bool IsFailed { get; private set; }

    /// <summary>The compressed length of the source, so for data that compresses the progress reaches 1 early.</summary>
    public long BytesTotalToProcess { get; private set; }

    /// <summary>
    /// Counts inflated bytes written to the target, so it can exceed BytesTotalToProcess, which is
    /// the compressed length.
    /// </summary>
    public long BytesTotalProcessed { get; private set; }
    public float Progress { get; private set; }

    public void Start()
    {
        if (!File.Exists(FromFile))
        {
            IsDone = true;
            throw new FileNotFoundException("The file to decompress does not exist: " + FromFile, FromFile);
        }
        try
        {
            BytesTotalToProcess = new FileInfo(FromFile).Length;
            buffer = new byte[Buffersize];
            fileFromStream = File.OpenRead(FromFile);
            // Without leaveOpen, disposing this stream also closes the source file; the later
            // dispose of that file is then a no-op.
            gzStream = new GZipStream(fileFromStream, CompressionMode.Decompress);
            fileToStream = File.Create(ToFile);
            if (nonStop)
            {
                // A read may return fewer bytes than the buffer holds before the end, so only zero
                // ends the loop.
                while ((bytesRead = gzStream.Read(buffer, 0, buffer.Length)) > 0)
                {
                    fileToStream.Write(buffer, 0, bytesRead);
                    BytesTotalProcessed += bytesRead;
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
        if (IsDone || nonStop || IsFailed || gzStream == null || fileToStream == null)
        {
            return;
        }
        try
        {
            bytesRead = gzStream.Read(buffer, 0, buffer.Length);
            if (bytesRead == 0)
            {
                Finish();
                return;
            }
            fileToStream.Write(buffer, 0, bytesRead);
            BytesTotalProcessed += bytesRead;
            // Inflated bytes over compressed length, capped at 1: a 1000-byte source that has
            // produced 500 bytes gives 0.5, and at 2000 it stays at 1 while IsDone is still false.
            Progress = BytesTotalToProcess == 0 ? 0f : Math.Min((float)BytesTotalProcessed / BytesTotalToProcess, 1f);
        }
        catch
        {
            Fail();
            throw;
        }
    }

    public void DisposeStreams()
    {
        // Disposing the target writes out what its buffer still holds. The fields become null, so
        // Update returns early and a second call does nothing.
        fileToStream?.Dispose();
        gzStream?.Dispose();
        fileFromStream?.Dispose();
        fileToStream = null;
        gzStream = null;
        fileFromStream = null;
    }

    public void Dispose()
    {
        DisposeStreams();
        GC.SuppressFinalize(this);
    }

    private void Finish()
    {
        Progress = 1f;
        IsDone = true;
        // Still inside the caller's try, so an error while the target's last bytes are written
        // reaches Fail.
        DisposeStreams();
    }

    private void Fail()
    {
        IsFailed = true;
        // Closed before the delete, which Windows can refuse while the target is open.
        DisposeStreams();
        if (File.Exists(ToFile))
        {
            File.Delete(ToFile);
        }
        IsDone = true;
    }
}
