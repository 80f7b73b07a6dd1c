namespace VantrelGame;

/// <summary>A run that cannot go on because its content is faulty; the message says what and what to do.</summary>
public sealed class ContentFaultException : Exception
{
    public const string AdviceText = "Reinstall the game or undo the change to its content folder; \"Vantrel.Tools content-check\" lists every fault.";

    public ContentFaultException(Exception fault)
        : base(ForConsole(fault), fault)
    {
    }

    /// <summary>The message: the loader's own for an asset, else what failed while the content was read.</summary>
    public static string Describe(Exception fault) => fault is ConfigAssetException
        ? fault.Message
        : "The game's content names something it does not hold: " + fault.Message;

    /// <summary>The message and the advice as the console prints them.</summary>
    public static string ForConsole(Exception fault) => Describe(fault) + Environment.NewLine + AdviceText;
}
