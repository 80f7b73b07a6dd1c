namespace VantrelGame;

/// <summary>A run that cannot go on because its content is faulty; the message says what and what to do.</summary>
public sealed class ContentFaultException : Exception
{
    public ContentFaultException(Exception fault)
        : base(ContentFault.ForConsole(fault), fault)
    {
    }
}
