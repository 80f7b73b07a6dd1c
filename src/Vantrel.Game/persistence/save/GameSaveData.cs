namespace VantrelGame;

/// <summary>The career summary shown on the title screen, read without loading the game.</summary>
public sealed class GameSaveData
{
    public string fileName = string.Empty;
    public DateTime createDate;
    public DateTime lastModifyDate;
    public string fileSize = string.Empty;
    public string clubIcon = string.Empty;
    public string clubName = string.Empty;
    public string nation = string.Empty;
    public string region = string.Empty;
    public string competitionName = string.Empty;
    public string competitionIcon = string.Empty;
    public int clubLevel;
    public long fund;
    public int followers;
    public DateTime gameTime;
    public bool tutorial;
}
