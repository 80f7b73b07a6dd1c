using System.Globalization;
using Vantrel.Engine.Scene;
using Vantrel.Engine.UI;
using Zelqa.Game.Language;

namespace VantrelGame;

/// <summary>
/// One material level of a skill research: levels 1 to 5 of a hero or 1 to 3 of a hero character, with the
/// subject's picture and the star rating a member needs before the level opens.
/// </summary>
public sealed class UITeamTacticsDevelopResearchLevelItem : Component
{
    public const string LevelKey = "STRINGS.UI.MOBA_BP.HEROLEVEL";
    public const string StarLimitKey = "STRINGS.UI.RESEARCH.NEEDPLAYERSTAR_HAS";

    /// <summary>The stars a level needs beside the member's own, to a tenth: a rounded star display cannot hide the gap.</summary>
    public static string StarLimitText(float limit, EMTeamMember member) =>
        string.Format(CultureInfo.InvariantCulture, Language.Instance.GetText(StarLimitKey), limit.ToString("0.#", CultureInfo.InvariantCulture),
            member._data.nickName, member.OverallStar.ToString("0.0", CultureInfo.InvariantCulture));
    public const int CharacterLevels = 3;

    public Image? _icon;
    public Label? _levelText;
    public Image? _levelBg;
    public GameObject? _select;
    public GameObject? _locked;
    public Label? _lockText;
    public Label? HeroText;

    /// <summary>Whether the member's rating is below the level's star limit; such a level cannot be started.</summary>
    public bool IsLocked => _locked != null && _locked.ActiveSelf;

    public void Show(int level, string hero, EMTeamMember member, bool selected)
    {
        GameObject.SetActive(true);
        Utility.SetActive(_select, selected);
        Utility.SetActive(_locked, false);
        if (int.TryParse(hero, NumberStyles.Integer, CultureInfo.InvariantCulture, out var heroId))
        {
            ShowLevel(level);
            var row = CfgManager.Instance.CfgGetHeroData(heroId);
            SetIcon(row != null ? UIHeroPoolItem.HeroHead(row) : null);
            if (HeroText != null)
            {
                HeroText.GameObject.SetActive(true);
                HeroText.Text = row != null ? Language.Instance.GetText(row.name) : string.Empty;
            }
        }
        else
        {
            if (level > CharacterLevels)
            {
                GameObject.SetActive(false);
                return;
            }
            ShowLevel(level);
            SetIcon(ResourceManager.FindSprite(UIHeroSkillItem.SkillSpriteFolder, UICommunicationTrainHeroSelectCharacter.CharacterSpritePrefix + hero));
            Utility.SetActive(HeroText?.GameObject, false);
        }
        var limit = CfgManager.Instance.GetMobaSkillLevelStarLimit(level);
        if (limit > member.OverallStar)
        {
            Utility.SetActive(_locked, true);
            if (_lockText != null)
            {
                _lockText.Text = StarLimitText(limit, member);
            }
        }
    }

    public void ShowLevel(int level)
    {
        TextExtends.ShowText(_levelText, LevelKey + level.ToString(CultureInfo.InvariantCulture));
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
