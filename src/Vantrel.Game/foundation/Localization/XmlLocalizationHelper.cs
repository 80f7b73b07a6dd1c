namespace VantrelFramework.Runtime;

public static class XmlLocalizationHelper
{
    /// <summary>
    /// Adds every pair of the text to the registered localisation component; a refused pair (empty or duplicate key)
    /// is reported and skipped. True when every pair was added.
    /// </summary>
    public static bool ParseDictionary(string text)
    {
        var localization = Game.GetComponent<LocalizationComponent>();
        if (localization == null)
        {
            Log.Error("No localisation component is registered.");
            return false;
        }
        LocalizationXml xml;
        try
        {
            xml = new LocalizationXml(localization.Language);
            xml.ParseLocalizationXml(text);
        }
        catch (Exception e) when (e is System.Xml.XmlException or InvalidOperationException)
        {
            Log.Warning("Can not parse dictionary '{0}' with exception '{1}'.", text, e.Message + "\n" + e.StackTrace);
            return false;
        }
        var allAdded = true;
        foreach (var (key, value) in xml.KeyValue)
        {
            if (!localization.AddRawString(key, value))
            {
                Log.Warning("Can not add raw string with key '{0}' which may be invalid or duplicate.", key);
                allAdded = false;
            }
        }
        return allAdded;
    }
}
