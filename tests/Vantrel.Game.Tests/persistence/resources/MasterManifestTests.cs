/*
 * Tests the manifest that lists downloadable content: how entry names are read, its binary form on
 * disk, the version checks, and the update that ResourceManager runs from it. The constructor
 * builds a temporary content folder and a host; a test then makes entries with Entry, turns the
 * manifest into bytes with Write and stores them at ManifestPath. From there it either reads them
 * back or sets up the updater and steps the host. ResourceManager keeps its state in static
 * members, so the constructor sets the mode and state and Dispose clears the rest.
 */
using System.IO.Compression;
using System.Text;
using Vantrel.Engine.Diagnostics;
using Vantrel.Engine.Hosting;
using Vantrel.Engine.Resources;
using Vantrel.Engine.Tests;
using VantrelGame;

namespace Vantrel.Game.Tests.Persistence.Resources;

public class MasterManifestTests : IDisposable
{
    private readonly string _root = TemporaryFolders.NewPath();
    private readonly HeadlessHost _host;

    public MasterManifestTests()
    {
        EngineLog.WriteToConsole = false;
        Directory.CreateDirectory(Path.Combine(_root, "content", "Resources"));
        Directory.CreateDirectory(Path.Combine(_root, "content", "StreamingAssets"));
        _host = new HeadlessHost(new EnginePaths(Path.Combine(_root, "content"), Path.Combine(_root, "data")));
        // These values are static and would carry over from an earlier test, so each test starts
        // in dynamic mode with no update under way.
        ResourceManager.contentMode = ResourceManager.eContentMode.Dynamic;
        ResourceManager.UpdateState = ResourceManager.eUpdateState.None;
    }

    private string ManifestPath => Path.Combine(_root, "content", "StreamingAssets", "manifest");

    /// <summary>
    /// The part after the dot is the version: ".3" gives 3 and is not local. ".0000" and the
    /// non-numeric ".png" both give 0, a name without extension gives -1, and these three count as
    /// local.
    /// </summary>
    [Theory]
    [InlineData("heroes.3", "heroes", ".3", 3, false)]
    [InlineData("heroes.0000", "heroes", ".0000", 0, true)]
    [InlineData("heroes.png", "heroes", ".png", 0, true)]
    [InlineData("heroes", "heroes", "", -1, true)]
    public void Names_carry_their_version_as_extension(string fullName, string name, string ext, int version, bool local)
    {
        var entry = Entry(fullName, mandatory: false);
        Assert.Equal((name, ext, version, local), (entry.Name, entry.FileExt, entry.Version, entry.Local));
        // Being local is not enough here: "heroes.png" is local but not a LocalAppDataAsset.
        Assert.Equal(fullName == "heroes.0000" || fullName == "heroes", entry.LocalAppDataAsset);
    }

    [Fact]
    public void A_manifest_written_and_read_back_is_the_same_whether_compressed_or_not()
    {
        var manifest = new MasterManifest { needPostAnnouncement = true, announcementContent = "维护" };
        manifest.AddAssetBundle((ResourceAssetBundle)Entry("ui.2", true), ["ui/button.png"]);
        manifest.AddAsset(Entry("data.1", true, eContentType.BinaryDatas));
        // Differs from the entry above only in letter case and in not being mandatory. Both must
        // stay in the list, and a lookup by "data.1" must give the mandatory one.
        manifest.AddAsset(Entry("DATA.1", false, eContentType.BinaryDatas));
        var bytes = Write(manifest);
        File.WriteAllBytes(ManifestPath, bytes);
        var plain = MasterManifest.Deserialize(ManifestPath)!;
        // The same path now holds the compressed bytes; Deserialize has to tell the two forms
        // apart by content, as the caller passes no hint.
        File.WriteAllBytes(ManifestPath, GZipUtil.Compress(bytes));
        var packed = MasterManifest.Deserialize(ManifestPath)!;

        foreach (var read in new[] { plain, packed })
        {
            Assert.Equal("维护", read.announcementContent);
            Assert.Equal(2, read.GetAssetList(eContentType.BinaryDatas).Count);
            Assert.True(read.GetAssetByNameList(eContentType.BinaryDatas)["data.1"].IsMandatory);
            // The asset was registered as "ui/button.png", so finding its bundle must ignore
            // letter case.
            Assert.Equal("ui.2", read.FindAssetSourceBundle("UI/BUTTON.PNG")!.FullName);
        }
        // A changed first byte does not stop the manifest from loading.
        bytes[0] = (byte)'X';
        File.WriteAllBytes(ManifestPath, bytes);
        Assert.NotNull(MasterManifest.Deserialize(ManifestPath));
        // A manifest cut to 30 bytes gives null and not an exception, so callers must check the
        // result.
        File.WriteAllBytes(ManifestPath, bytes[..30]);
        Assert.Null(MasterManifest.Deserialize(ManifestPath));
    }

    [Theory]
    [InlineData("../../escape.1")]
    [InlineData("sub/dir.1")]
    [InlineData("/etc/passwd")]
    public void An_entry_whose_name_would_leave_its_folder_is_skipped(string fullName)
    {
        var writer = new MemoryStream();
        var unsafeManifest = new MasterManifest();
        var entry = new ResourceBinaryData { ContentType = eContentType.BinaryDatas, FullName = fullName };
        // The entry goes straight into the list, without AddAsset or Init, so that the bad name
        // really reaches the file and the result depends on the check made while reading.
        unsafeManifest.GetAssetList(eContentType.BinaryDatas).Add(entry);
        unsafeManifest.Serialize(new BinaryWriter(writer));
        File.WriteAllBytes(ManifestPath, writer.ToArray());

        Assert.Empty(MasterManifest.Deserialize(ManifestPath)!.GetAssetList(eContentType.BinaryDatas));
    }

    /// <summary>
    /// The cases fit a client at 0.2. Content 0.3 is newer and forces a client update, 0.1 is older
    /// and asks for the check server, and 0.2 needs neither. Content 1.0 is newer although its
    /// minor number is lower, so major counts first.
    /// </summary>
    [Theory]
    [InlineData(1, 0, true, false)]
    [InlineData(0, 1, false, true)]
    [InlineData(0, 2, false, false)]
    [InlineData(0, 3, true, false)]
    public void Content_versions_are_compared_with_the_client_as_one_version(int major, int minor, bool forceUpdate, bool checkServer)
    {
        var versions = GameVersions.Instance!;
        Assert.Equal(forceUpdate, versions.needForceUpdateClient(major, minor));
        Assert.Equal(checkServer, versions.needConnect2CheckServer(major, minor));
    }

    [Fact]
    public void On_the_desktop_a_mandatory_download_fails_for_want_of_a_network_and_nothing_is_stored()
    {
        var manifest = new MasterManifest();
        manifest.AddAsset(Entry("ui.2", true));
        manifest.AddAsset(Entry("shipped.0000", true));
        File.WriteAllBytes(ManifestPath, Write(manifest));
        var updater = ResourceManager.Instance!;
        // Init is handed over before the first step, and Setup is called after that step; the
        // three further steps let the update run to its end state.
        updater.Initor = updater.Init;
        _host.Step();

        updater.Setup();
        _host.Step(3);

        Assert.Equal(ResourceManager.eUpdateState.DownloadError, ResourceManager.UpdateState);
        Assert.Equal("资源包下载异常,需要重新下载.", ResourceManager.downloadResourceErrorReason);
        // "shipped.0000" is mandatory too, but its version 0 marks it as local, so "ui.2" alone is
        // queued for download.
        Assert.Equal(["ui.2"], ResourceManager.assetsToUpdate!.Select(a => a.FullName));
        Assert.False(File.Exists(ResourceManager.assetsToUpdate![0].PersistentDataPath));
    }

    [Theory]
    [InlineData(false, 9, ResourceManager.eUpdateState.NeedForceUpdateClient)]
    [InlineData(true, 2, ResourceManager.eUpdateState.DuringMaintaining)]
    public void A_newer_content_or_an_announcement_stops_the_update_before_any_download(bool announcement, int minor, ResourceManager.eUpdateState expected)
    {
        var manifest = new MasterManifest { needPostAnnouncement = announcement };
        manifest.AddAsset(Entry("ui.2", true));
        var bytes = Write(manifest);
        // Overwrites the content's minor version, the four bytes at offset 12 of the serialized
        // manifest; a change to the fields before it must move this offset. With 9 the content is
        // newer than the client, while 2 matches it, so in that case the announcement is what
        // stops the update.
        BitConverter.GetBytes(minor).CopyTo(bytes, 12);
        File.WriteAllBytes(ManifestPath, bytes);
        var updater = ResourceManager.Instance!;
        updater.Initor = updater.Init;
        _host.Step();

        updater.Setup();
        _host.Step(3);

        Assert.Equal(expected, ResourceManager.UpdateState);
        // Passes both when no download list was made and when the list holds "ui.2" without having
        // downloaded it.
        Assert.Null(ResourceManager.assetsToUpdate?.FirstOrDefault(a => a.FullName == "ui.2" && a.IsDownloaded));
    }

    [Fact]
    public void A_bundle_whose_bytes_do_not_match_the_manifest_digest_is_refused()
    {
        var archive = new MemoryStream();
        // The archive's directory is written when the ZipArchive is disposed, so the bytes may be
        // taken only after this block; leaveOpen keeps the stream usable until then.
        using (var zip = new ZipArchive(archive, ZipArchiveMode.Create, leaveOpen: true))
        {
            using var writer = new StreamWriter(zip.CreateEntry("texts/hello.txt").Open());
            writer.Write("hello");
        }
        var bytes = archive.ToArray();
        var bundle = (ResourceAssetBundle)Entry("ui.2", true);
        bundle.Md5Hash = Convert.ToHexString(System.Security.Cryptography.MD5.HashData(bytes));

        // One extra byte changes the digest, so the bundle refuses to open; the unchanged bytes
        // then open on the same object.
        Assert.False(bundle.Open([.. bytes, 0]));
        Assert.True(bundle.Open(bytes));
        Assert.True(bundle.CacheAssetObjects());
        // The entry was stored as "texts/hello.txt" but is looked up by its file name without the
        // folder.
        Assert.Equal("hello", ((TextAsset)bundle._assetObjects_text["hello.txt"]!).Text);
        // With the digest cleared, the same bytes are refused: a missing digest does not skip the
        // check.
        bundle.Md5Hash = string.Empty;
        Assert.False(bundle.Open(bytes));
    }

    public void Dispose()
    {
        ResourceManager.MasterManifest = null;
        ResourceManager.assetsToUpdate = null;
        ResourceManager.IsInitialized = false;
        _host.Dispose();
        TemporaryFolders.Delete(_root);
    }

    private static byte[] Write(MasterManifest manifest)
    {
        var stream = new MemoryStream();
        manifest.Serialize(new BinaryWriter(stream, Encoding.UTF8));
        return stream.ToArray();
    }

    /// <summary>
    /// Builds an entry of the class that fits its kind; the default kind gives a
    /// ResourceAssetBundle, which the callers' casts rely on. Init comes last because it works from
    /// the fields set before it, such as the full name that is split into name and version.
    /// </summary>
    private static ResourceAssetBase Entry(string fullName, bool mandatory, eContentType kind = eContentType.AssetBundles)
    {
        ResourceAssetBase entry = kind == eContentType.AssetBundles ? new ResourceAssetBundle() : new ResourceBinaryData();
        entry.ContentType = kind;
        entry.FullName = fullName;
        entry.DownloadSize = 10;
        entry.IsMandatory = mandatory;
        entry.Md5Hash = "00";
        entry.Init();
        return entry;
    }
}
