namespace VantrelGame;

public sealed partial class SaveFileInfo
{
    /// <summary>When and by which version the slot was written, and a digest of its game block.</summary>
    public sealed class SaveInfo
    {
        public DateTime date;
        public VersionNumber? version;

        /// <summary>SHA-256 of block 2 as stored, in hexadecimal: a damaged game block is refused before it is read.</summary>
        public string gameBlockHash = string.Empty;

        /// <summary>Length of the game state before compression, which caps its inflation; 0 in slots of older builds.</summary>
        public long gameDataLength;
    }
}
