using System.Globalization;

namespace VantrelGame;

/// <summary>
/// One scripted dialog: a graph of sentences by id and the ids it may start with. Opening it for a member fills
/// the placeholders of its texts and the parameters its outcome reads.
/// </summary>
[Serializable]
public class EMDialogData
{
    private const int AbilityCount = 5;

    public EMDialogDataType type;
    public List<int> startSentsId = new();
    public Dictionary<int, EMDialogSent> allSents = new();
    public List<string> param = new();

    [NonSerialized]
    public int personId;

    [NonSerialized]
    public int selectMsg;

    [NonSerialized]
    public List<string> stringParam = new();

    public EMDialogSent GetStartSent() => allSents[startSentsId[selectMsg]];

    /// <summary>The sentence after this one on the chosen path; none at the dialog's end.</summary>
    public EMDialogSent? Next(EMDialogSent sent) =>
        sent.nextSent.Count == 0 ? null : allSents[sent.nextSent[Math.Clamp(sent.selectOption, 0, sent.nextSent.Count - 1)]];

    /// <summary>The sentences of the chosen path from the start, in order.</summary>
    public IEnumerable<EMDialogSent> Path()
    {
        var seen = new HashSet<int>();
        for (EMDialogSent? sent = GetStartSent(); sent != null && seen.Add(sent.id); sent = Next(sent))
        {
            yield return sent;
        }
    }

    /// <summary>The first sentence with options on the chosen path; none when the path offers no choice.</summary>
    public EMDialogSent? FirstChoice => Path().FirstOrDefault(s => s.HasOptions);

    /// <summary>Fills the placeholders and outcome parameters for the member <see cref="personId"/>; a failure is logged and the dialog shows what was filled.</summary>
    public void Init(int dataParam)
    {
        param = new List<string>();
        stringParam = new List<string>();
        try
        {
            if (GameManager.Instance?._gameData?.GetTeamMember(personId) is not { } member)
            {
                return;
            }
            switch (type)
            {
                case EMDialogDataType.PotentialCome:
                    PotentialTexts(member, member.GetFixedPotentialAdd());
                    break;
                case EMDialogDataType.PotentialComeEnd:
                    PotentialTexts(member, member.GetUpgradePotentialAdd());
                    break;
                case EMDialogDataType.LowSalary:
                    stringParam.Add(Utility.GetMoneyWithSymbolNoFormat(member.CurrentContract?.salary ?? 0));
                    stringParam.Add(Utility.GetMoneyWithSymbolNoFormat(member.MinExpectSalary));
                    break;
                case EMDialogDataType.SellPlayer:
                    SellPlayerTexts(member, dataParam);
                    break;
                case EMDialogDataType.EliminateDiscontent:
                    stringParam.Add(EmotionText(dataParam));
                    break;
                case EMDialogDataType.WaitAndSeeToAngry or EMDialogDataType.DiscontentToAngry:
                    stringParam.Add(member._data.nickName);
                    stringParam.Add(EmotionText(dataParam));
                    break;
            }
        }
        catch (Exception e) when (e is InvalidOperationException or KeyNotFoundException or ArgumentException)
        {
            Utility.LogError("EMDialogData Init Error type =" + type + e.Message);
        }
    }

    private void PotentialTexts(EMTeamMember member, int potentialAdd)
    {
        stringParam.Add((potentialAdd / (float)AbilityCount / 100f * 5f).ToString("0.0", CultureInfo.InvariantCulture));
        if (member.GetUpgradeClaim() is { } claim)
        {
            stringParam.Add(claim.GetDesc(member._data.game, member._data.nation));
        }
    }

    private static string EmotionText(int emotionType) =>
        UIText.GetText("STRINGS.CONFIG.EMOTION." + ((EventEmotionType)emotionType).ToString().ToUpperInvariant());

    /// <summary>The sold friend's name, the claim, and the cup the member's level aims at.</summary>
    private void SellPlayerTexts(EMTeamMember member, int emotionId)
    {
        var claimId = (int)(member.GetEventEmotion(emotionId)?.param ?? 0);
        if (CfgManager.Instance.GetTeamMemberClaim(claimId) is not { IDType: EMTeamMemberClaimID.MemberAbility } claim)
        {
            return;
        }
        var overall = claim.param.Length > 1 && float.TryParse(claim.param[1], NumberStyles.Float, CultureInfo.InvariantCulture, out var o) ? o : 0f;
        var position = claim.param.Length > 2 && int.TryParse(claim.param[2], NumberStyles.Integer, CultureInfo.InvariantCulture, out var p) ? p : -1;
        if (claim.param.Length < 3 || position < 0)
        {
            Utility.LogError("TeamMemberClaim  param type error ID:" + claim.id);
        }
        var game = GameManager.Instance!._gameData!;
        var team = game.GetPlayerTeam();
        var positionName = team?._data.game == EMGameType.MOBA && position >= 0 ? ((EMGamePositionMoba)position).ToString() : string.Empty;
        var friend = team?.teammemberHistory.AsEnumerable().Reverse().Select(h => game.GetTeamMember(h.id))
            .FirstOrDefault(m => m != null && m._data.position.FirstOrDefault() == positionName && m.Overall >= overall);
        stringParam.Add(friend?._data.nickName ?? string.Empty);
        stringParam.Add(claim.GetDesc(EMGameType.MOBA, EMNation.CHN));
        var average = member.OverallAbility / AbilityCount;
        var cup = average < 40 ? EMCupType.MINI : average < 60 ? EMCupType.AREA : average < 80 ? EMCupType.IC : EMCupType.WORLD;
        stringParam.Add(UIText.GetText("STRINGS.UI.CHAMPION." + cup.ToString().ToUpperInvariant()));
        param = [claim.id.ToString(CultureInfo.InvariantCulture), ((int)cup).ToString(CultureInfo.InvariantCulture)];
    }
}
