/*
 * Fills one row of a member's upgrade ladder from the claim and potential configured at the row's
 * index and from the member's upgrade state. Show first draws the stars or their unknown marker,
 * then the claim's texts, or unknown texts when the claim is hidden or missing. Only the level
 * under way calls Requirement, which joins the claim's description, the days left and the progress
 * into one string. What the club knows of the potential and of the claim comes in as two separate
 * flags, so a row can show one without the other.
 */
using System.Globalization;
using Vantrel.Engine.Rendering;
using Vantrel.Engine.Scene;
using Vantrel.Engine.UI;

namespace VantrelGame;

/// <summary>
/// One level of a member's potential-upgrade ladder: the potential it brings, the claim's type and difficulty and,
/// for the level under way, the requirement with its progress.
/// </summary>
public class UITeamMemberEvaluationItem : Component
{
    /// <summary>The colour entry of a row whose claim the club does not know.</summary>
    public const int UnknownDifficulty = 2;

    public UIOverallStar? _stars;
    public Label? _type;
    public Label? _difficulty;
    public Label? _request;
    public Image? _bg;
    public List<Color> _difficultyColor = new();
    public Label? _tip;

    private RectTransform? _starsUnknown;

    /// <summary>
    /// Claims whose last parameter is read as a day limit. Requirement adds a days counter for
    /// these ids alone.
    /// </summary>
    private static readonly EMTeamMemberClaimID[] InDays =
    [
        EMTeamMemberClaimID.ToGetKillsInDays, EMTeamMemberClaimID.ToGetAssistsInDays, EMTeamMemberClaimID.ToGetMatchTimesInDays,
        EMTeamMemberClaimID.ToGetWinMatchTimesInDays, EMTeamMemberClaimID.ToGetMatchTimesWithLimitDieInDays,
    ];

    /// <summary>
    /// claimIndex is used on both upgradeClaim and upgradePotential and is not checked here, so it
    /// must be valid for both arrays.
    /// </summary>
    public void Show(EMTeamMember member, int claimIndex, bool valueClear, bool claimClear)
    {
        var claim = CfgManager.Instance.GetTeamMemberClaim(member._data.upgradeClaim[claimIndex]);
        var upgrade = member.upgradeData;
        if (_stars != null)
        {
            // The marker is made at the first show and kept, so later calls only switch between it
            // and the stars.
            _starsUnknown ??= UIManager.Instance?.GenerateTextUnknown((RectTransform)_stars.Transform);
            Utility.SetActive(_starsUnknown?.GameObject, !valueClear);
            _stars.GameObject.SetActive(valueClear);
            if (valueClear)
            {
                var magnification = CfgManager.Instance.GetRatingMagnification((int)member._data.game);
                // Turns the level's potential into a fraction for five stars. With a magnification
                // of 5 and a potential of 80 this gives 5 * 80 / 5 / 100 = 0.8.
                _stars.Show(magnification * member._data.upgradePotential[claimIndex] / 5f / 100f, 0f, 5);
            }
        }
        // A claim without a configuration row is treated like one the club does not know. The
        // request and the tip are reset too, since the row may still hold the texts of an earlier
        // show.
        if (!claimClear || claim == null)
        {
            SetText(_type, UIText.GetText("STRINGS.UI.STAFF_DETAIL.UNKNOWN"));
            SetText(_difficulty, UIText.GetText("STRINGS.UI.STAFF_DETAIL.UNKNOWN"));
            Utility.SetActive(_request?.GameObject, false);
            SetBackground(UnknownDifficulty);
            SetText(_tip, string.Empty);
            GameObject.SetActive(true);
            return;
        }
        SetText(_type, UIText.GetText("STRINGS.UI.STAFF_DETAIL.POTENTIAL_CLAIMTYPE" + claim.type.ToString().ToUpperInvariant()));
        SetText(_difficulty, UIText.GetText("STRINGS.UI.STAFF_DETAIL.POTENTIAL_CLAIM_DIFFICULTY" + claim.difficulty.ToString(CultureInfo.InvariantCulture)));
        // The level under way is the one whose index equals upgrade.level, and only in the Doing
        // state.
        var underWay = upgrade.state == MemberUpgradeState.Doing && claimIndex == upgrade.level;
        Utility.SetActive(_request?.GameObject, underWay);
        if (underWay)
        {
            SetText(_request, Requirement(member, claim, upgrade));
        }
        // With upgrade.level at 2, rows 0 and 1 read as finished, row 2 reads as failed in the
        // Failed state, and later rows get an empty tip.
        SetText(_tip, claimIndex < upgrade.level ? UIText.GetText("STRINGS.UI.STAFF_DETAIL.FINISHED")
            : claimIndex == upgrade.level && upgrade.state == MemberUpgradeState.Failed ? UIText.GetText("STRINGS.UI.STAFF_DETAIL.FAILED")
            : string.Empty);
        SetBackground(claim.difficulty);
        GameObject.SetActive(true);
    }

    /// <summary>The claim's text (with the days left of a day-limited claim) followed by the progress made so far.</summary>
    public static string Requirement(EMTeamMember member, CFGTeamMemberClaim claim, EMTeamMember.UpgradeData upgrade)
    {
        string? days = null;
        // The limit is the last parameter. If it is missing or not a whole number, days stays null
        // and the description is built without a counter.
        if (InDays.Contains(claim.IDType) && claim.param.Length > 0
            && int.TryParse(claim.param[^1], NumberStyles.Integer, CultureInfo.InvariantCulture, out var limit))
        {
            // Without a running game the start day stands in for today, so the full number of days
            // is left.
            var today = UIShell.RunningGame?.CurrentDate.Date ?? upgrade.time.Date;
            var total = limit + upgrade.delayStartDay;
            // Counts whole calendar days. A limit of 30 with a delay of 5, ten days after the
            // start, gives "(25/35)".
            var left = total - (int)(today - upgrade.time.Date).TotalDays;
            days = "(" + left.ToString(CultureInfo.InvariantCulture) + "/" + total.ToString(CultureInfo.InvariantCulture) + ")";
        }
        var text = claim.GetDesc(member._data.game, member._data.nation, days);
        var p0 = Number(upgrade.claimParam, 0);
        var p1 = Number(upgrade.claimParam, 1);
        var id = (int)claim.IDType;
        // The cases test the enum's numeric values, so renumbering EMTeamMemberClaimID changes
        // which claims show progress. For id 16 with 3 reached and a first parameter of "10" the
        // text ends in "(3/10)"; id 15 takes its goal from the fourth parameter instead.
        return id switch
        {
            >= 16 and <= 23 => text + "(" + p0 + "/" + Param(claim, 0) + ")",
            27 or 28 => text + "(" + p0 + "/" + Param(claim, 0) + "," + p1 + "/" + Param(claim, 1) + ")",
            15 => text + "(" + p0 + "/" + Param(claim, 3) + ")",
            _ => text,
        };
    }

    /// <summary>
    /// Progress that has not been recorded yet reads as 0.
    /// </summary>
    private static string Number(List<float> values, int index) =>
        (index < values.Count ? values[index] : 0f).ToString(CultureInfo.InvariantCulture);

    private static string Param(CFGTeamMemberClaim claim, int index) => index < claim.param.Length ? claim.param[index] : string.Empty;

    /// <summary>Difficulties past the colour list take its last colour.</summary>
    private void SetBackground(int difficulty)
    {
        if (_bg != null && _difficultyColor.Count > 0)
        {
            // With three colours a difficulty of 5 takes index 2. The count check above is needed
            // because Math.Clamp throws when its upper bound, here -1 for an empty list, is below
            // the lower one.
            _bg.Color = _difficultyColor[Math.Clamp(difficulty, 0, _difficultyColor.Count - 1)];
        }
    }

    private static void SetText(Label? label, string text)
    {
        if (label != null)
        {
            label.Text = text;
        }
    }
}
