using Vantrel.Engine.Scene;
using Vantrel.Engine.UI;

namespace VantrelGame;

/// <summary>
/// The members whose contracts end soon, a row each with the member's base information leading to him and a button
/// to the renewal talks, which stay open after the mail is answered. Members gone from the game are left out.
/// </summary>
public sealed class UIEmailContentPlayerRenewal : UIEmailContentItem
{
    public const string RenewKey = "STRINGS.UI.EMAIL.CONTRACT.PLAYERRENEWCONTRACT";

    public Label? _text;
    public GameObject? _rowTemplate;
    public float _rowHeight = 60f;

    [NonSerialized]
    public List<int> _result = new();

    private MailViewRows? _rows;

    private MailViewRows Rows => _rows ??= new MailViewRows(_rowHeight);

    public override void ShowContent(UIEmailContent baseContent, EmailData data)
    {
        base.ShowContent(baseContent, data);
        _result = (data.data as EmailData.IdList)?._ids.ToList() ?? new List<int>();
        MailViewRows.SetText(_text, UIText.GetText(data.data is EmailData.IdList ? data.content : UIEmailContentGameResult.OtherPayloadKey));
        var game = GameManager.Instance?._gameData;
        var shown = 0;
        foreach (var id in _result)
        {
            if (game?._teamMember.GetValueOrDefault(id) is not { } member || Rows.Row(_rowTemplate, shown) is not { } row)
            {
                continue;
            }
            row.GetComponent<UIEmailContentPlayerRenewalItem>()?.Show(member);
            shown++;
        }
        Rows.HideFrom(shown, _rowTemplate);
    }
}
