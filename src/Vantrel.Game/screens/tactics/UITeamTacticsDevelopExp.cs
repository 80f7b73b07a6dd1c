/*
 * Splits the chosen member's understanding items into two lists and draws each through its own
 * scroll list. ShowMember replaces the lists, reloads both scrolls and writes the counts, while
 * the scroll callbacks Skill and SkillItem read the lists cell by cell through ShowCell. The base
 * class runs SetUp before the first ShowMember, so the callbacks are bound before any reload.
 */
using System.Globalization;
using Vantrel.Engine.Scene;
using Vantrel.Engine.UI;

namespace VantrelGame;

/// <summary>A member's understanding items in two grids, hero items and skill items, each against its cap of 45.</summary>
public sealed class UITeamTacticsDevelopExp : UITeamTacticsDevelopMemberPanel
{
    public Label? _expNum;
    public Label? _skillNum;
    public UIScrollView3? _expScroll;
    public UIScrollView3? _skillScroll;

    [NonSerialized]
    public List<EMTeamMember.MemberSkillItem> _skillHero = new();

    [NonSerialized]
    public List<EMTeamMember.MemberSkillItem> _skillItem = new();

    protected override void SetUp()
    {
        _expScroll?.Init(Skill);
        _skillScroll?.Init(SkillItem);
    }

    protected override void ShowMember(EMTeamMember member)
    {
        // Both lists must be replaced before the reloads below, because the cell callbacks read
        // them.
        _skillHero = member.skillItems.Where(i => i.IsHeroUnderstand).ToList();
        _skillItem = member.skillItems.Where(i => !i.IsHeroUnderstand).ToList();
        // The grid is sized by the cap and not by the items held, so unused places appear as empty
        // cells.
        _expScroll?.Reload(EMDataFunctionTeamMember.HeroUnderstandMax);
        _skillScroll?.Reload(EMDataFunctionTeamMember.SkillUnderstandMax);
        SetCount(_expNum, _skillHero.Count, EMDataFunctionTeamMember.HeroUnderstandMax);
        SetCount(_skillNum, _skillItem.Count, EMDataFunctionTeamMember.SkillUnderstandMax);
    }

    public bool Skill(bool init, int index, GameObject item) => ShowCell(_skillHero, init, index, item);

    public bool SkillItem(bool init, int index, GameObject item) => ShowCell(_skillItem, init, index, item);

    private static bool ShowCell(List<EMTeamMember.MemberSkillItem> items, bool init, int index, GameObject cell)
    {
        if (init || index > EMDataFunctionTeamMember.HeroUnderstandMax)
        {
            return false;
        }
        if (cell.Children.Count > 0)
        {
            var icon = cell.Children[0];
            // With 12 items, cells 0 to 11 draw an icon and cell 12 onwards hides it. The cell
            // itself still counts as filled, and the icon's Show turns it on again when an item
            // takes the place.
            if (index < items.Count)
            {
                icon.GetComponent<UITeamTacticsDevelopHereIcon>()?.Show(items[index]);
            }
            else
            {
                icon.SetActive(false);
            }
        }
        return true;
    }

    private static void SetCount(Label? label, int count, int max)
    {
        if (label != null)
        {
            label.Text = count.ToString(CultureInfo.InvariantCulture) + "/" + max.ToString(CultureInfo.InvariantCulture);
        }
    }
}
