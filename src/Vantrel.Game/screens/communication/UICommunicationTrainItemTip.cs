/*
 * Fills the hover tip for one training position from the experience and skill configuration it is
 * given. Show turns the index into a position name, gets levels and outputs from
 * CommunicationOutputLevel, and writes each as a label, a badge and a sentence. The sentences go
 * through Format, which looks up a key and fills its placeholders, while the two level-to-word
 * methods supply the values. At and Set let the tip work with labels that are missing.
 */
using Vantrel.Engine.Scene;
using Vantrel.Engine.UI;

namespace VantrelGame;

/// <summary>The hover tip of a club's training output row: the same levels, each said in words.</summary>
public sealed class UICommunicationTrainItemTip : Component
{
    public Label? _position;
    public Label? _expLevel;
    public Image? _expBg;
    /// <summary>
    /// The count of this list sets how many skill rows are handled. The other four skill lists are
    /// matched to it by index and may be shorter, since At yields null past their end.
    /// </summary>
    public List<GameObject> _skill = new();
    public List<Label> _skillName = new();
    public List<Label> _skillLevel = new();
    public List<Image> _skillLevelBg = new();
    public Label? _positionTip;
    public Label? _expTip;
    public List<Label> _skillTip = new();
    public Label? _tip;

    public void Show(int index, CFGCommunicationExp? cfgExp, CFGCommunicationSkill? cfgSkill)
    {
        var position = UICommunicationPlanItem.PositionText(index);
        Set(_position, position);
        var exp = CommunicationOutputLevel.ExpLevel(cfgExp, index);
        CommunicationOutputLevel.Show(exp, _expLevel, _expBg);
        var outputs = CommunicationOutputLevel.Outputs(cfgSkill, index, _skill.Count);
        for (var n = 0; n < _skill.Count; n++)
        {
            // Rows without an output are hidden and then skipped, so outputs is not read past its
            // end. With 3 rows and 2 outputs, row 2 is switched off and keeps its old texts
            // unseen.
            _skill[n].SetActive(n < outputs.Count);
            if (n >= outputs.Count)
            {
                continue;
            }
            var output = outputs[n];
            // Only the first level of an output is shown. An empty level list gives 0, which
            // SkillTip then words as medium.
            CommunicationOutputLevel.Show(output.level.FirstOrDefault(), At(_skillLevel, n), At(_skillLevelBg, n));
            var item = CommunicationOutputLevel.ItemOf(output);
            Set(At(_skillName, n), item.GetName());
            Set(At(_skillTip, n), SkillTip(output, item));
        }
        // The same level fills both placeholders in different words: level 1 gives the
        // "GoldNeedHigh" text for the first and the "outputhigh" text for the second.
        Set(_expTip, Format("word.quicktraningfocusexp{0:S}{1:S}", GetShowLevelStr(exp), GetShowLevelStr2(exp)));
        Set(_positionTip, Format("word.quicktraningpositiontip{0:S}", position));
        Set(_tip, Format("word.quicktraningfocustip{0:S}", position));
    }

    private static string SkillTip(CFGCommunicationSkillItem output, EMTeamMember.MemberSkillItem item)
    {
        var level = GetShowLevelStr(output.level.FirstOrDefault());
        // The hero case is tested first, so an output that lists both a hero and a skill type is
        // described by its hero, named through the item's param.
        if (output.type.Contains(EMMobaUnderstandType.HeroCharacter))
        {
            return Format("word.quicktraningfocushero{0:S}{1:S}", UIText.GetText("word.mcm_" + item.param), level);
        }
        // Both bounds are excluded: an output whose types all lie outside them, or that has no
        // types, gets an empty tip.
        return output.type.Any(t => t is > EMMobaUnderstandType.NONE and < EMMobaUnderstandType.HeroCharacter)
            ? Format("word.quicktraningfocusskill{0:S}{1:S}", UIText.GetText("skillunderstand." + item.type), level)
            : string.Empty;
    }

    /// <summary>A level in words of how much it asks: low, medium or high; other levels say nothing.</summary>
    public static string GetShowLevelStr(int level) => level switch
    {
        0 => UIText.GetText("word.mcm_GoldNeedMedium"),
        1 => UIText.GetText("word.mcm_GoldNeedHigh"),
        -1 => UIText.GetText("word.mcm_GoldNeedLow"),
        _ => string.Empty,
    };

    /// <summary>A level in words of how much it gives: little, normal or high; other levels say nothing.</summary>
    public static string GetShowLevelStr2(int level) => level switch
    {
        0 => UIText.GetText("word.outputnormal"),
        1 => UIText.GetText("word.outputhigh"),
        -1 => UIText.GetText("word.outputlittle"),
        _ => string.Empty,
    };

    /// <summary>These keys carry their placeholders in the key itself; the text is filled after lookup.</summary>
    public static string Format(string key, params string[] values)
    {
        var text = UIText.GetText(key);
        for (var i = 0; i < values.Length; i++)
        {
            // Both spellings of a placeholder are filled, so value 0 replaces "{0:S}" as well as
            // "{0}". A placeholder with no matching value stays in the text, where string.Format
            // would throw.
            text = text.Replace("{" + i + ":S}", values[i], StringComparison.Ordinal).Replace("{" + i + "}", values[i], StringComparison.Ordinal);
        }
        return text;
    }

    /// <summary>
    /// Only the upper end is checked, so callers must pass an index of zero or more.
    /// </summary>
    private static T? At<T>(List<T> list, int index) where T : class => index < list.Count ? list[index] : null;

    private static void Set(Label? label, string text)
    {
        if (label != null)
        {
            label.Text = text;
        }
    }
}
