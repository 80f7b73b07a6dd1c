/*
 * Draws an understanding item: both members' heads first, then its skills, placed by index into
 * the template's slots.
 */
namespace VantrelGame;

/// <summary>Understanding items moving from one member to another; as many shown as the template has slots.</summary>
public sealed class UICommunicationTradeItemSkill : UICommunicationTradeItemBase
{
    public UITeamMemberHead? _playerSource;
    public UITeamMemberHead? _playerTarget;
    public List<UICommunicationTradeSkill> _skillItems = new();

    public override void Show(CommunicationTradeItem? data)
    {
        base.Show(data);
        if (data == null)
        {
            return;
        }
        ShowMembers(data, _playerSource, _playerTarget);
        for (var i = 0; i < _skillItems.Count; i++)
        {
            // With 3 slots and 2 skills, slot 2 is hidden so that it cannot keep an earlier skill;
            // skills beyond the last slot are not drawn.
            if (i < data.skills.Count)
            {
                _skillItems[i].Show(data.skills[i], true, false);
            }
            else
            {
                _skillItems[i].GameObject.SetActive(false);
            }
        }
    }
}
