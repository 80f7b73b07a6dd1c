/*
 * Describes in words what an event's option would do, one effect at a time. GetEffectDesc mirrors
 * the cases of TakeEffect and uses the same draw helpers, so it takes values from the generator
 * but changes no member or club data. Text fetches a localized pattern, Signed writes a number
 * with its sign, and Format puts a member's nickname into the pattern's {0}. Some lines are
 * returned with {0} still open for a caller to fill.
 */
using System.Globalization;

namespace VantrelGame;

public partial class EMEventManager
{
    private const string Gap = "    ";
    /// <summary>
    /// Prefix of the text keys, so Text("FUNDS") looks up STRINGS.GAME_EVENT.EFFECT.FUNDS.
    /// </summary>
    private const string Keys = "STRINGS.GAME_EVENT.EFFECT.";

    /// <summary>The option list's line of one effect, drawing as the effect draws so the values shown are those it applies.</summary>
    public static string GetEffectDesc(CFGEvent eventData, CFGEventEffect effect, Random? random, EMTeamMember? member, EMTeam? team)
    {
        // The fallback is the game's general generator, not the events' daily stream. To preview
        // the very values an option will apply, pass a generator in the state TakeEffect will get.
        random ??= GameManager.Instance!._random;
        switch (effect.effect)
        {
            case EMEventEffect.MoneyBaseOnCurrent or EMEventEffect.MoneyBaseOnLeagueLevel:
                // Rounded just as Book rounds, so that the shown sum matches the booked one.
                return Text("FUNDS") + Gap + Utility.GetMoneyWithSymbol((long)Math.Round(MoneyAmount(effect, random), MidpointRounding.ToEven), (CurrencyType)GameConst.CurrencyType(), true);
            case EMEventEffect.ClubFavorability:
                return Text("CLUB_FAVORABILITY") + Gap + Signed(IntIn(effect, random));
            case EMEventEffect.FansFavorability:
                return Text("FANS_FAVORABILITY") + Gap + Signed(IntIn(effect, random));
            case EMEventEffect.MediaFavorability:
                return Text("MEDIA_FAVORABILITY") + Gap + Signed(IntIn(effect, random));
            case EMEventEffect.AllMemberFansCount:
                // The effect draws a share for each member, so there is no single number to show;
                // the sign of the lower bound picks the wording and nothing is drawn.
                return Text(Float(effect, 0) > 0 ? "ALLTEAMMEMBER_FANS_ADD" : "ALLTEAMMEMBER_FANS_REDUCE");
            case EMEventEffect.MemberFansCount when member != null:
                // The up arrow needs a gain of at least one whole fan after the fraction is
                // dropped.
                return Text("FANS") + Gap + ((int)(FloatIn(effect, random) * member._data.fans) > 0 ? "↑" : "↓");
            case EMEventEffect.AddMemberMorale when member != null:
                var morale = FloatIn(effect, random);
                return Text("MORALE_0S") + Gap + (morale > 0 ? "+" : "") + morale.ToString("0.0", CultureInfo.InvariantCulture);
            case EMEventEffect.AllMemberMorale:
                return Text("ALLMORALE") + Gap + Signed(IntIn(effect, random));
            // QuarrelPartner finds the teammate even after the option was taken, when his flag may
            // already hide him from RelationPartner.
            case EMEventEffect.MemberBadRelationAndMorale when member?.GetTeam() != null && QuarrelPartner(eventData, member) is { } partner:
                // One draw for both lines, as the effect gives both sides the same change.
                var shared = Utility.Random(random, Int(effect, 0), Int(effect, 1) + 1);
                return string.Join("\n", new[] { member, partner }.Select(each => Format(Text("MORALE_0S"), each._data.nickName) + Gap + Signed(shared)));
            case EMEventEffect.AddMemberEndurance:
                return Text("ENDURANCE_0S") + Gap + Signed(IntIn(effect, random));
            case EMEventEffect.MemberEmotion:
                return Text("EMOTION_0S") + Gap + UIText.GetText("STRINGS.CONFIG.EMOTION." + effect.para[0].ToUpperInvariant());
            case EMEventEffect.StopTraining:
                return Text("STOPTRAINING_0S");
            case EMEventEffect.StopTrainingAndRecover:
                return Text("STOPTRAINING_RECOVER_0S");
            case EMEventEffect.PlusTraining:
                // Passing "{0}" for itself keeps the name's place open for Format, while para[0]
                // fills {1}: "{0}: {1}" with 1.5 becomes "{0}: 1.5".
                return string.Format(CultureInfo.InvariantCulture, Text("TRAINEFFECT_0S"), "{0}", effect.para.Count > 0 ? effect.para[0] : "");
            case EMEventEffect.AddAllMemberEndurance:
                return Text("ALLENDURANCE") + Gap + Signed(IntIn(effect, random));
            case EMEventEffect.NewMemberJoin when HasRoomForNewMember(team ?? Game.GetPlayerTeam()):
                // Said only while it would happen: a full team takes nobody.
                return Text("NEWMEMBER");
            case EMEventEffect.RandomMemberAbility when member != null:
                // Ability indices start at 0 and this enum's values at 1, hence the + 1.
                return string.Join("\n", AbilityGains(effect, random).Select(g =>
                    UIText.GetText("STRINGS.CONFIG.MOBA_ABILITY." + ((EMGameAblilityMoba)(g.Index + 1)).ToString().ToUpperInvariant()) + Gap + (g.Gain > 0 ? "+" : "")
                    + g.Gain.ToString("0.0", CultureInfo.InvariantCulture)));
            case EMEventEffect.RandomMemberTakeEffect:
                var inner = SubEffect(effect);
                // Each member's line is built and filled in roster order, so the draws follow the
                // order of the effect's own loop.
                return string.Concat(ChosenMembers(effect, random, team).Select(each =>
                    Format(GetEffectDesc(eventData, inner, random, each, team), each._data.nickName) + "\n"));
            // Effects without a case, or whose guard fails, add no text.
            default:
                return string.Empty;
        }
    }

    /// <summary>A text's {0} filled with a name, which stays plain text.</summary>
    public static string Format(string text, string name)
    {
        try
        {
            return string.Format(CultureInfo.InvariantCulture, text, name);
        }
        catch (FormatException)
        {
            // A pattern with a stray brace or a further placeholder is shown unfilled instead of
            // failing.
            return text;
        }
    }

    private static string Text(string key) => UIText.GetText(Keys + key);

    /// <summary>
    /// Gives +3, 0 and -2: zero carries no sign, and a negative number brings its own.
    /// </summary>
    private static string Signed(int value) => (value >= 1 ? "+" : "") + value.ToString(CultureInfo.InvariantCulture);
}
