namespace VantrelGame;

/// <summary>A slot copy's file name with its header record.</summary>
public sealed class CloudFileInfo(string fileName, SaveFileInfo saveInfo)
{
    public string fileName = fileName;
    public SaveFileInfo saveInfo = saveInfo;
}
