using Vantrel.Engine.Serialization;

namespace VantrelGame;

/// <summary>
/// A save taken on the calling thread: the game graph copied (or, when it cannot be, serialised) and the header
/// record filled while nothing else changes them. The copy is serialised by the worker that writes the file, the
/// serialised pieces are compressed on a thread of their own as they come, and the worker waits only for the last.
/// </summary>
internal sealed class SaveCapture : IDisposable
{
    /// <summary>
    /// Helpers of the worker's write of the copy: with the worker they keep about level with the compressor's
    /// threads, and more would only take cores from the day loop going on meanwhile.
    /// </summary>
    private const int CopyWriteHelpers = 3;

    private readonly PipedGZipWriter _game;
    private readonly SaveFileInfo _header;
    private readonly object? _copy;

    // The write of the copy, left to the worker; null when the graph was written at capture.
    private readonly Action? _writeCopy;
    private bool _copyWritten;

    private SaveCapture(PipedGZipWriter game, SaveFileInfo header, object? copy, Action? writeCopy)
    {
        _game = game;
        _header = header;
        _copy = copy;
        _writeCopy = writeCopy;
    }

    /// <param name="spare">The copy of an earlier capture that nothing reads any more (see <see cref="WrittenCopy"/>), or null.</param>
    /// <param name="spareBlock">The game block of an earlier capture that nothing reads any more (see <see cref="Block"/>), or null.</param>
    /// <param name="compressOn">The long-lived thread the compressor runs on, or null for one of its own.</param>
    public static SaveCapture Take<TGame>(TGame game, DateTime date, string slotPath, SaveFileInfo? current, TGame? spare, MemoryStream? spareBlock,
        Func<Action, Task>? compressOn = null)
        where TGame : class, ISavedGame
    {
        var pipe = new PipedGZipWriter(spareBlock, compressOn);
        try
        {
            var header = SaveFileInfo.Create(slotPath, 0, date, game, current);
            if (ObjectSerializer.TrySnapshot(game, spare, out var copy))
            {
                return new SaveCapture(pipe, header, copy, () => ObjectSerializer.SerializeCompact(pipe, copy, CopyWriteHelpers));
            }
            ObjectSerializer.SerializeCompact(pipe, game);
            return new SaveCapture(pipe, header, null, null);
        }
        catch
        {
            pipe.Dispose();
            throw;
        }
    }

    /// <summary>The copy of the graph once <see cref="Compress"/> has written it, for the next capture to fill again; else null.</summary>
    public object? WrittenCopy => _copyWritten ? _copy : null;

    /// <summary>The buffer of the compressed game block, for the next capture to fill again once this one is disposed.</summary>
    public MemoryStream Block => _game.Block;

    /// <summary>Both blocks compressed; the header records the game block's digest and both of its lengths.</summary>
    public (ReadOnlyMemory<byte> Header, ReadOnlyMemory<byte> Game) Compress()
    {
        _writeCopy?.Invoke();
        _copyWritten = true;
        var compressed = _game.Finish();
        var gameBlock = compressed.GetBuffer().AsMemory(0, (int)compressed.Length);
        _header.saveInfo.gameBlockHash = _game.Digest!;
        _header.saveInfo.gameDataLength = _game.Length;
        _header.gameInfo.fileSize = SaveFileInfo.FormatFileSize(gameBlock.Length);
        return (GZipUtil.Compress(ObjectSerializer.Serialize(_header)), gameBlock);
    }

    public void Dispose() => _game.Dispose();
}
