namespace VantrelGame;

public sealed partial class UITeamMemberEdit
{
    /// <summary>
    /// The editor's pending copy of one member: names, the continent and nation chosen in the lists, the nation to
    /// write (the stored one until the player picks another) and the portrait picture.
    /// </summary>
    [Serializable]
    public sealed class MemberModifyData
    {
        public string nickname = "";
        public string fristname = "";
        public string lastname = "";
        public int continentIndex;
        public int nationIndex;
        public EMNation nation;
        public string figure = "";

        public MemberModifyData Clone() => (MemberModifyData)MemberwiseClone();
    }
}
