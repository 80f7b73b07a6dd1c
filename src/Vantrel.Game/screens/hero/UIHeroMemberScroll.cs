using System.Numerics;
using Vantrel.Engine.Scene;
using Vantrel.Engine.UI;

namespace VantrelGame;

/// <summary>The hero panel with the skill tiles a member brings to that hero, one below the other.</summary>
public class UIHeroMemberScroll : Component
{
    public UIHeroMember? _heroMember;
    public List<UIHeroSkillItem> _heroSkills = new();
    /// <summary>Says what a member with no skill for the hero plays with, where the tiles would be.</summary>
    public Label? _empty;

    public int heroID { get; private set; }

    public void Show(EMTeamMember? member, int heroID, bool showSelect, Action<int>? selectCallback)
    {
        GameObject.SetActive(true);
        this.heroID = heroID;
        _heroMember?.ShowHero(heroID);
        if (member == null)
        {
            return;
        }
        // Other clubs never see a member's hidden skills; the player sees his own with their marker.
        var skills = member.IsPlayerMember() ? member.GetHeroSkill(heroID) : member.GetHeroSkillFade(heroID);
        for (var j = 0; j < skills.Count; j++)
        {
            var tile = j < _heroSkills.Count ? _heroSkills[j] : AddTile();
            tile.GameObject.SetActive(true);
            tile.Show(skills[j], showSelect, selectCallback, true);
        }
        for (var j = skills.Count; j < _heroSkills.Count; j++)
        {
            _heroSkills[j].GameObject.SetActive(false);
        }
    }

    /// <summary>
    /// The ban/pick variant: only the member's skill tiles for his picked hero, the chosen one marked and without a
    /// select button; choosing another sets it on the row, redraws that row of the open ban/pick screen and closes its panel.
    /// </summary>
    public void Show(BPData data, int index)
    {
        var skills = data.member.IsPlayerMember() ? data.member.GetHeroSkill(data.hero) : data.member.GetHeroSkillFade(data.hero);
        for (var j = 0; j < skills.Count; j++)
        {
            var tile = j < _heroSkills.Count ? _heroSkills[j] : AddTile();
            var skill = skills[j];
            tile.GameObject.SetActive(true);
            tile.Show(skill, skill.index != data.skill, chosen =>
            {
                data.skill = chosen;
                if (UIHeroBanPick.BPManagerInstance is { } banPick)
                {
                    banPick.Refresh(index);
                    banPick.ShowSkillPanel?.Hide();
                }
            }, true);
            tile.Select(skill.index == data.skill);
        }
        for (var j = skills.Count; j < _heroSkills.Count; j++)
        {
            _heroSkills[j].GameObject.SetActive(false);
        }
        Utility.SetActive(_empty?.GameObject, skills.Count == 0);
        if (_empty != null && skills.Count == 0)
        {
            _empty.Text = string.Format(UIText.GetText(NoSkillKey), data.member._data.nickName);
        }
    }

    public const string NoSkillKey = "STRINGS.UI.MOBA_BP.NOSKILLFORHERO_0S";

    public void Hide() => GameObject.SetActive(false);

    /// <summary>How far down the panel and its shown skill tiles reach from the top.</summary>
    public float ContentHeight
    {
        get
        {
            var bottom = _heroMember?.Transform is RectTransform panel ? -panel.AnchoredPosition.Y + panel.Height : 0f;
            foreach (var tile in _heroSkills.Where(t => t.GameObject.ActiveSelf))
            {
                var rect = tile.rectTransform;
                var parentTop = rect.GameObject.Parent?.Transform is RectTransform list ? -list.AnchoredPosition.Y : 0f;
                bottom = Math.Max(bottom, parentTop - rect.AnchoredPosition.Y + rect.Height);
            }
            return bottom;
        }
    }

    /// <summary>A copy of the first tile placed right below the last one.</summary>
    private UIHeroSkillItem AddTile()
    {
        var first = _heroSkills[0];
        var last = _heroSkills[^1];
        var copy = GameObject.Instantiate(first.GameObject, first.GameObject.Parent);
        copy.Transform.LocalScale = Vector3.One;
        copy.Transform.LocalPosition = Vector3.Zero;
        var rect = (RectTransform)copy.Transform;
        rect.AnchoredPosition = last.rectTransform.AnchoredPosition - new Vector2(0f, first.rectTransform.Height);
        var tile = copy.GetComponent<UIHeroSkillItem>()!;
        _heroSkills.Add(tile);
        return tile;
    }
}
