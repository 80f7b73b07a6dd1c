using System.Globalization;
using Vantrel.Engine.Scene;
using Vantrel.Engine.UI;

namespace VantrelGame;

/// <summary>One material level of a skill research: level label and colour, the hero or character picture, and the star lock.</summary>
public class UITeamTacticsDevelopResearchLevelItem : Component
{
    public Image? _icon;
    public Label? _levelText;
    public Image? _levelBg;
    public GameObject? _select;
    public GameObject? _locked;
    public Label? _lockText;
    public Label? HeroText;

    public void Show(int level, string hero, EMTeamMember member, bool selected)
    {
        GameObject.SetActive(true);
        Utility.SetActive(_select, selected);
        Utility.SetActive(_locked, false);
        if (int.TryParse(hero, NumberStyles.Integer, CultureInfo.InvariantCulture, out var id))
        {
            ShowLevel(level);
            var row = CfgManager.Instance.CfgGetHeroData(id);
            SetIcon(row == null ? null : UIHeroPoolItem.HeroHead(row));
            TextExtends.ShowText(HeroText, row?.name ?? string.Empty);
        }
        else
        {
            if (level > 3)
            {
                GameObject.SetActive(false);
                return;
            }
            ShowLevel(level);
            SetIcon(ResourceManager.FindSprite(UIHeroSkillItem.SkillSpriteFolder, "icon_character_" + hero));
            Utility.SetActive(HeroText?.GameObject, false);
        }
        var limit = CfgManager.Instance.GetMobaSkillLevelStarLimit(level);
        if (limit > member.OverallStar)
        {
            Utility.SetActive(_locked, true);
            if (_lockText != null)
            {
                _lockText.Text = string.Format(CultureInfo.InvariantCulture, UIText.GetText("STRINGS.UI.RESEARCH.NEEDPLAYERSTAR"), limit.ToString("G", CultureInfo.InvariantCulture));
            }
        }
    }

    public void ShowLevel(int level)
    {
        TextExtends.ShowText(_levelText, "STRINGS.UI.MOBA_BP.HEROLEVEL" + level.ToString(CultureInfo.InvariantCulture));
        if (_levelBg != null)
        {
            _levelBg.Color = UIHeroPoolItem.GetColorByHeroLevel(level);
        }
    }

    private void SetIcon(Vantrel.Engine.Rendering.Sprite? sprite)
    {
        if (_icon != null)
        {
            _icon.Sprite = sprite;
            _icon.Enabled = sprite != null;
        }
    }
}
