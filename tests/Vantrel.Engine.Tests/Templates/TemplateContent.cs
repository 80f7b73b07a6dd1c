/*
 * Lays out a content and a data path under one temporary root and runs a headless host on them.
 * Tests add files through Write or ResourcesPath, use Host, and dispose the object to remove the
 * whole tree.
 */
using Vantrel.Engine.Diagnostics;
using Vantrel.Engine.Hosting;
using Vantrel.Engine.Resources;

namespace Vantrel.Engine.Tests.Templates;

/// <summary>A world on a temporary content folder (the repository's fonts linked in) where tests write templates.</summary>
internal sealed class TemplateContent : IDisposable
{
    private readonly string _root;

    public TemplateContent()
    {
        // This setting is static, so it stays off for later tests in the process too.
        EngineLog.WriteToConsole = false;
        _root = TemporaryFolders.NewPath();
        var content = Path.Combine(_root, "content");
        Directory.CreateDirectory(Path.Combine(content, "Resources"));
        var fonts = Path.Combine(EnginePaths.FindContentFolder(AppContext.BaseDirectory)!, "Fonts");
        // The parent folder must exist for the link, and creating Resources above has made it.
        Directory.CreateSymbolicLink(Path.Combine(content, "Fonts"), fonts);
        Host = new HeadlessHost(new EnginePaths(content, Path.Combine(_root, "data")));
        ResourcesPath = Path.Combine(content, "Resources");
    }

    public HeadlessHost Host { get; }

    public string ResourcesPath { get; }

    public void Write(string path, string text)
    {
        var file = Path.Combine(ResourcesPath, path);
        Directory.CreateDirectory(Path.GetDirectoryName(file)!);
        File.WriteAllText(file, text);
    }

    public void Dispose()
    {
        // The host goes first, so it is shut down before its folders are deleted. Deleting removes
        // the fonts link itself and leaves the linked folder alone.
        Host.Dispose();
        Directory.Delete(_root, recursive: true);
    }
}
