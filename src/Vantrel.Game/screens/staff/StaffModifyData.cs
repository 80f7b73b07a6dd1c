namespace VantrelGame;

/// <summary>The editor's working copy of one person: name, continent and nation choice, nation and picture.</summary>
[Serializable]
public sealed class StaffModifyData
{
    public string staffname = "";
    public int continentIndex;
    public int nationIndex;
    public EMNation nation;
    public string figure = "";

    public StaffModifyData Clone() => (StaffModifyData)MemberwiseClone();
}
