/*
 * Lays out four foldable reminder sections from a monthly payload. ShowContent filters out ids the
 * running game no longer knows, and each Show method passes the entry count to ShowSection, which
 * opens or folds the section and gets its cells from ShowRow. The caller then fills those cells by
 * index, so filtered list and cells must keep the same order. Layout runs last and after every
 * fold, because it stacks the sections by what is active at that moment.
 */
using System.Numerics;
using Vantrel.Engine.Scene;
using Vantrel.Engine.UI;

namespace VantrelGame;

/// <summary>
/// The month's club reminder: members without training, strained relations, members low on morale and idle
/// observers, each a foldable section of cells with a button to the screen that deals with it. A section without
/// entries is folded away; members and staff no longer in the game are left out.
/// </summary>
public sealed class UIEmailContentMonthClubRemind : UIEmailContentItem
{
    public const string TrainTextKey = "STRINGS.UI.EMAIL.CLUBREMIND.TRAINTEXT";

    public UIScalePanel? _scaleTrain;
    public UIScalePanel? _scaleRelation;
    public UIScalePanel? _scaleMorale;
    public UIScalePanel? _scaleObserver;
    public Label? _textTrain;
    public Label? _textRelation;
    public Label? _textMorale;
    public Label? _textObserver;
    public Button? _buttonTrain;
    public Button? _buttonRelation;
    public Button? _buttonMorale;
    public Button? _buttonObserver;
    /// <summary>
    /// The first entry of each row list is the template for further rows. Copies made by ShowRow
    /// stay in the list and are reused by later shows.
    /// </summary>
    public List<RectTransform> _rowTrain = new();
    public List<RectTransform> _rowRelation = new();
    public List<RectTransform> _rowMorale = new();
    public List<RectTransform> _rowObserver = new();
    public float _headerHeight = 40f;
    public float _buttonHeight = 44f;
    public float _gap = 8f;

    [NonSerialized]
    public EmailData.MonthCupRemindData? _info;

    public override void Init()
    {
        base.Init();
        UIShell.Bind(_buttonTrain, OnTrainClick);
        UIShell.Bind(_buttonRelation, OnRelationClick);
        UIShell.Bind(_buttonMorale, OnMoraleClick);
        UIShell.Bind(_buttonObserver, OnObserverClick);
        foreach (var panel in new[] { _scaleTrain, _scaleRelation, _scaleMorale, _scaleObserver })
        {
            if (panel?.GetComponent<Button>() is { } header)
            {
                // Each pass of the loop has its own panel variable, so every header folds its own
                // section.
                UIShell.Bind(header, () => Fold(panel));
            }
        }
    }

    public override void ShowContent(UIEmailContent baseContent, EmailData data)
    {
        base.ShowContent(baseContent, data);
        _info = data.data as EmailData.MonthCupRemindData;
        MailViewRows.SetText(_textTrain, UIText.GetText(_info != null ? TrainTextKey : UIEmailContentGameResult.OtherPayloadKey));
        var game = GameManager.Instance?._gameData;
        ShowTrainInfo(Members(game, _info?._trainMembers));
        // A relation is kept only when both members still exist, since its cell shows the two side
        // by side.
        ShowRelationInfo(_info?._relations.Where(r => game?._teamMember.GetValueOrDefault(r.member1) != null && game._teamMember.GetValueOrDefault(r.member2) != null).ToList() ?? new());
        ShowMoraleInfo(Members(game, _info?._moraleMembers));
        ShowObserverInfo(_info?._observers.Where(id => game?._staff.GetValueOrDefault(id) != null).ToList() ?? new());
        // A mail that cannot be shown keeps its first section open for the message, without a way on.
        if (_info == null)
        {
            // The empty train list has just folded this section, which would hide the message
            // text, so it is opened again.
            Utility.SetActive(_scaleTrain?._toggleObject, true);
        }
        Utility.SetActive(_buttonTrain?.GameObject, _info != null);
        Layout();
    }

    public void ShowTrainInfo(List<int> members) => ShowMembers(_scaleTrain, _textTrain, _buttonTrain, _rowTrain, members);

    public void ShowMoraleInfo(List<int> members) => ShowMembers(_scaleMorale, _textMorale, _buttonMorale, _rowMorale, members);

    public void ShowRelationInfo(List<EmailData.MonthCupRemindData.MonthCupRemindRelationData> relations)
    {
        // The loop below runs over the cells instead of the relations, because a section without a
        // template row returns no cells at all.
        var cells = ShowSection(_scaleRelation, _textRelation, _buttonRelation, _rowRelation, relations.Count);
        var game = GameManager.Instance?._gameData;
        for (var i = 0; i < cells.Count; i++)
        {
            var cell = cells[i].GameObject;
            // The cell's children are addressed by position: first member, second member, then the
            // label for the state. Reordering them in the scene breaks this.
            ShowMember(cell.Children[0], game?._teamMember.GetValueOrDefault(relations[i].member1));
            ShowMember(cell.Children[1], game?._teamMember.GetValueOrDefault(relations[i].member2));
            var state = EMTeamMember.GetRelationState(relations[i].relationValue);
            if (cell.Children[2].GetComponent<Label>() is { } text)
            {
                text.Text = UIText.GetText(UITeamRelationText.StateKey(state));
            }
        }
    }

    public void ShowObserverInfo(List<int> observers)
    {
        var cells = ShowSection(_scaleObserver, _textObserver, _buttonObserver, _rowObserver, observers.Count);
        for (var i = 0; i < cells.Count; i++)
        {
            cells[i].GameObject.GetComponent<UIStaffHead>()?.Show(observers[i]);
        }
    }

    /// <summary>
    /// Shows enough rows of the first row's cells for <paramref name="count"/> entries, copying the first row as
    /// needed, and returns the shown cells in order; the last row shows only the cells it needs.
    /// </summary>
    public static List<Transform> ShowRow(int count, List<RectTransform> rowList, out float height)
    {
        var cells = new List<Transform>();
        height = 0f;
        if (rowList.Count == 0)
        {
            return cells;
        }
        var first = rowList[0];
        var perRow = Math.Max(1, first.ChildCount);
        // Rounds up to whole rows: with three cells per row, 7 entries need 2 + 1 = 3 rows, 6 need
        // 2 and 0 need none.
        var needed = count / perRow + (count % perRow > 0 ? 1 : 0);
        while (rowList.Count < needed)
        {
            var copy = (RectTransform)GameObject.Instantiate(first.GameObject, first.GameObject.Parent, false).Transform;
            copy.LocalScale = Vector3.One;
            // The list does not yet hold the copy, so its count is the new row's index: the second
            // row sits one row height below the first, the third two.
            copy.AnchoredPosition = new Vector2(first.AnchoredPosition.X, first.AnchoredPosition.Y - first.Height * rowList.Count);
            rowList.Add(copy);
        }
        for (var r = 0; r < rowList.Count; r++)
        {
            // Surplus rows from a longer list are hidden and kept, not destroyed.
            rowList[r].GameObject.SetActive(r < needed);
            if (r >= needed)
            {
                continue;
            }
            // A remainder of zero means the last row is full. With 7 entries in rows of three, the
            // first two rows show three cells and the last one shows one.
            var shownCells = r < needed - 1 || count % perRow == 0 ? perRow : count % perRow;
            for (var c = 0; c < rowList[r].ChildCount; c++)
            {
                var cell = rowList[r].GetChild(c);
                cell.GameObject.SetActive(c < shownCells);
                if (c < shownCells)
                {
                    cells.Add(cell);
                }
            }
        }
        height = first.Height * needed;
        return cells;
    }

    public void OnTrainClick() => UIShell.ShowStack(UIModelName.Training);

    public void OnRelationClick() => UIShell.ShowStack(UIModelName.TeamRelationManager, GameManager.Instance?._gameData?.GetPlayerTeam()?._data.id, null);

    /// <summary>Low morale is raised by team building.</summary>
    public void OnMoraleClick() => UIShell.ShowStack(UIModelName.TeamBuilding);

    public void OnObserverClick() => UIShell.ShowStack(UIModelName.Transfer);

    /// <summary>
    /// Without a running game no id can be resolved, so the result is empty, just as for a missing
    /// list.
    /// </summary>
    private static List<int> Members(EMGame? game, List<int>? ids) => ids?.Where(id => game?._teamMember.GetValueOrDefault(id) != null).ToList() ?? new List<int>();

    private void ShowMembers(UIScalePanel? panel, Label? text, Button? button, List<RectTransform> rows, List<int> members)
    {
        var cells = ShowSection(panel, text, button, rows, members.Count);
        var game = GameManager.Instance?._gameData;
        for (var i = 0; i < cells.Count; i++)
        {
            ShowMember(cells[i].GameObject, game?._teamMember.GetValueOrDefault(members[i]));
        }
    }

    private static void ShowMember(GameObject cell, EMTeamMember? member)
    {
        if (member != null)
        {
            cell.GetComponent<UITeamMemberItemBaseinfo>()?.Show(member);
        }
    }

    /// <summary>Folds a section without entries away; otherwise opens it, fills its rows and puts its button below them.</summary>
    private static List<Transform> ShowSection(UIScalePanel? panel, Label? text, Button? button, List<RectTransform> rows, int count)
    {
        if (panel != null)
        {
            // The panel's flag and its object are set together on each show, so any folding done
            // by hand is reset when the mail is shown again.
            panel._show = count > 0;
            Utility.SetActive(panel._toggleObject, count > 0);
        }
        var cells = ShowRow(count, rows, out var height);
        if (button?.Transform is RectTransform place)
        {
            var textHeight = (text?.Transform as RectTransform)?.Height ?? 0f;
            // Positions run downward as negative values, so the button lands right below the text
            // and the visible rows.
            place.AnchoredPosition = new Vector2(place.AnchoredPosition.X, -(textHeight + height));
        }
        return cells;
    }

    private void Fold(UIScalePanel panel)
    {
        // The panel switches first, because Layout reads the active state to decide how much room
        // the section takes.
        panel.OnSelected();
        Layout();
    }

    /// <summary>Stacks the sections, each as tall as its header and, when open, its text, rows and button.</summary>
    private void Layout()
    {
        var y = 0f;
        foreach (var (panel, text, rows) in new[] { (_scaleTrain, _textTrain, _rowTrain), (_scaleRelation, _textRelation, _rowRelation),
            (_scaleMorale, _textMorale, _rowMorale), (_scaleObserver, _textObserver, _rowObserver) })
        {
            if (panel?.Transform is not RectTransform section)
            {
                continue;
            }
            section.AnchoredPosition = new Vector2(section.AnchoredPosition.X, y);
            // A folded section takes 40 + 8 = 48 at the default sizes. An open one with a text of
            // 20 and two rows of 30 adds 20 + 60 + 44 + 8 = 132, so the next section starts 180
            // lower.
            y -= _headerHeight + _gap;
            if (panel._toggleObject is { ActiveSelf: true })
            {
                var textHeight = (text?.Transform as RectTransform)?.Height ?? 0f;
                // Only active rows count, since hidden copies stay in the list; the first row's
                // height stands for all.
                var rowsHeight = rows.Count > 0 ? rows.Count(r => r.GameObject.ActiveSelf) * rows[0].Height : 0f;
                y -= textHeight + rowsHeight + _buttonHeight + _gap;
            }
        }
        if (Transform is RectTransform rect)
        {
            // The content's height follows from the final offset: four folded sections end at
            // -192, which gives 192 + 8 = 200.
            rect.SizeDelta = new Vector2(rect.SizeDelta.X, -y + _gap);
        }
    }
}
