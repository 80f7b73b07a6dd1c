using Vantrel.Engine.Scene;
using Vantrel.Engine.Templates;
using Vantrel.Engine.UI;

namespace VantrelGame;

/// <summary>
/// The host of a team's tactic panel: it makes the MOBA panel from its template once, shows it for a MOBA team, and
/// opens the panel's line-up list for a roster row so that the pick swaps that row's slot.
/// </summary>
public sealed class UITeamTactic : Component
{
    public const string MobaTacticTemplate = "UIPrefabs/Hero/UITeamTacticMOBA";

    [NonSerialized]
    public EMTeam? _team;

    [NonSerialized]
    public UITeamTacticMOBA? _mobaTactic;

    private bool _init;

    public void Init()
    {
        _init = true;
        if (Template.Load(World, MobaTacticTemplate) is not { } template)
        {
            return;
        }
        var panel = template.Instantiate(GameObject);
        if (panel.Transform is RectTransform rect)
        {
            rect.AnchoredPosition = System.Numerics.Vector2.Zero;
        }
        _mobaTactic = panel.GetComponent<UITeamTacticMOBA>();
        panel.SetActive(false);
    }

    public void Show(EMTeam team)
    {
        if (!_init)
        {
            Init();
        }
        _team = team;
        Utility.SetActive(_mobaTactic?.GameObject, false);
        if (team._data.game == EMGameType.MOBA && _mobaTactic != null)
        {
            _mobaTactic.GameObject.SetActive(true);
            _mobaTactic.Show(team, false);
        }
    }

    /// <summary>
    /// The line-up list at the top of the roster beside the rows' buttons, every member at his row; the pick swaps
    /// into the slot of the row whose button opened it.
    /// </summary>
    public void OpenLineup(UITeamTacticMOBAPlayerItem row)
    {
        var list = _mobaTactic?._lineupSelect;
        if (list == null || _team == null || row._changeBtn?.Transform is not RectTransform button
            || _mobaTactic!._players?.Transform is not RectTransform roster)
        {
            return;
        }
        _mobaTactic._currentPlayerIndex = row._currentPlayerIndex;
        var left = button.GetWorldCorners()[0].X;
        var top = roster.GetWorldCorners()[1].Y;
        list.Transform.Position = new System.Numerics.Vector3(left, top, 0f);
        list.Show(row._currentPlayerIndex, _team.GetAllTeamMember(), false);
        list.OnSelectChanged.RemoveAllListeners();
        list.OnSelectChanged.AddListener(_mobaTactic.OnLineupSelected);
    }
}
