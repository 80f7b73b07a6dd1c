/*
 * Checks that the comparison made after a slot is written accepts only a file identical to the
 * blocks that were meant to be in it. Each case writes a real slot file, changes it on disk and
 * runs VerifyWritten against the original blocks.
 */
using VantrelGame;

namespace Vantrel.Game.Tests.Persistence.Save;

public class SaveSlotFileTests
{
    [Theory]
    [InlineData("as written", true)]
    [InlineData("byte flipped in prefix", false)]
    [InlineData("byte flipped in header block", false)]
    [InlineData("byte flipped past the first check piece", false)]
    [InlineData("last byte missing", false)]
    [InlineData("byte appended", false)]
    public void A_file_passes_the_check_after_writing_only_when_it_reads_back_as_written(string change, bool passes)
    {
        // These bytes only begin like gzip, so the check has to compare bytes without inflating
        // them.
        var header = new byte[] { 0x1F, 0x8B, 1, 2, 3 };
        // Large and random, so that a change near the end lies beyond the first piece compared.
        var game = new byte[600_000];
        new Random(1).NextBytes(game);
        var path = Path.Combine(Path.GetTempPath(), "vantrel-slot-check-" + Guid.NewGuid().ToString("N") + ".tmp");
        try
        {
            using (var stream = File.Create(path))
            {
                SaveSlotFile.Write(stream, header, game);
            }
            var bytes = File.ReadAllBytes(path);
            bytes = change switch
            {
                "byte flipped in prefix" => Flip(bytes, 9),
                "byte flipped in header block" => Flip(bytes, SaveSlotFile.PrefixLength + 2),
                "byte flipped past the first check piece" => Flip(bytes, bytes.Length - 10),
                "last byte missing" => bytes[..^1],
                "byte appended" => [.. bytes, 0],
                _ => bytes,
            };
            File.WriteAllBytes(path, bytes);

            var failure = Record.Exception(() => SaveSlotFile.VerifyWritten(path, header, game));

            if (passes)
            {
                Assert.Null(failure);
            }
            else
            {
                Assert.Equal(SaveSlotFile.NotAsWrittenText, Assert.IsType<SaveException>(failure).Message);
            }
        }
        finally
        {
            File.Delete(path);
        }
    }

    /// <summary>
    /// Changes the given array in place, which is fine here because it was just read from disk.
    /// </summary>
    private static byte[] Flip(byte[] bytes, int at)
    {
        bytes[at] ^= 0x40;
        return bytes;
    }
}
