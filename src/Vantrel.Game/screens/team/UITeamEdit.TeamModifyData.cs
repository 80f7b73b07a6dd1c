namespace VantrelGame;

public sealed partial class UITeamEdit
{
    /// <summary>The editor's pending copy of one club: its name and its logo figure or picture file name.</summary>
    [Serializable]
    public sealed class TeamModifyData
    {
        public string name = "";
        public string figure = "";

        public TeamModifyData Clone() => (TeamModifyData)MemberwiseClone();
    }
}
