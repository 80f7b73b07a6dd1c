namespace Vantrel.Engine.Tests;

/// <summary>
/// Names and deletes the folders tests make under the temporary folder. Each folder sits right under it with a
/// fresh name, so no shared parent is left behind and no test deletes a parent another test is filling.
/// </summary>
public static class TemporaryFolders
{
    public static string NewPath(string kind = "vantrel-tests") =>
        Path.Combine(Path.GetTempPath(), kind + "-" + Guid.NewGuid().ToString("N"));

    /// <summary>Deletes the folder and all it holds, waiting a while for a worker that still writes into it.</summary>
    public static void Delete(string folder)
    {
        for (var attempt = 0; Directory.Exists(folder); attempt++)
        {
            try
            {
                Directory.Delete(folder, recursive: true);
            }
            catch (IOException) when (attempt < 50)
            {
                Thread.Sleep(100);
            }
        }
    }
}
