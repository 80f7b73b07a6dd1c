using Vantrel.Engine.Scene;

namespace VantrelGame;

/// <summary>
/// The template of each mail type's content view, as a resource path. A type without its own view is shown by
/// the fallback view, whose confirmation applies the mail's effect, so no mail can hold the day loop.
/// </summary>
public sealed class EmailTypeConetntConfig
{
    public const string DefaultPath = "UIPrefabs/Email/EmailTypeConetntConfig";

    public OrderedDictionary<EmailType, string> _contentConfigs = new();
    public string _fallback = "";

    public string PathOf(EmailType type) => _contentConfigs.TryGetValue(type, out var path) ? path : _fallback;

    public static EmailTypeConetntConfig Load(World world) => world.Resources.LoadJson(DefaultPath, ResourceJsonContext.Default.EmailTypeConetntConfig) ?? new EmailTypeConetntConfig();
}
