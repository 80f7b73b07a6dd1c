namespace VantrelGame;

/// <summary>A save slot or match record that cannot be read.</summary>
public sealed class SaveException : Exception
{
    public SaveException()
    {
    }

    public SaveException(string message)
        : base(message)
    {
    }

    public SaveException(string message, Exception innerException)
        : base(message, innerException)
    {
    }
}
