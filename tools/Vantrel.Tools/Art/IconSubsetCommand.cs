namespace Vantrel.Tools.Art;

/// <summary>
/// "art-icons": fetches the open sets with npm, paints every picture that uses them (writing nothing) and keeps
/// in Art/Sets only the icons, face parts and flags those pictures asked for, so the repository holds a few hundred
/// kilobytes, not the sets.
/// </summary>
public static class IconSubsetCommand
{
    public static int Run(Func<IEnumerable<SpriteCanvas>> everyPicture)
    {
        var scratch = Directory.CreateTempSubdirectory("vantrel-icons").FullName;
        try
        {
            foreach (var set in OpenSets.All)
            {
                set.UseFullSet(scratch);
            }
            // Counted one by one: Count() on a projected list would not paint the pictures.
            var count = 0;
            foreach (var _ in everyPicture())
            {
                count++;
            }
            foreach (var set in OpenSets.All)
            {
                set.WriteSubset();
                Console.WriteLine($"{set.Title}: {set.UsedCount} pieces kept");
            }
            Console.WriteLine($"{count} pictures painted");
            return 0;
        }
        finally
        {
            Directory.Delete(scratch, recursive: true);
        }
    }
}
