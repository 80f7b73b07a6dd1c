namespace Vantrel.Game.Tests.GameRoot;

/// <summary>Removes a test's data folder; an auto-save still finishing on its worker can hold it for a moment.</summary>
internal static class DataFolder
{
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
