/*
 * Draws the result of a completed research and handles the player's answer. ShowContent takes the
 * research and its member out of the mail's payload, keeps both in fields, and passes on to
 * ShowSkill or ShowUnderstanding, which switch the two sections and set the view's height.
 * OnClickConfirm and OnDialogButton work from those stored fields, so ShowContent has to run
 * first. A confirmation either goes straight to the base class or opens a dialog, whose callback
 * then decides whether the base class answers the mail.
 */
using System.Globalization;
using Vantrel.Engine.Scene;
using Vantrel.Engine.UI;

namespace VantrelGame;

/// <summary>
/// A finished research. An understanding research shows the items spent and the item of the next level; a skill
/// research shows the new skill, what it cost and every hero it raises. Confirming gives the skill only while it
/// fits the member's skill limit; over it the player forgets a skill first (the mail waits) or lets the result go.
/// </summary>
public sealed class UIEmailContentPlayerResearchFinished : UIEmailContentItem
{
    public const string SkillDescKey = "STRINGS.UI.EMAIL.PLAYER.SKILLRESEARCHCOMPLETEDESC";
    public const string UnderstandDescKey = "STRINGS.UI.EMAIL.PLAYER.UNDERSTANDRESEARCHCOMPLETEDESC";
    public const string OverLimitKey = "STRINGS.UI.EMAIL.PLAYER.SKILLLIMITANDFORGET";
    /// <summary>
    /// Both the spacing handed to MultiRows and the height FitHeight adds per extra row, so rows
    /// and view grow in step.
    /// </summary>
    private const float RowHeight = 66f;
    private const float MaterialSpacing = 60f;

    public Label? _text;
    public UITeamMemberHead? _head;
    public GameObject? _skill;
    public GameObject? _understand;
    public GameObject? _levelup;
    public GameObject? _levelupSingle;
    public GameObject? _levelupMulti;
    public UIHeroSkillItem? _skillItem;
    public UIEmailContentPlayerResearchFinishedItem? _levelupSingleItem;
    public UIEmailContentPlayerResearchFinishedItem? _levelupMultiItem;
    public UIHeroUnderstandItem? _skillCost;
    /// <summary>
    /// The length caps how many materials ShowMaterials can draw; an entry may be null and is then
    /// skipped, but its position still counts.
    /// </summary>
    public UITeamTacticsDevelopHereIcon?[] _understandings = [];
    public UITeamTacticsDevelopHereIcon? _consume;
    public UITeamTacticsDevelopHereIcon? _result;
    public Label? _consumeText;

    [NonSerialized]
    public EMTeamMember? _member;

    [NonSerialized]
    public EMResearchManager.Research? _research;

    /// <summary>Set while the message box asks whether to forget a skill for the new one.</summary>
    [NonSerialized]
    public bool _asksToForget;

    private MailViewRows? _multiRows;
    /// <summary>
    /// The view's height as first met by FitHeight. Keeping it lets each later call start from the
    /// same base instead of from a height already enlarged.
    /// </summary>
    private float? _baseHeight;

    private MailViewRows MultiRows => _multiRows ??= new MailViewRows(RowHeight);

    public override void ShowContent(UIEmailContent baseContent, EmailData data)
    {
        base.ShowContent(baseContent, data);
        // ShowContent can run again on the same view, so a question left open by the previous
        // showing must not carry over.
        _asksToForget = false;
        var payload = data.data as EmailData.ResearchResult;
        _research = payload?._research;
        // Null when there is no research, no running game or no member with that id; the head is
        // then hidden and the skill limit is not checked on confirming.
        _member = _research == null ? null : GameManager.Instance?._gameData?._teamMember.GetValueOrDefault(_research.member);
        Utility.SetActive(_head?.GameObject, _member != null);
        if (_member != null)
        {
            _head!.Show(_member);
        }
        if (_research == null)
        {
            // With no research to draw, both sections and any extra height from an earlier showing
            // are taken away, leaving only the note.
            Utility.SetActive(_skill, false);
            Utility.SetActive(_understand, false);
            FitHeight(0);
            MailViewRows.SetText(_text, UIText.GetText(UIEmailContentGameResult.OtherPayloadKey));
            return;
        }
        if (_research.IsSkillResearch())
        {
            ShowSkill(_research, payload!);
        }
        else
        {
            ShowUnderstanding(_research);
        }
    }

    public override void OnClickConfirm()
    {
        // Only a mail still waiting gets past here, so a second click after the answer does
        // nothing.
        if (_data is not { WaitsForAnswer: true })
        {
            return;
        }
        // The limit matters only for a skill research with a result and a known member; every
        // other case falls through to the plain confirmation. In this branch nothing is answered
        // yet: the mail keeps waiting until OnDialogButton is called.
        if (_member != null && _research is { } research && research.IsSkillResearch() && research.result is { } skill
            && !EMResearchManager.FitsSkillLimit(_member, skill))
        {
            _asksToForget = true;
            UIShell.Dialog(string.Empty, OverLimitKey, UIDialogBtnStat.ok_cancel, OnDialogButton);
            return;
        }
        // The answer comes before the refresh, so the active screen is redrawn from the state
        // after it.
        base.OnClickConfirm();
        UIManager.Instance?.RefreshActiveUI();
    }

    /// <summary>OK leads to forgetting a skill and leaves the mail waiting; Cancel answers it without the skill.</summary>
    public void OnDialogButton(UIDialogBtnStat stat)
    {
        // Cleared ahead of the branches because either button closes the question.
        _asksToForget = false;
        if (stat == UIDialogBtnStat.ok)
        {
            if (_member != null)
            {
                UIShell.ShowStack(UIModelName.HeroSkillForget, _member._data.id);
            }
            return;
        }
        // Goes to the base method on purpose: this class's own OnClickConfirm would find the
        // member still over the limit and open the same dialog again.
        base.OnClickConfirm();
    }

    private void ShowUnderstanding(EMResearchManager.Research research)
    {
        Utility.SetActive(_skill, false);
        Utility.SetActive(_understand, true);
        FitHeight(0);
        MailViewRows.SetText(_text, Format(UnderstandDescKey, research.timeTotal));
        // Only the first material is read. Without one there is neither a level nor a hero to
        // show, so both icons are hidden and the amount is emptied.
        if (research.material.FirstOrDefault() is not { } material)
        {
            Utility.SetActive(_consume?.GameObject, false);
            Utility.SetActive(_result?.GameObject, false);
            MailViewRows.SetText(_consumeText, string.Empty);
            return;
        }
        _consume?.Show(Item(EMMobaUnderstandType.HeroSpecified, material.level, material.param));
        // The amount is looked up by the level reached, not the level spent: a material of level 2
        // shows the consumption for level 3, next to a result icon of level 3.
        MailViewRows.SetText(_consumeText, "x " + CfgManager.Instance.GetHeroUnderstandConsume(material.level + 1).ToString(CultureInfo.InvariantCulture));
        _result?.Show(Item(EMMobaUnderstandType.HeroSpecified, material.level + 1, material.param));
    }

    private void ShowSkill(EMResearchManager.Research research, EmailData.ResearchResult payload)
    {
        Utility.SetActive(_skill, true);
        Utility.SetActive(_understand, false);
        MailViewRows.SetText(_text, Format(SkillDescKey, research.timeTotal));
        var skill = research.result;
        var newLevel = skill?.star ?? 0;
        // A hero other than 0 ties the skill to that one hero, and only the first stored level is
        // used. Otherwise heroes and levels are paired by index, and the smaller count keeps both
        // lists in range: 3 heroes with 2 levels give 2 rows.
        var heroSkill = skill is { hero: not 0 };
        var shown = heroSkill ? Math.Min(1, payload._levels.Count) : Math.Min(payload._heroes.Count, payload._levels.Count);
        Utility.SetActive(_levelup, shown > 0);
        Utility.SetActive(_levelupSingle, heroSkill && shown > 0);
        Utility.SetActive(_levelupMulti, !heroSkill && shown > 0);
        if (heroSkill && shown > 0)
        {
            _levelupSingleItem?.Show(skill!.hero, payload._levels[0], newLevel);
        }
        // A single hero's skill uses its own item, so it counts as 0 rows here: the multi rows are
        // then all hidden and the view stays at its base height.
        var rows = heroSkill ? 0 : shown;
        for (var j = 0; j < rows; j++)
        {
            MultiRows.Row(_levelupMultiItem?.GameObject, j)?.GetComponent<UIEmailContentPlayerResearchFinishedItem>()?.Show(payload._heroes[j], payload._levels[j], newLevel);
        }
        MultiRows.HideFrom(rows);
        _skillItem?.Show(skill, false, null, false);
        // A ResearchNew has one material type, whose amount is looked up by the new skill's star;
        // other researches list their materials in ShowMaterials instead.
        if (research is EMResearchManager.ResearchNew skillResearch && skill != null)
        {
            Utility.SetActive(_skillCost?.GameObject, true);
            _skillCost?.Show(skillResearch.materialType);
            _skillCost?.ShowNumber(CfgManager.Instance.GetHeroUnderstandConsume(skill.star));
        }
        else
        {
            Utility.SetActive(_skillCost?.GameObject, false);
        }
        // The empty list for a ResearchNew still has to be passed, as it hides the frames an
        // earlier showing may have left visible.
        ShowMaterials(research is EMResearchManager.ResearchNew ? [] : research.material);
        FitHeight(rows);
    }

    /// <summary>
    /// The understanding items a research of several materials was made from, left to right in their order and
    /// centred, a frame's width apart; unused frames are hidden.
    /// </summary>
    private void ShowMaterials(IReadOnlyList<EMResearchManager.ResearchMaterial> materials)
    {
        var count = Math.Min(materials.Count, _understandings.Length);
        for (var i = 0; i < _understandings.Length; i++)
        {
            if (_understandings[i] is not { } icon)
            {
                continue;
            }
            icon.GameObject.SetActive(i < count);
            if (i < count)
            {
                icon.Show(materials[i].ChangeToSkillItem());
                var frame = (RectTransform)icon.Transform;
                // Offsets are taken from the middle of the row: 3 materials land at -60, 0 and 60,
                // and 2 at -30 and 30. Dividing by 2f matters, since whole-number division would
                // put 2 materials at 0 and 60.
                frame.AnchoredPosition = new System.Numerics.Vector2((i - (count - 1) / 2f) * MaterialSpacing, frame.AnchoredPosition.Y);
            }
        }
    }

    /// <summary>The view's own height holds one level-up row; each further row of a character skill adds its height.</summary>
    private void FitHeight(int rows)
    {
        if (GameObject.Transform is not RectTransform view)
        {
            return;
        }
        _baseHeight ??= view.SizeDelta.Y;
        // With 0 or 1 rows the base height is kept; 3 rows add 2 * 66 = 132.
        view.SizeDelta = new System.Numerics.Vector2(view.SizeDelta.X, _baseHeight.Value + Math.Max(0, rows - 1) * RowHeight);
    }

    private static EMTeamMember.MemberSkillItem Item(EMMobaUnderstandType type, int level, string param) => new() { type = type, level = level, param = param };

    private static string Format(string key, int days) =>
        string.Format(CultureInfo.InvariantCulture, UIText.GetText(key), days);
}
