namespace VantrelGame;

/// <summary>The six parts of a slot file as one record.</summary>
public sealed class CloudFile
{
    public int signature;
    public int verson;
    public int saveInfoLength;
    public int gameLength;
    public byte[] saveInfoContent = Array.Empty<byte>();
    public byte[] gameContent = Array.Empty<byte>();
}
