namespace Vantrel.Engine.Templates;

/// <summary>A template that cannot be built: the message names the template, the object path and the fault.</summary>
public sealed class TemplateException : Exception
{
    public TemplateException(string template, string objectPath, string message, Exception? inner = null)
        : base($"Template {template}: {(objectPath.Length > 0 ? objectPath + ": " : string.Empty)}{message}", inner)
    {
        Template = template;
        ObjectPath = objectPath;
    }

    public string Template { get; }

    public string ObjectPath { get; }
}
