/*
 * Keeps two kinds of state apart: the toggles write the mode straight to the game, while the ban
 * and pick lists are read from the team's record. Show is the entry point and refills everything;
 * it has to run before an editor opens, since ShowBanPanel and ShowPickPanel do nothing without
 * its team. One of three views is active at a time, the info panel, the ban editor or the pick
 * editor, and each editor gets Redraw as its callback, which leads back to Show.
 */
using Vantrel.Engine.Scene;
using Vantrel.Engine.UI;

namespace VantrelGame;

/// <summary>
/// The pre-match ban/pick settings of the player's team: the mode (stored in the game), the ban priority list and
/// each roster slot's pick priority list (stored in the team's record), with their two editors. The lists can be
/// edited only in the custom automatic mode, which is the one that uses them.
/// </summary>
public class UITeamBPSettingMoba : Component
{
    public Toggle? _fullAuto;
    public Toggle? _customAuto;
    public Toggle? _hand;
    public Label? _hint;
    public List<UITeamBPSettingMobaHeroItem> _banHeroes = new();
    public UITeamTacticMOBAPlayerItem? _rowTemplate;
    public GameObject? _mask;
    public GameObject? _customPanel;
    public HeroSelect? _heroBan;
    public HeroSelectPick? _playerHeroPick;
    public Button? _banBtn;

    private readonly List<UITeamTacticMOBAPlayerItem> _rows = new();
    private EMTeam? _team;
    private List<EMTeamMember> _members = new();
    private bool _init;

    public IReadOnlyList<UITeamTacticMOBAPlayerItem> Rows => _rows;

    private static EMGame Game => GameManager.Instance!._gameData!;

    public void Show(EMTeam team)
    {
        Init();
        // Set without notifying, because the toggle listeners from Init write the mode back to the
        // game.
        _hand?.SetIsOnWithoutNotify(Game._bpStep == BPStepType.Hand);
        _fullAuto?.SetIsOnWithoutNotify(Game._bpStep == BPStepType.FullAuto);
        _customAuto?.SetIsOnWithoutNotify(Game._bpStep == BPStepType.CustomAuto);
        UpdateHint(Game._bpStep);
        _team = team;
        _members = team.GetAllTeamMember();
        var bans = team._data.getBanList;
        for (var i = 0; i < _banHeroes.Count; i++)
        {
            // A slot past the end of the list shows empty: with two stored bans and three slots,
            // the third gets 0.
            _banHeroes[i].Show(i < bans.Length ? bans[i] : 0);
        }
        DrawRows();
        ShowInfoPanel();
    }

    public void UpdateHint(BPStepType mode)
    {
        TextExtends.ShowText(_hint, mode switch
        {
            BPStepType.FullAuto => "STRINGS.UI.MOBA_BP.FULLAUTOHINT",
            BPStepType.CustomAuto => "STRINGS.UI.MOBA_BP.CUSTOMAUTOHINT",
            _ => "STRINGS.UI.MOBA_BP.MANUALHINT",
        });
        Utility.SetActive(_mask, mode != BPStepType.CustomAuto);
    }

    public void ShowInfoPanel()
    {
        Utility.SetActive(_customPanel, true);
        Utility.SetActive(_heroBan?.GameObject, false);
        Utility.SetActive(_playerHeroPick?.GameObject, false);
    }

    public void ShowBanPanel()
    {
        if (_team == null || _heroBan == null)
        {
            return;
        }
        Utility.SetActive(_customPanel, false);
        Utility.SetActive(_playerHeroPick?.GameObject, false);
        _heroBan.GameObject.SetActive(true);
        _heroBan.Open(_team, Redraw);
    }

    public void ShowPickPanel(UITeamTacticMOBAPlayerItem player)
    {
        if (_team == null || _playerHeroPick == null)
        {
            return;
        }
        Utility.SetActive(_customPanel, false);
        Utility.SetActive(_heroBan?.GameObject, false);
        _playerHeroPick.GameObject.SetActive(true);
        // Open can refuse by returning false; the editor, already activated above, is then
        // switched off again by ShowInfoPanel.
        if (!_playerHeroPick.Open(_team, player._currentPlayerIndex, Redraw))
        {
            ShowInfoPanel();
        }
    }

    private void Init()
    {
        // The body runs once per screen although each Show calls it; a second pass would add the
        // listeners again.
        if (_init)
        {
            return;
        }
        _init = true;
        foreach (var (toggle, mode) in new[] { (_fullAuto, BPStepType.FullAuto), (_customAuto, BPStepType.CustomAuto), (_hand, BPStepType.Hand) })
        {
            toggle?.OnValueChanged.AddListener(on =>
            {
                // A change of mode also notifies the toggle that goes off; only the one going on
                // names the new mode.
                if (on)
                {
                    Game._bpStep = mode;
                    UpdateHint(mode);
                }
            });
        }
        UIShell.Bind(_banBtn, ShowBanPanel);
        Utility.SetActive(_rowTemplate?.GameObject, false);
    }

    private void DrawRows()
    {
        var template = _rowTemplate?.GameObject;
        if (template?.Parent == null || _team == null)
        {
            return;
        }
        // Rows are added and reused, not removed: after a team of seven, a team of five keeps
        // seven rows and hides the last two.
        while (_rows.Count < _members.Count)
        {
            var row = GameObject.Instantiate(template, template.Parent, keepWorldPose: false).GetComponent<UITeamTacticMOBAPlayerItem>()!;
            // The handler captures the row, not an index, so a click uses the slot that the latest
            // Show gave it.
            row._pickBtn?.OnClick.AddListener(() => ShowPickPanel(row));
            _rows.Add(row);
        }
        for (var i = 0; i < _rows.Count; i++)
        {
            _rows[i].GameObject.SetActive(i < _members.Count);
            if (i < _members.Count)
            {
                _rows[i].GameObject.Name = i.ToString(System.Globalization.CultureInfo.InvariantCulture);
                _rows[i].Show(i, _team, _members[i]);
            }
        }
    }

    /// <summary>An editor's confirm: the pre-match screen redraws its open tab, which shows the panel afresh.</summary>
    private void Redraw()
    {
        UIManager.Instance?.RefreshActiveUI();
        // The panel also redraws itself, but only while it is still active after the refresh.
        if (_team != null && GameObject.ActiveInHierarchy)
        {
            Show(_team);
        }
    }
}
