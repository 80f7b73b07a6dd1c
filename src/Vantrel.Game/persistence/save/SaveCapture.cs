using Vantrel.Engine.Serialization;

namespace VantrelGame;

/// <summary>
/// A save taken on the calling thread: the game graph serialised and the header record filled while nothing else
/// changes them, so the worker that compresses and writes them needs no pause of the day loop.
/// </summary>
internal sealed class SaveCapture
{
    private readonly byte[] _game;
    private readonly SaveFileInfo _header;

    private SaveCapture(byte[] game, SaveFileInfo header)
    {
        _game = game;
        _header = header;
    }

    public static SaveCapture Take<TGame>(TGame game, DateTime date, string slotPath, SaveFileInfo? current) where TGame : ISavedGame =>
        new(ObjectSerializer.SerializeCompact(game), SaveFileInfo.Create(slotPath, 0, date, game, current));

    /// <summary>Both blocks compressed; the header records the game block's digest and both of its lengths.</summary>
    public (ReadOnlyMemory<byte> Header, ReadOnlyMemory<byte> Game) Compress()
    {
        var compressed = new MemoryStream(_game.Length / 8 + 64);
        GZipUtil.CompressInto(compressed, gzip => gzip.Write(_game));
        var gameBlock = compressed.GetBuffer().AsMemory(0, (int)compressed.Length);
        _header.saveInfo.gameBlockHash = SaveSlotFile.Digest(gameBlock.Span);
        _header.saveInfo.gameDataLength = _game.Length;
        _header.gameInfo.fileSize = SaveFileInfo.FormatFileSize(gameBlock.Length);
        return (GZipUtil.Compress(ObjectSerializer.Serialize(_header)), gameBlock);
    }
}
