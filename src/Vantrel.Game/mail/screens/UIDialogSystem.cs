using System.Numerics;
using Vantrel.Engine.Scene;
using Vantrel.Engine.UI;
using VantrelFramework.Runtime;

namespace VantrelGame;

/// <summary>
/// Plays a member's dialog event: the script of its kind, sentence by sentence in a scrolling column, the
/// manager's answers as buttons. At the end the event applies the choices and leaves the list; confirm closes.
/// A script the library lacks or that cannot be played closes with a message and applies nothing.
/// Argument 0: the <see cref="EMDialogEvent"/>.
/// </summary>
public sealed class UIDialogSystem : UIBase
{
    public const string BrokenKey = "STRINGS.UI.DIALOG.BROKEN";
    private const float ColumnMargin = 50f;

    public Button? _btnConfirm;
    public UIDialogSystemSentItem? _sentItem;
    public ScrollRect? _dialogScroll;
    public Label? _fault;

    [NonSerialized]
    public List<UIDialogSystemSentItem> _sentItems = new();

    [NonSerialized]
    public List<UIDialogSystemSentItem> _sentItemsShow = new();

    [NonSerialized]
    public EMDialogData? _dialogData;

    [NonSerialized]
    public EMDialogEvent? _dialogEvent;

    public bool Ended { get; private set; }

    /// <summary>Opens the newest pending dialog event; false when none waits.</summary>
    public static bool OpenNext(EMGame game)
    {
        if (game._dialogEventManager.DropLeftMembers() == 0)
        {
            return false;
        }
        UIShell.Show(UIModelName.DialogSystem, UIManager.CanvasType.top, game._dialogEventManager._dialogEvents[0]);
        return true;
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        UIShell.Bind(_btnConfirm, OnClickConfirm);
        Utility.SetActive(_sentItem?.GameObject, false);
        Utility.SetActive(_btnConfirm?.GameObject, false);
    }

    public override void Open(List<object?>? argument)
    {
        base.Open(argument);
        Utility.SetActive(_btnConfirm?.GameObject, false);
        Utility.SetActive(_fault?.GameObject, false);
        foreach (var row in _sentItems)
        {
            row.GameObject.SetActive(false);
        }
        _sentItemsShow.Clear();
        Ended = false;
        _dialogEvent = argument is [EMDialogEvent dialogEvent, ..] ? dialogEvent : null;
        _dialogData = _dialogEvent == null ? null : _dialogEvent.PrepareScript();
        if (_dialogEvent == null || _dialogData == null)
        {
            Refuse();
            return;
        }
        StartDialog();
    }

    public void StartDialog() => ShowInNewRow(_dialogData!.GetStartSent());

    public void OnShowMsgEnd(EMDialogSent sent)
    {
        if (_dialogData?.Next(sent) is { } next)
        {
            ShowInNewRow(next);
            return;
        }
        OnDialogEnd();
    }

    public void OnDialogEnd()
    {
        if (_dialogEvent == null || _dialogData == null || Ended)
        {
            return;
        }
        Ended = true;
        _dialogEvent.EndDialog(_dialogData);
        Utility.SetActive(_btnConfirm?.GameObject, true);
        UIShell.RunningGame?._dialogEventManager.RemoveDialogEvent(_dialogEvent);
    }

    public void OnClickConfirm()
    {
        UIShell.Hide(UIModelName.DialogSystem, _canvasType);
        UIManager.Instance?.RefreshActiveUI();
    }

    /// <summary>A reused hidden row, or a new one under the last shown; the column grows with every row.</summary>
    public UIDialogSystemSentItem GetSentItem()
    {
        var content = _dialogScroll?.Content;
        var rowHeight = (_sentItem?.Transform as RectTransform)?.Height ?? 0f;
        if (content != null)
        {
            content.SizeDelta = new Vector2(content.SizeDelta.X, rowHeight * (_sentItemsShow.Count + 1) + ColumnMargin);
        }
        var row = _sentItems.FirstOrDefault(r => !r.GameObject.ActiveSelf && !_sentItemsShow.Contains(r));
        if (row == null)
        {
            var copy = GameObject.Instantiate(_sentItem!.GameObject, _sentItem.GameObject.Parent, false);
            copy.Transform.LocalScale = Vector3.One;
            row = copy.GetComponent<UIDialogSystemSentItem>()!;
            _sentItems.Add(row);
        }
        if (row.Transform is RectTransform rect && _sentItem?.Transform is RectTransform template)
        {
            rect.AnchoredPosition = new Vector2(template.AnchoredPosition.X, template.AnchoredPosition.Y - rowHeight * _sentItemsShow.Count);
        }
        _sentItemsShow.Add(row);
        return row;
    }

    private void ShowInNewRow(EMDialogSent sent)
    {
        var row = GetSentItem();
        row.OnShowMsgEnd = OnShowMsgEnd;
        row.ShowSent(sent);
        if (_dialogScroll != null)
        {
            _dialogScroll.VerticalNormalizedPosition = 0f;
        }
    }

    /// <summary>The event cannot be played: it leaves the list unapplied, so it holds nothing, and the player is told.</summary>
    private void Refuse()
    {
        if (_dialogEvent != null)
        {
            UIShell.RunningGame?._dialogEventManager.RemoveDialogEvent(_dialogEvent);
        }
        Ended = true;
        TextExtends.ShowText(_fault, BrokenKey);
        Utility.SetActive(_fault?.GameObject, true);
        Utility.SetActive(_btnConfirm?.GameObject, true);
    }
}
