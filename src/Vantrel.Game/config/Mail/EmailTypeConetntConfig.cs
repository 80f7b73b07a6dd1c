namespace VantrelGame;

/// <summary>Resource path of the content view of each mail type; set on the mail screen's template.</summary>
public class EmailTypeConetntConfig
{
    public OrderedDictionary<EmailType,string> _contentConfigs = new();
}
