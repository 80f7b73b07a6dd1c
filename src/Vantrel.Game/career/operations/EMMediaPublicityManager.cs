/*
 * Holds four impression values and turns a finished publicity campaign into gains on them. NewGame
 * draws the starting values; Continue compares the current date with the end date in setData and,
 * once it is reached, has SendPublicityEnd work out the gains, apply them and mail the result.
 * lastData carries the repeat count from one campaign to the next. GetProfitDesc separately maps
 * numbers to band texts and records the matched band ids.
 */
namespace VantrelGame;

/// <summary>
/// The club's media impression, one value per audience (sponsor 1, player 2, club 3, audience 4), and the one
/// publicity campaign that can run: when it ends the impressions rise, less for a medium used again and again.
/// </summary>
[Serializable]
public class EMMediaPublicityManager
{
    public int[] _mediaImpression = new int[4];
    public List<MediaPublicityData> _data = new();
    public int[] EffectLevleId = new int[4];
    public int[] PreMinNum = new int[4];
    public EMMediaAudience[] Media = [EMMediaAudience.Sponsor, EMMediaAudience.Player, EMMediaAudience.Club, EMMediaAudience.Audience];
    public SetMedaiData setData = new();
    public LastMediaData lastData = new();

    [Serializable]
    public class MediaPublicityData
    {
        public DateTime _promotionStartTime;
        public DateTime _promotionEndTime;
        public int mediaId;
        public int contentId;
        public int[] _originalImpress = new int[4];
        public int[] _addImpression = new int[4];
    }

    [Serializable]
    public class SetMedaiData
    {
        /// <summary>
        /// 0 means no campaign is running; Continue checks this before it looks at the dates.
        /// </summary>
        public int mediaID;
        public DateTime startTime;
        public DateTime endTime;
        public int week;
        public float strength;
        public int[] _addImpression = new int[4];
    }

    [Serializable]
    public class LastMediaData
    {
        public int lastID;
        /// <summary>
        /// Repeats in a row after the first use: the same medium three times running gives 0, 1, 2,
        /// and another medium resets it to 0.
        /// </summary>
        public int sameTimes;
    }

    /// <summary>
    /// Audience numbers start at 1 and array slots at 0, so type must be 1 to 4.
    /// </summary>
    public int GetImpression(int type) => _mediaImpression[type - 1];

    /// <summary>Each audience's starting impression, drawn from the configured range.</summary>
    public void NewGame()
    {
        var range = CfgManager.Instance.GetInitImpression();
        _mediaImpression = new int[4];
        // Without both ends of the range the four impressions stay 0.
        if (range.Count < 2)
        {
            return;
        }
        for (var i = 0; i < _mediaImpression.Length; i++)
        {
            _mediaImpression[i] = Utility.Random(GameManager.Instance!._random, range[0], range[1]);
        }
    }

    public void Continue()
    {
        var today = GameManager.Instance!._gameData!.CurrentDate.Date;
        // Only the dates are compared, so the campaign ends on its end day whatever the hour, or
        // on the first later call if that day was passed over.
        if (setData.mediaID != 0 && today >= setData.endTime.Date)
        {
            SendPublicityEnd();
            // Cleared only after the call above, which still reads the medium. Without this the
            // same campaign would pay out again on the next call.
            setData.mediaID = 0;
        }
    }

    /// <summary>The campaign's gains by audience, the repeat penalty of the same medium, and the result mail.</summary>
    public void SendPublicityEnd()
    {
        if (CfgManager.Instance.GetPubulicityData(setData.mediaID) is not { } media)
        {
            return;
        }
        var result = new EmailData.PublicityData { mediaId = setData.mediaID, startTime = setData.startTime };
        // Must run before lastID is overwritten, since it compares the previous medium with this
        // one.
        lastData.sameTimes = lastData.lastID == setData.mediaID ? lastData.sameTimes + 1 : 0;
        lastData.lastID = setData.mediaID;
        var penalty = 0f;
        if (lastData.sameTimes > 0)
        {
            // Caps the count at the number of configured rows, so further repeats keep using the
            // last count.
            lastData.sameTimes = Math.Min(lastData.sameTimes, CfgManager.Instance.AllMediaPublicity.MediaPorfitDebuff.Count);
            // A missing row ends the method with no gains and no mail, though the repeat count has
            // already been updated.
            if (CfgManager.Instance.GetDebuffData(lastData.sameTimes) is not { } row)
            {
                return;
            }
            penalty = row.value;
        }
        var random = GameManager.Instance!._random;
        for (var i = 0; i < 4 && i < media.userFactor.Length; i++)
        {
            var gain = media.profit.Length >= 2 ? Utility.Random(random, media.profit[0], media.profit[1]) : 0;
            var change = media.userFactor[i] * gain * setData.strength;
            // The penalty is a multiplier, applied only when above 0. Factor 0.5, gain 10 and
            // strength 1.5 give 7.5; a penalty of 0.5 makes 3.75, and three weeks make 11.25,
            // which the cast cuts to 11.
            result._addImpression[i] = (int)((penalty > 0f ? penalty * change : change) * setData.week);
        }
        // Copied before the gains are applied, so the mail shows the old impressions beside the
        // gains.
        result._mediaImpression = (int[])_mediaImpression.Clone();
        var levels = CfgManager.Instance.AllMediaPublicity.ImpressionLevel;
        var low = levels[CfgManager.LowestImpressionLevel].value[0];
        var high = levels[CfgManager.HighestImpressionLevel].value[1];
        for (var i = 0; i < 4; i++)
        {
            // The total is held between the lowest level's lower value and the highest level's
            // upper value. The mailed gain is not cut, so it can exceed the real rise.
            _mediaImpression[i] = Math.Clamp(_mediaImpression[i] + result._addImpression[i], low, high);
        }
        setData._addImpression = (int[])result._addImpression.Clone();
        GameManager.Instance!._gameData!._emailManager.SendPublicityEnd(result);
    }

    /// <summary>The profit band description of each number; a later band overrides an earlier one.</summary>
    public string[] GetProfitDesc(int[] numbers)
    {
        var result = new string[numbers.Length];
        foreach (var band in CfgManager.Instance.AllMediaPublicity.MediaProfit)
        {
            for (var i = 0; i < numbers.Length; i++)
            {
                // Both ends of a band are inclusive. A number outside all bands leaves a null text
                // and its previous EffectLevleId, which has four slots to match the positions in
                // numbers.
                if (band.profitMin <= numbers[i] && numbers[i] <= band.profitMax)
                {
                    result[i] = band.description;
                    EffectLevleId[i] = band.id;
                }
            }
        }
        return result;
    }
}
