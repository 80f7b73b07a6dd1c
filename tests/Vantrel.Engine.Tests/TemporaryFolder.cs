namespace Vantrel.Engine.Tests;

/// <summary>A fresh folder under the temporary folder, made by the test that uses it and deleted when it ends.</summary>
public sealed class TemporaryFolder : IDisposable
{
    public TemporaryFolder(string kind = "vantrel-tests") => Path = TemporaryFolders.NewPath(kind);

    public string Path { get; }

    public void Dispose() => TemporaryFolders.Delete(Path);
}
