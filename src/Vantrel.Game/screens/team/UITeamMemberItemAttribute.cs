/*
 * Lists a member's abilities with a text for each and feeds the same numbers to the radar. Show
 * decides per ability whether the value is exact, lets ValueText write the number, range or
 * unknown word, and adds the morale effect through MoraleArrow. The radar gets zeros until all
 * abilities are clear. Each time the component is shown, a routine sends the radar its values once
 * more after waiting one step.
 */
using System.Collections;
using System.Globalization;
using Vantrel.Engine.Scene;
using Vantrel.Engine.UI;

namespace VantrelGame;

/// <summary>
/// A member's five abilities as far as the club knows them: exact values, ranges or unknown, the morale effect
/// on exact values, and the ability radar (flat until every ability is known exactly).
/// </summary>
public class UITeamMemberItemAttribute : Component
{
    public const int AbilityCount = 5;

    public List<Label> _abilityNames = new();
    public List<Label> _abilityValues = new();
    public RadarPolygon? _polygon;

    [NonSerialized]
    public EMTeamMember? _member;

    protected override void OnShown() => StartRoutine(RefreshAfterLayout());

    public void Show(EMTeamMember member)
    {
        _member = member;
        // The shooter names need club mode, loaded game data and a game type other than MOBA;
        // everything else falls back to the MOBA names. The type comes from the running game, not
        // from the member.
        var shooter = GameManager.Instance is { _gameMode: GameMode.Club } manager
            && manager._gameData != null && manager._gameData.gameType != EMGameType.MOBA;
        var prefix = shooter ? "STRINGS.CONFIG.FPS_ABILITY." : "STRINGS.CONFIG.MOBA_ABILITY.";
        var hintPrefix = shooter ? "STRINGS.CONFIG.FPS_ABILITY_DESC." : "STRINGS.CONFIG.MOBA_ABILITY_DESC.";
        var knowledge = member.Knowledge;
        // Null stands for full knowledge, where every index counts as exact. Otherwise it holds
        // the indexes known exactly.
        var clear = knowledge >= 1f ? null : member.AbilityClearIndex;
        var count = Math.Min(AbilityCount, member._data.abilityNew.Length);
        var radar = new List<float>();
        var buffers = member.GetMoraleAblilityBuffer();
        for (var i = 0; i < count; i++)
        {
            // The ability enums start at 1 while the arrays start at 0, hence the i + 1. The enum
            // name in upper case completes the text key.
            var ability = (shooter ? ((EMGameAblilityFps)(i + 1)).ToString() : ((EMGameAblilityMoba)(i + 1)).ToString()).ToUpperInvariant();
            if (i < _abilityNames.Count)
            {
                _abilityNames[i].Text = UIText.GetText(prefix + ability);
                if (_abilityNames[i].GetComponent<UIHintCustom>() is { } hint)
                {
                    hint._content = hintPrefix + ability;
                }
            }
            var exact = clear == null || clear.Contains(i);
            var value = member._data.abilityNew[i];
            // Morale is left out of values that are not exact, so its size gives nothing away
            // about a hidden ability.
            var morale = exact && buffers.TryGetValue(i, out var buff) ? buff : 0f;
            if (i < _abilityValues.Count)
            {
                // The value text is escaped because it is plain text, while the morale part is
                // appended unescaped so that its colour tags work.
                _abilityValues[i].SetMarkup(RichTextMarkup.Escape(ValueText(member, i, knowledge, exact, value)) + MoraleArrow(morale));
            }
            // Below full knowledge clear is not null, and fewer than five clear abilities flatten
            // the whole radar, not just the unknown axes. A value of 70 with a morale effect of 5
            // gives 0.75.
            radar.Add(knowledge < 1f && clear!.Count < AbilityCount ? 0f : (value + morale) / 100f);
        }
        _polygon?.SetValues(radar);
    }

    private static string ValueText(EMTeamMember member, int index, float knowledge, bool exact, float value)
    {
        // An exact index is not enough at zero knowledge: that case falls through to the unknown
        // text.
        if (knowledge >= 1f || (knowledge > 0f && exact))
        {
            return ((int)value).ToString(CultureInfo.InvariantCulture);
        }
        if (knowledge <= 0f)
        {
            return UIText.GetText("STRINGS.UI.STAFF_DETAIL.UNKNOWN");
        }
        // Partly known abilities show the member's stored bounds, for example "60-75".
        return member.AbilityRandomMin[index].ToString(CultureInfo.InvariantCulture) + "-" + member.AbilityRandomMax[index].ToString(CultureInfo.InvariantCulture);
    }

    /// <summary>The morale effect as a signed number: the game's fonts carry no arrow glyphs.</summary>
    private static string MoraleArrow(float effect) => effect switch
    {
        <= -1f => " <color=#FF0000>(-" + ((int)-effect).ToString(CultureInfo.InvariantCulture) + ")</color>",
        >= 1f => " <color=#00FF00>(+" + ((int)effect).ToString(CultureInfo.InvariantCulture) + ")</color>",
        _ => string.Empty,
    };

    /// <summary>The radar is redrawn once the layout has placed it.</summary>
    private IEnumerator RefreshAfterLayout()
    {
        yield return null;
        // ToList makes a copy, so the polygon is not handed its own collection.
        _polygon?.SetValues(_polygon.Values.ToList());
    }
}
