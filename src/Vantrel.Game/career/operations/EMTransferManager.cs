namespace VantrelGame;

/// <summary>The transfer market's pools of listed and free members.</summary>
[Serializable]
public class EMTransferManager
{
    public List<int> _listingMembers = new();
    public List<int> _freeMembers = new();

    public void TransferPoolChanged(EMTeamMember member, ContractStatus value)
    {
        var id = member._data.id;
        _listingMembers.Remove(id);
        _freeMembers.Remove(id);
        if (value == ContractStatus.Listing)
        {
            _listingMembers.Add(id);
        }
        else if (value == ContractStatus.FreeAgent)
        {
            _freeMembers.Add(id);
        }
    }

    public void InflunceFromRetire(EMTeamMember member)
    {
        _listingMembers.Remove(member._data.id);
        _freeMembers.Remove(member._data.id);
    }

    public int _transferStartDay;

    public void NewGame(EMGameType type)
    {
        _listingMembers = new List<int>();
        _freeMembers = new List<int>();
    }

    public void NewSeason(int transferStartDay, bool refreshTransferCenter) => _transferStartDay = transferStartDay;

    public void Continue()
    {
    }
}
