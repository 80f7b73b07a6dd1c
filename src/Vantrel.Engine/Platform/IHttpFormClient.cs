namespace Vantrel.Engine.Platform;

/// <summary>Posts form fields to a server; the result is delivered on the main thread.</summary>
public interface IHttpFormClient
{
    void Post(string url, IReadOnlyDictionary<string, string> fields, Action<HttpFormResult> onResult);
}
