using System.Globalization;
using Vantrel.Engine.Scene;
using Vantrel.Engine.UI;

namespace VantrelGame;

/// <summary>
/// The end of a training camp with another club: the partner's logo and name, then per member still in the game
/// the experience gained and the hero understanding won. A partner club that no longer exists leaves the title
/// and logo as they were.
/// </summary>
public sealed class UIEmailContentQuickTrainingResult : UIEmailContentItem
{
    public const string TitleKey = "STRINGS.UI.EMAIL.TRAIN.TITLE";

    public UIClubIcon? _clubIcon;
    public Label? _quickTrainingTitle;
    public GameObject? _expTemplate;
    public GameObject? _skillTemplate;
    public float _rowHeight = 60f;

    private MailViewRows? _expItems;
    private MailViewRows? _skillItems;

    private MailViewRows ExpItems => _expItems ??= new MailViewRows(_rowHeight);

    private MailViewRows SkillItems => _skillItems ??= new MailViewRows(_rowHeight);

    public override void ShowContent(UIEmailContent baseContent, EmailData data)
    {
        base.ShowContent(baseContent, data);
        if (data.data is not EmailData.QuickTrainingResults { _camps.Count: > 0 } results)
        {
            if (data.data is not EmailData.QuickTrainingResults)
            {
                MailViewRows.SetText(_quickTrainingTitle, UIText.GetText(UIEmailContentGameResult.OtherPayloadKey));
                HideRows(0);
            }
            return;
        }
        var game = GameManager.Instance?._gameData;
        if (game?._club.GetValueOrDefault(results._camps[0].targetClub) is { } club)
        {
            _clubIcon?.ShowIcon(club);
            MailViewRows.SetText(_quickTrainingTitle, string.Format(CultureInfo.InvariantCulture, UIText.GetText(TitleKey), club._data.name));
        }
        HideRows(0);
        var shown = 0;
        foreach (var camp in results._camps)
        {
            if (game?._teamMember.GetValueOrDefault(camp.member) is not { } member)
            {
                continue;
            }
            if (ExpItems.Row(_expTemplate, shown) is { } exp)
            {
                ShowMember(exp, member);
                MailViewRows.SetText(exp, "Value", "+" + camp.expAdd.ToString("0.#", CultureInfo.InvariantCulture));
            }
            if (SkillItems.Row(_skillTemplate, shown) is { } skill)
            {
                ShowMember(skill, member);
                ShowUnderstands(skill, camp.understands);
            }
            shown++;
        }
        HideRows(shown);
        MailViewHeight.Fit(GameObject, _expTemplate?.Parent, shown, _rowHeight, 12f);
    }

    /// <summary>The rows from the given one on are hidden, the templates too before any row is drawn in them.</summary>
    private void HideRows(int shown)
    {
        ExpItems.HideFrom(shown, _expTemplate);
        SkillItems.HideFrom(shown, _skillTemplate);
    }

    private static void ShowMember(GameObject row, EMTeamMember member)
    {
        row.FindChild("Head")?.GetComponent<UITeamMemberHead>()?.Show(member);
        MailViewRows.SetText(row, "Name", member._data.nickName);
    }

    /// <summary>One icon per hero or hero character with the understanding won; icons beyond the gains are hidden.</summary>
    private static void ShowUnderstands(GameObject row, Dictionary<string, int> understands)
    {
        var icons = row.FindChild("Heroes")?.Children ?? new List<GameObject>();
        var gains = understands.ToList();
        for (var i = 0; i < icons.Count; i++)
        {
            var shown = i < gains.Count;
            icons[i].SetActive(shown);
            if (shown && icons[i].GetComponent<UIHeroUnderstandItem>() is { } icon)
            {
                icon.Show(gains[i].Key);
                icon.ShowNumber(gains[i].Value);
            }
        }
    }
}
