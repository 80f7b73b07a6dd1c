namespace VantrelGame;

/// <summary>
/// A content fetch. Files of this machine ("file://" addresses) are read at once; on the desktop there is no
/// content server, so every other address ends with an error instead.
/// </summary>
public sealed class ContentRequest
{
    public const string LocalScheme = "file://";
    public const string NoNetworkError = "no network: the desktop build has no content server";

    private ContentRequest(string url, byte[]? bytes, string? error)
    {
        this.url = url;
        this.bytes = bytes;
        this.error = error;
    }

    public string url { get; }
    public byte[]? bytes { get; }
    public string? error { get; }
    public bool isDone => true;
    public float progress => 1f;

    public static ContentRequest Get(string url)
    {
        if (!url.StartsWith(LocalScheme, StringComparison.Ordinal))
        {
            return new ContentRequest(url, null, NoNetworkError);
        }
        try
        {
            return new ContentRequest(url, File.ReadAllBytes(url[LocalScheme.Length..]), null);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or ArgumentException)
        {
            return new ContentRequest(url, null, e.Message);
        }
    }
}
