/*
 * Carries out what a configured event does to the club's money, its public image and its members.
 * TakeEffect is the entry: it picks a case by the effect's kind, and the small helpers read the
 * bounds from the para texts and draw a value between them. Began calls it for immediate effects
 * without a generator, so those draw from the day's own stream. The drawing helpers also serve the
 * option texts, which can repeat an effect's values only while both draw the same things in the
 * same order. RandomMemberTakeEffect calls TakeEffect again for each member it chose.
 */
using System.Globalization;

namespace VantrelGame;

public partial class EMEventManager
{
    /// <summary>Effects the engine cannot apply: they change nothing, and the content check refuses them.</summary>
    public static readonly EMEventEffect[] UnimplementedEffects =
    [
        EMEventEffect.AllMemberState, EMEventEffect.MemberState, EMEventEffect.Loan, EMEventEffect.FriendlyMatch, EMEventEffect.RandomMemberPhysicalHurt,
        EMEventEffect.StopEndorsement, EMEventEffect.LoanRate, EMEventEffect.AddMemberPotential, EMEventEffect.Condition,
    ];

    /// <summary>
    /// Abilities are addressed by index 0 to 4, so abilityNew needs at least five entries.
    /// </summary>
    private const int AbilityCount = 5;
    /// <summary>
    /// The largest roster that may still grow: a team of 9 takes one more and a team of 10 does
    /// not.
    /// </summary>
    private const int MaxRosterForNewMember = 9;

    /// <summary>Applies one effect; without a generator the game's shared one draws.</summary>
    public void TakeEffect(CFGEvent eventData, CFGEventEffect effect, Random? random, EMTeamMember? member)
    {
        // A manager that has no team yet adopts the player's team and keeps it for later calls.
        _team ??= Game.GetPlayerTeam();
        // Resolved once here, so nested effects go on drawing from the same generator.
        random ??= Shared;
        var game = Game;
        var name = eventData.name;
        switch (effect.effect)
        {
            case var stub when UnimplementedEffects.Contains(stub):
                Utility.LogError("TODO: Complete Me " + stub);
                break;
            case EMEventEffect.MoneyBaseOnCurrent or EMEventEffect.MoneyBaseOnLeagueLevel:
                Book(game, name, MoneyAmount(effect, random));
                break;
            case EMEventEffect.ClubFavorability:
                AddImpression(game, EMMediaAudience.Club, IntIn(effect, random));
                break;
            case EMEventEffect.FansFavorability:
                AddImpression(game, EMMediaAudience.Audience, IntIn(effect, random));
                break;
            case EMEventEffect.MediaFavorability:
                AddImpression(game, EMMediaAudience.Sponsor, IntIn(effect, random));
                break;
            case EMEventEffect.AllMemberFansCount:
                // The share is drawn anew for each member. The cast drops the fraction: a share of
                // 0.25 on 150 fans adds 37.
                foreach (var each in _team?.GetAllTeamMember() ?? [])
                {
                    each._data.fans += (int)(FloatIn(effect, random) * each._data.fans);
                }
                break;
            // Cases guarded by a member match nothing when there is none, and the effect then
            // passes without a change or a log entry.
            case EMEventEffect.MemberFansCount when member != null:
                member._data.fans += (int)(FloatIn(effect, random) * member._data.fans);
                break;
            case EMEventEffect.AddMemberMorale when member != null:
                member.AddBaseMorale(FloatIn(effect, random), name);
                break;
            case EMEventEffect.AllMemberMorale:
                foreach (var each in TeamOf(member))
                {
                    each.AddBaseMorale(FloatIn(effect, random), name);
                }
                break;
            case EMEventEffect.MemberBadRelationAndMorale when member?.GetTeam() != null:
                // The partner has to be found before the flags are set, because RelationPartner
                // skips teammates who already have a bad relation.
                if (RelationPartner(member, RelationStateOf(eventData)) is { } partner)
                {
                    // Drawn once, before the loop, so both sides get the same morale change.
                    var morale = Utility.Random(random, Int(effect, 0), Int(effect, 1) + 1);
                    foreach (var (one, other) in new[] { (member, partner), (partner, member) })
                    {
                        // para[2] becomes the flag on both sides, and each stores the other's id,
                        // from which QuarrelPartner later finds the pair again.
                        one._badRelationFlag = Int(effect, 2);
                        one._badRelationTarget = other._data.id;
                        one.AddBaseMorale(morale, name);
                    }
                }
                break;
            case EMEventEffect.NewMemberJoin:
                JoinNewMember(game, _team, random);
                break;
            case EMEventEffect.StopTraining when member != null:
                game._trainingManager.StopPlayerTrainingPlan(member);
                break;
            case EMEventEffect.StopTrainingAndRecover when member != null:
                // The refund is worked out from the plan still running, so it comes before the
                // stop.
                RecoverUnspentEndurance(game, member);
                game._trainingManager.StopPlayerTrainingPlan(member);
                break;
            // Needs a plan with an id of 1 or more, that is, one in progress. para[0] replaces the
            // plan's effect and is not added to it.
            case EMEventEffect.PlusTraining when member != null && game._trainingManager.GetTraningData(member._data.id)._trainingPlan is { id: >= 1 } plan:
                plan.effect = Float(effect, 0);
                break;
            case EMEventEffect.AddMemberEndurance when member != null:
                member.AddEndurance(IntIn(effect, random));
                break;
            case EMEventEffect.MemberEmotion when member != null:
                // para[0] must be the exact name of an EmotionState, as Enum.Parse throws on an
                // unknown one.
                member.EmotionChange(EmotionType.All, Enum.Parse<EmotionState>(effect.para[0]), Int(effect, 1), name);
                break;
            case EMEventEffect.AddAllMemberEndurance:
                foreach (var each in TeamOf(member))
                {
                    each.AddEndurance(IntIn(effect, random));
                }
                break;
            case EMEventEffect.RandomMemberAbility when member != null:
                foreach (var (index, gain) in AbilityGains(effect, random))
                {
                    // Kept within 0 to 100: an ability of 98 with a gain of 5 ends at 100.
                    member._data.abilityNew[index] = Math.Clamp(member._data.abilityNew[index] + gain, 0f, 100f);
                }
                // Called once, after the last gain is written, so it sees the finished values.
                member.AbilitiesChanged();
                break;
            case EMEventEffect.RandomMemberTakeEffect:
                var inner = SubEffect(effect);
                // ChosenMembers makes its draws first and returns a finished list; the inner
                // effect then draws separately for each member in it.
                foreach (var each in ChosenMembers(effect, random, _team))
                {
                    TakeEffect(eventData, inner, random, each);
                }
                break;
        }
    }

    /// <summary>The members a RandomMemberTakeEffect reaches: n drawn in [p0, p1], the roster thinned at random positions to n, in roster order.</summary>
    public static List<EMTeamMember> ChosenMembers(CFGEventEffect effect, Random random, EMTeam? team)
    {
        // A copy, since the thinning below removes entries and must not touch the team's own
        // roster.
        var roster = (team ?? Game.GetPlayerTeam())?.GetAllTeamMember().ToList() ?? new List<EMTeamMember>();
        var n = Utility.Random(random, Int(effect, 0), Int(effect, 1) + 1);
        // With 7 members and n = 2, five are removed one at a time. With n at or above the roster
        // size everybody stays and nothing more is drawn.
        while (roster.Count > n)
        {
            roster.RemoveAt(Utility.Random(random, 0, roster.Count));
        }
        return roster;
    }

    /// <summary>
    /// The inner effect is packed behind the two counts: para 1, 2, AddMemberMorale, 3, 5 reaches
    /// one or two members with an AddMemberMorale whose para is 3, 5. Fewer than three entries
    /// throw.
    /// </summary>
    public static CFGEventEffect SubEffect(CFGEventEffect effect) =>
        new() { effect = Enum.Parse<EMEventEffect>(effect.para[2]), para = effect.para.Skip(3).ToList() };

    /// <summary>
    /// Shared with the option text, so the promise of a new member and the join follow one limit.
    /// </summary>
    private static bool HasRoomForNewMember(EMTeam? team) => team != null && team._data.members.Count <= MaxRosterForNewMember;

    /// <summary>A team with room for one more takes a new member drawn from its own templates, in its league's division.</summary>
    private static void JoinNewMember(EMGame game, EMTeam? team, Random random)
    {
        // The room check comes first because it also rules out a null team. A refusal returns
        // before the draw and leaves the generator as it was.
        if (!HasRoomForNewMember(team) || team!._data.randomMembers.Length == 0 || team.GetCurrentLeague() is not { } league)
        {
            return;
        }
        var template = team._data.randomMembers[random.Next(team._data.randomMembers.Length)];
        game._regenManager.CreateTeamMember(team._data.game, league.Const.division, template).TransferToTeam(team._data.id, 2, true, 0, null);
    }

    /// <summary>The endurance a stopped plan had not yet spent: its cost less the share of its days already trained.</summary>
    private static void RecoverUnspentEndurance(EMGame game, EMTeamMember member)
    {
        var plan = game._trainingManager.GetTraningData(member._data.id)._trainingPlan;
        // Nothing is given back without a running plan or without its row in the training table;
        // the test on days also prevents a division by zero.
        if (plan.id < 1 || plan.days <= 0 || !CfgManager.Instance.AllTrainingData.TrainingData.TryGetValue(plan.id, out var row))
        {
            return;
        }
        var trained = (game.CurrentDate.Date - plan.startTime.Date).Days;
        // After 2 of 8 days, a plan that cost 10 returns 0.75 * 10 = 7.5, floored to 7.
        member.AddEndurance((int)MathF.Floor((1f - trained / (float)plan.days) * row.enduranceCost));
    }

    /// <summary>
    /// A given member without a team yields nobody; the player's team stands in only when no member
    /// is given.
    /// </summary>
    private static IEnumerable<EMTeamMember> TeamOf(EMTeamMember? member) =>
        member != null ? member.GetTeam()?.GetAllTeamMember() ?? [] : Game.GetPlayerTeam()?.GetAllTeamMember() ?? [];

    /// <summary>
    /// Whom a relation event's member quarrels with: the teammate its option paired him with, or before the answer the
    /// teammate the option would pair him with.
    /// </summary>
    public static EMTeamMember? QuarrelPartner(CFGEvent eventData, EMTeamMember member) =>
        member._badRelationTarget > 0 && Game._teamMember.TryGetValue(member._badRelationTarget, out var paired)
            ? paired
            : RelationPartner(member, RelationStateOf(eventData));

    /// <summary>
    /// The wanted relation state is not stored in the effect, so it is read from para[0] of the
    /// event's first relation condition; without one, RelationPartner searches for -10.
    /// </summary>
    private static int RelationStateOf(CFGEvent eventData) =>
        eventData.conditions.FirstOrDefault(c => c.condition is EMEventCondition.MemberNotBadRelationAndIs or EMEventCondition.MemberNotBadRelationAndIsMonth) is { } c
            ? int.Parse(c.para[0], CultureInfo.InvariantCulture)
            : -10;

    /// <summary>The ability indices and gains of a RandomMemberAbility, drawn as the effect draws them.</summary>
    private static List<(int Index, float Gain)> AbilityGains(CFGEventEffect effect, Random random)
    {
        // Drawn without repeats, as a chosen index leaves the list: from 0, 1, 2, 3, 4 a pick of 1
        // takes index 1, and a second pick of 1 then takes index 2.
        var left = Enumerable.Range(0, AbilityCount).ToList();
        var gains = new List<(int, float)>();
        // Capped at the number of abilities, since a sixth round would find the list empty.
        for (var i = 0; i < Math.Min(Int(effect, 0), AbilityCount); i++)
        {
            var pick = Utility.Random(random, 0, left.Count);
            var index = left[pick];
            left.RemoveAt(pick);
            // Each round draws the index and then the gain; changing that order changes the
            // results for a given seed.
            gains.Add((index, Utility.Random(random, Float(effect, 1), Float(effect, 2))));
        }
        return gains;
    }

    /// <summary>
    /// The drawn value is a multiplier: 5000 at league level 3 gives 15000, while a team without a
    /// league gives 0.
    /// </summary>
    private static float MoneyAmount(CFGEventEffect effect, Random random)
    {
        var r = FloatIn(effect, random);
        var base_ = effect.effect == EMEventEffect.MoneyBaseOnCurrent
            ? Game._finance._circulatingFund
            : Game.GetPlayerTeam()?.GetCurrentLeague()?.Const.level ?? 0;
        return r * base_;
    }

    /// <summary>
    /// The sign decides between income and expense, and an amount of exactly zero books nothing.
    /// Halves round to the even number, so 2.5 books 2, the same rounding the option text shows.
    /// </summary>
    private static void Book(EMGame game, string title, float amount)
    {
        if (amount > 0)
        {
            game._finance.Income(game.CurrentDate, title, (long)Math.Round(amount, MidpointRounding.ToEven), TransactionItem.IncomeType.OtherIn);
        }
        else if (amount < 0)
        {
            game._finance.Expense(game.CurrentDate, title, (long)Math.Round(amount, MidpointRounding.ToEven), TransactionItem.ExpensesType.OtherOut);
        }
    }

    /// <summary>
    /// Media and _mediaImpression run in parallel, so the audience's position in one is its slot in
    /// the other. An audience that is not listed changes nothing.
    /// </summary>
    private static void AddImpression(EMGame game, EMMediaAudience audience, int amount)
    {
        var media = game._mediaPublicityManager;
        var index = Array.IndexOf(media.Media, audience);
        if (index >= 0)
        {
            media._mediaImpression[index] += amount;
        }
    }

    /// <summary>
    /// The + 1 makes the upper bound count: para 1, 3 can give 1, 2 or 3.
    /// </summary>
    private static int IntIn(CFGEventEffect effect, Random random) => Utility.Random(random, Int(effect, 0), Int(effect, 1) + 1);

    private static float FloatIn(CFGEventEffect effect, Random random) => Utility.Random(random, Float(effect, 0), Float(effect, 1));

    private static int Int(CFGEventEffect e, int index) => int.Parse(e.para[index], NumberStyles.Integer, CultureInfo.InvariantCulture);

    private static float Float(CFGEventEffect e, int index) => float.Parse(e.para[index], NumberStyles.Float, CultureInfo.InvariantCulture);
}
