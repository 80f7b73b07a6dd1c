using System.Globalization;
using Vantrel.Engine.Scene;
using Vantrel.Engine.UI;
using VantrelFramework.Runtime;

namespace VantrelGame;

/// <summary>
/// A member's hero pool after the six roles, to choose from: up to three entries for a camp member's row, or one
/// for a research, handed back to the opener on confirmation. An entry is a hero id in decimal or a role name.
/// </summary>
public sealed class UICommunicationTrainHeroSelect : UIHeroPoolFilterScreen
{
    public const string MissingMember = "Argument requires TeamMember ID !!!";
    private const int TrainingChoices = 3;
    private const int PreselectedRoles = 4;

    public UITeamMemberHead? _memberHead;
    public Label? _memberText;
    public List<Image> _heroLevelBgs = new();
    public UICommunicationTrainHeroCharacterDetail? _characterDetail;
    public UIHeroMemberScroll? _heroDetail;
    public Button? _btnConfirm;
    public Button? _btnClose;

    [NonSerialized]
    public List<string> _selectHero = new();

    [NonSerialized]
    public UICommunicationTrainPlayerItem? _train;

    /// <summary>The research screen's hand-back in the research mode.</summary>
    [NonSerialized]
    public Action<List<string>>? _research;

    protected override void OnCreate()
    {
        base.OnCreate();
        for (var i = 0; i < _heroLevelBgs.Count; i++)
        {
            _heroLevelBgs[i].Color = UIHeroPoolItem.GetColorByHeroLevel(i);
        }
        BindFilters("STRINGS.UI.MOBA_BP.HEROLEVELALL", "STRINGS.UI.MOBA_BP.ALLHEROES");
        _heroes?.Init(OnHeroUpdate);
        UIShell.Bind(_btnConfirm, Confirm);
        UIShell.Bind(_btnClose, Close);
    }

    /// <summary>Arguments: [member id, the camp member's row or the research screen's hand-back].</summary>
    public override void Open(List<object?>? argument)
    {
        if (argument is not { Count: > 0 } || !int.TryParse(Convert.ToString(argument[0], CultureInfo.InvariantCulture), out var id)
            || UIShell.RunningGame?.GetTeamMember(id) is not { } member)
        {
            Utility.LogError(MissingMember);
            return;
        }
        var caller = argument.Count > 1 ? argument[1] : null;
        _train = caller as UICommunicationTrainPlayerItem;
        _research = caller as Action<List<string>>;
        base.Open(argument);
        _member = member;
        _memberHead?.Show(member);
        if (_memberText != null)
        {
            _memberText.Text = UIText.GetText("STRINGS.UI.TRAINING.SKILL.HEROPOOL").Replace("{0}", member._data.nickName, StringComparison.Ordinal);
        }
        _heroData = member.HeroPool(SkillHideType.Real, 0);
        ClearFilters();
        _selectHero = new List<string>();
        ResetCurrentSkill();
        var taken = _train?._selectedHeroes ?? new List<string>();
        var first = Enumerable.Range(0, PreselectedRoles).FirstOrDefault(i => _train == null || !taken.Contains(HeroPoolFilter.Roles[i]), -1);
        if (first >= 0)
        {
            OnHeroClick(first);
        }
        _heroes?.Refresh();
    }

    protected override bool ShowsRoleTiles => true;

    public bool OnHeroUpdate(bool init, int index, GameObject cell)
    {
        var item = cell.GetComponent<UICommunicationTrainHeroSelectItem>();
        if (init)
        {
            item?.RegisterClickCallback(OnHeroClick);
            UIShell.Bind(item?._button, () => item?.OnClick(cell));
            return false;
        }
        if (_member == null || item == null || index >= _characterData.Count + _currentHeroData.Count)
        {
            return false;
        }
        cell.Name = index.ToString(CultureInfo.InvariantCulture);
        var entry = EntryAt(index);
        var available = _train?._selectedHeroes?.Contains(entry) != true;
        var hero = index < _characterData.Count ? null : _currentHeroData[index - _characterData.Count];
        item.Show(hero, _member, hero == null ? entry : null, !available, _selectHero.Contains(entry));
        if (item._button != null)
        {
            item._button.Interactable = available;
        }
        return true;
    }

    /// <summary>
    /// A camp row keeps the last three entries chosen, a second click on one takes it out again; a research takes
    /// the one entry clicked. No entry is chosen twice.
    /// </summary>
    public void OnHeroClick(int index)
    {
        if (index < 0 || index >= _characterData.Count + _currentHeroData.Count)
        {
            return;
        }
        var entry = EntryAt(index);
        if (_train != null && _selectHero.Remove(entry))
        {
            _heroes?.Refresh();
            return;
        }
        if (_train != null)
        {
            while (_selectHero.Count >= TrainingChoices)
            {
                _selectHero.RemoveAt(0);
            }
        }
        else
        {
            _selectHero.Clear();
        }
        if (index < _characterData.Count)
        {
            _characterDetail?.Show(entry);
            _heroDetail?.Hide();
        }
        else
        {
            _heroDetail?.Show(_member, _currentHeroData[index - _characterData.Count].id, false, null);
            _characterDetail?.Hide();
        }
        _selectHero.Add(entry);
        _heroes?.Refresh();
    }

    /// <summary>The opener gets its own copy, so a later opening cannot change what it took.</summary>
    public void Confirm()
    {
        var chosen = new List<string>(_selectHero);
        if (_train != null)
        {
            _train.OnSelectFinish(chosen);
        }
        else
        {
            _research?.Invoke(chosen);
        }
        UIShell.Hide(UIModelName.CommunicationTrainHeroSelect, UIManager.CanvasType.top);
    }

    public void Close() => UIShell.Hide(UIModelName.CommunicationTrainHeroSelect, UIManager.CanvasType.top);

    private string EntryAt(int index) => index < _characterData.Count
        ? _characterData[index]
        : _currentHeroData[index - _characterData.Count].id.ToString(CultureInfo.InvariantCulture);
}
