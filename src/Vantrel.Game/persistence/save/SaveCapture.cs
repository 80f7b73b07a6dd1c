using Vantrel.Engine.Serialization;

namespace VantrelGame;

/// <summary>
/// A save taken on the calling thread: the game graph serialised and the header record filled while nothing else
/// changes them; the serialised pieces are compressed on a thread of their own as they come, and the worker that
/// writes the file waits only for the last of them.
/// </summary>
internal sealed class SaveCapture : IDisposable
{
    private readonly PipedGZipWriter _game;
    private readonly SaveFileInfo _header;

    private SaveCapture(PipedGZipWriter game, SaveFileInfo header)
    {
        _game = game;
        _header = header;
    }

    public static SaveCapture Take<TGame>(TGame game, DateTime date, string slotPath, SaveFileInfo? current) where TGame : ISavedGame
    {
        var pipe = new PipedGZipWriter();
        try
        {
            ObjectSerializer.SerializeCompact(pipe, game);
            return new SaveCapture(pipe, SaveFileInfo.Create(slotPath, 0, date, game, current));
        }
        catch
        {
            pipe.Dispose();
            throw;
        }
    }

    /// <summary>Both blocks compressed; the header records the game block's digest and both of its lengths.</summary>
    public (ReadOnlyMemory<byte> Header, ReadOnlyMemory<byte> Game) Compress()
    {
        var compressed = _game.Finish();
        var gameBlock = compressed.GetBuffer().AsMemory(0, (int)compressed.Length);
        _header.saveInfo.gameBlockHash = SaveSlotFile.Digest(gameBlock.Span);
        _header.saveInfo.gameDataLength = _game.Length;
        _header.gameInfo.fileSize = SaveFileInfo.FormatFileSize(gameBlock.Length);
        return (GZipUtil.Compress(ObjectSerializer.Serialize(_header)), gameBlock);
    }

    public void Dispose() => _game.Dispose();
}
