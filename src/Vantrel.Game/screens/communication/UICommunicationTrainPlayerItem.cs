/*
 * Draws one member's row and keeps the choice of heroes made on it. Show stores its arguments and
 * redraws everything from them, binding the slot buttons on its first call. A click on a slot
 * opens the hero picker with this row as an argument; OnSelectFinish merges a result into the
 * stored list, and DeleteHero takes an entry out. Both end by calling Show again with the stored
 * values, so Show must have run before either is used.
 */
using System.Globalization;
using Vantrel.Engine.Scene;
using Vantrel.Engine.UI;

namespace VantrelGame;

/// <summary>A member on the camp screen: his experience and endurance, whether he goes, and the heroes he trains with.</summary>
public sealed class UICommunicationTrainPlayerItem : Component
{
    public UITeamMemberHead? _memberHead;
    public Label? _nickname;
    public UIExpBar? _exp;
    public Label? _endurance;
    public GameObject? _select;
    public GameObject? _busy;
    public GameObject? _notEnough;
    public List<UICommunicationTrainHeroItem> _heroes = new();

    [NonSerialized]
    public int _member;

    /// <summary>
    /// Holds the endurance cost passed to Show, not the member's own endurance, so that later
    /// redraws can repeat the comparison.
    /// </summary>
    [NonSerialized]
    public int _enduranceValue;

    [NonSerialized]
    public bool _selected;

    /// <summary>
    /// This is the caller's own list, not a copy, so removals and picker results also change what
    /// the caller holds. When null was passed, OnSelectFinish creates a list here.
    /// </summary>
    [NonSerialized]
    public List<string>? _selectedHeroes;

    [NonSerialized]
    public int _heroPosition;

    /// <summary>
    /// Guards Init, because Show runs again after each edit and the buttons should be bound only
    /// once.
    /// </summary>
    [NonSerialized]
    public bool _init;

    public static string EnduranceText(int points) =>
        string.Format(CultureInfo.InvariantCulture, UIText.GetText("STRINGS.UI.COMMUNICATION.ENDURANCEPOINTS"), points);

    /// <summary>Slot clicks are bound once; a slot adds or replaces a hero, its remove mark takes it out.</summary>
    private void Init()
    {
        _init = true;
        for (var i = 0; i < _heroes.Count; i++)
        {
            // Declared inside the loop so that each click handler captures its own slot.
            var slot = _heroes[i];
            // The object's name carries the slot index, which SelectHero and DeleteHero parse
            // back. Renaming a slot elsewhere would make int.Parse fail or pick the wrong entry.
            slot.GameObject.Name = i.ToString(CultureInfo.InvariantCulture);
            UIShell.Bind(slot._button, () => SelectHero(slot.GameObject));
            UIShell.Bind(slot.GameObject.FindChild("Remove")?.GetComponent<Button>(), () => DeleteHero(slot.GameObject));
        }
    }

    public void Show(int memberId, int cost, bool selected, List<string>? heroes)
    {
        if (!_init)
        {
            Init();
        }
        GameObject.SetActive(true);
        (_member, _enduranceValue, _selected, _selectedHeroes) = (memberId, cost, selected, heroes);
        var game = UIShell.RunningGame!;
        // For an unknown member the row is already active and its state stored, but the labels and
        // slots keep what they showed before.
        if (game.GetTeamMember(memberId) is not { } member)
        {
            return;
        }
        _memberHead?.Show(member);
        if (_nickname != null)
        {
            _nickname.Text = member._data.nickName;
        }
        _exp?.ShowBar(member.experienceCurrent, member._data.experienceMax);
        if (_endurance != null)
        {
            _endurance.Text = EnduranceText(member.enduranceCurrent);
        }
        // Endurance equal to the cost is enough: 30 against a cost of 30 leaves the mark hidden,
        // 29 shows it.
        Utility.SetActive(_notEnough, member.enduranceCurrent < cost);
        // A member already in quick training is shown as busy with blank slots, whatever selection
        // and heroes were passed in.
        if (game._trainingManager.IsMemberHaveQuickTrainingData(memberId))
        {
            Utility.SetActive(_select, false);
            Utility.SetActive(_busy, true);
            _heroes.ForEach(slot => slot.Show(string.Empty));
            return;
        }
        Utility.SetActive(_select, selected);
        Utility.SetActive(_busy, false);
        for (var j = 0; j < _heroes.Count; j++)
        {
            // Slots past the end of the list, or all of them when it is null, are drawn with an
            // empty entry, which also hides their remove mark below.
            var entry = heroes != null && j < heroes.Count ? heroes[j] : string.Empty;
            _heroes[j].Show(entry);
            Utility.SetActive(_heroes[j].GameObject.FindChild("Remove"), selected && entry.Length > 0);
            if (_heroes[j]._button != null)
            {
                _heroes[j]._button!.Interactable = selected;
            }
        }
    }

    public void SelectHero(GameObject slot)
    {
        // The handler checks the selection itself, so a click on an unselected row opens nothing.
        if (!_selected)
        {
            return;
        }
        _heroPosition = int.Parse(slot.Name, CultureInfo.InvariantCulture);
        UIShell.Show(UIModelName.CommunicationTrainHeroSelect, UIManager.CanvasType.top, _member, this);
    }

    public void DeleteHero(GameObject slot)
    {
        if (_selectedHeroes == null)
        {
            return;
        }
        var index = int.Parse(slot.Name, CultureInfo.InvariantCulture);
        // Later heroes move up one slot after a removal: taking index 1 from A, B, C leaves A, C.
        // An index past the end removes nothing and the row is simply redrawn.
        if (index < _selectedHeroes.Count)
        {
            _selectedHeroes.RemoveAt(index);
        }
        Show(_member, _enduranceValue, true, _selectedHeroes);
    }

    /// <summary>The picker's entries replace the row's from the first on; entries beyond the picker's stay.</summary>
    public void OnSelectFinish(List<string> result)
    {
        _selectedHeroes ??= new List<string>();
        for (var i = 0; i < result.Count; i++)
        {
            // With A, B stored, a result of C gives C, B, while a result of C, D, E overwrites
            // both and appends E.
            if (i < _selectedHeroes.Count)
            {
                _selectedHeroes[i] = result[i];
            }
            else
            {
                _selectedHeroes.Add(result[i]);
            }
        }
        // Passing true redraws the row as selected, and stores it so, whatever it was before.
        Show(_member, _enduranceValue, true, _selectedHeroes);
    }
}
