/*
 * Fills one club's row and decides whether its camp and trade buttons can be used. Show is the way
 * in: it stores the club, binds the buttons on first use, draws nation and relation, lets ShowCamp
 * size the row, then sets the buttons from GetRefuseStat and WaitingOffer. Those two checks and
 * the click handlers read the stored club, so Show has to run before them. Expand resizes the row
 * later and has to add up the same parts as ShowCamp.
 */
using System.Globalization;
using System.Numerics;
using Vantrel.Engine.Rendering;
using Vantrel.Engine.Scene;
using Vantrel.Engine.UI;
using VantrelFramework.Runtime;

namespace VantrelGame;

/// <summary>
/// A club of the player's league: logo, nation, relation, a camp running with it, and whether a camp or a trade is
/// possible now. The same row, without its buttons, shows a club in the selected club's relation grid.
/// </summary>
public sealed class UICommunicationTeamInfo : Component
{
    private const int RankRuleRound = 12;
    private const int RankRuleDistance = 2;

    /// <summary>
    /// The row has this height with the button panel shut and _expendHeight with it open; a visible
    /// progress panel adds its own height to either.
    /// </summary>
    public float _normalHeight = 118f;
    public float _expendHeight = 188f;
    public float _normalButtonPanelY = -150.5f;
    /// <summary>
    /// Takes the place of _normalButtonPanelY while a camp is shown; with these defaults the button
    /// panel then sits 33 units lower.
    /// </summary>
    public float _progressButtonPanelY = -183.5f;
    public RectTransform? _buttonPanel;
    public RectTransform? _progressPanel;
    public UIClubIcon? _clubIcon;
    public Label? _clubName;
    public Label? _nationText;
    public Image? _nationBg;
    public Label? _relationText;
    public Image? _relationBg;
    public RectTransform? _progressBg;
    public Label? _progressText;
    public Button? _trainBtn;
    public Button? _tradeBtn;
    public UIHintCustom? _trainBtnTip;
    public UIHintCustom? _tradeBtnTip;

    [NonSerialized]
    public EMClub? _club;

    [NonSerialized]
    public bool _bound;

    public RectTransform rectTransform => (RectTransform)Transform;

    private static EMGame Career => UIShell.RunningGame!;

    /// <summary>
    /// A team id that leads to no club ends as a null club, which hides the row.
    /// </summary>
    public void Show(int teamId, EMClub? other) => Show(Career.GetTeam(teamId)?.GetClub(), other);

    public void Show(EMClub? club, EMClub? other)
    {
        if (club == null)
        {
            GameObject.SetActive(false);
            return;
        }
        BindOnce();
        _club = club;
        _clubIcon?.ShowIcon(club);
        if (_clubName != null)
        {
            _clubName.Text = club._data.name;
        }
        ShowNation(club, _nationText, _nationBg);
        // The relation is measured toward this club, while the other rules in GetRefuseStat look
        // at the player's team. A row with buttons therefore needs null or the player's club here,
        // or its tips would mix two different clubs.
        other ??= Career.GetPlayerClub();
        var state = club.relationData.GetRelationState(club, other!);
        if (_relationText != null)
        {
            _relationText.Text = UIText.GetText("word." + state.ToString().ToLowerInvariant());
        }
        if (_relationBg != null)
        {
            _relationBg.Color = GetTeamRelationColor(state);
        }
        var camp = Career._trainingManager.GetQuickTrainingDataByClub(club._data.id);
        ShowCamp(camp);
        // A row without both buttons skips the refusal rules altogether.
        if (_trainBtn != null && _tradeBtn != null)
        {
            var refusal = GetRefuseStat(state);
            var offer = WaitingOffer();
            // The missing-offer tip is used only when no stronger reason exists. A cooperative
            // club with no camp and no waiting invitation gets it; with a camp running the tip
            // stays empty, although the button is disabled all the same.
            var trainTip = refusal.TrainTip.Length == 0 && camp == null && offer == null ? UIText.GetText("word.noquicktraining_offer") : refusal.TrainTip;
            ShowTip(_trainBtnTip, _trainBtn, trainTip);
            ShowTip(_tradeBtnTip, _tradeBtn, refusal.TradeTip);
            _trainBtn.Interactable = !refusal.TrainRefused && camp == null && offer != null;
            _tradeBtn.Interactable = !refusal.TradeRefused;
        }
        GameObject.SetActive(true);
    }

    /// <summary>The club's nation by name and by flag; a nation without a flag picture shows none.</summary>
    public static void ShowNation(EMClub club, Label? name, Image? flag)
    {
        if (name != null)
        {
            name.Text = CfgManager.Instance.GetNationData(club._data.nation.ToString())?.Nation ?? club._data.nation.ToString();
        }
        if (flag != null)
        {
            flag.Sprite = ResourceManager.FindSprite("UI/nation", club._data.nation.ToString());
            flag.Enabled = flag.Sprite != null;
        }
    }

    public static Color GetTeamRelationColor(ClubRelation.RelationState state) => state switch
    {
        ClubRelation.RelationState.Oppositional => Color.FromBytes(176, 84, 56),
        ClubRelation.RelationState.Cooperative => Color.FromBytes(106, 166, 53),
        _ => Color.FromBytes(234, 205, 110),
    };

    /// <summary>Whether a camp and a trade with the row's club are refused now, and the tips that say why.</summary>
    public (bool TrainRefused, bool TradeRefused, string TrainTip, string TradeTip) GetRefuseStat(ClubRelation.RelationState state)
    {
        var result = (TrainRefused: false, TradeRefused: false, TrainTip: string.Empty, TradeTip: string.Empty);
        // Relation alone refuses only the camp and leaves the trade open. The cup, match and rank
        // rules below return Both, which replaces this tip with their own.
        if (state != ClubRelation.RelationState.Cooperative)
        {
            result = (true, false, UIText.GetText("word.noquicktraining_relation"), string.Empty);
        }
        if (_club == null)
        {
            return result;
        }
        var player = Career.GetPlayerTeam();
        var season = player?.GetCurrentLeague()?.GetCurrentSeason();
        var theirs = _club.mainTeam;
        var today = Career.CurrentDate;
        if (_club.HaveCupWhichPlayerJoinedToPlay())
        {
            return Both("cup");
        }
        if (season != null && player != null && theirs != null)
        {
            // One unplayed meeting of the two teams in the current month is enough to refuse both.
            if (season.GetTargetTeamMatches(player._data.id, theirs._data.id).Any(m => m._result == null && m._date.Month == today.Month))
            {
                return Both("leaguematch");
            }
            // From round 12 on, close rivals refuse both: ranks 3 and 5 are 2 apart and refuse,
            // ranks 3 and 6 do not.
            if (season.CurrentRound >= RankRuleRound && !season.IsSeasonEnd
                && Math.Abs(theirs.GetCurrentLeagueRank() - player.GetCurrentLeagueRank()) <= RankRuleDistance)
            {
                return Both("leaguerank");
            }
        }
        // Used-up talks block only the trade, so the camp keeps whatever the relation rule decided
        // above.
        if (Career.communicationTimes <= 0)
        {
            return (result.TrainRefused, true, result.TrainTip, UIText.GetText("word.nodiscuss_times"));
        }
        return result;
    }

    public void Expand(bool expand)
    {
        // The progress panel counts only while it is visible. With the default heights, opening a
        // row with a 30-high panel gives 188 + 30 = 218.
        var extra = _progressPanel != null && _progressPanel.GameObject.ActiveSelf ? _progressPanel.Height : 0f;
        rectTransform.SizeDelta = new Vector2(rectTransform.SizeDelta.X, (expand ? _expendHeight : _normalHeight) + extra);
        Utility.SetActive(_buttonPanel?.GameObject, expand);
    }

    /// <summary>A club's camp needs its offer: the row opens the club's waiting invitation.</summary>
    public void OpenCommunicationTrain()
    {
        UIShell.PlayUISound(AudioEnum.click1);
        if (WaitingOffer() is { } offer)
        {
            UIShell.ShowStack(UIModelName.CommunicationTrain, offer);
        }
    }

    public void OpenCommunicationTrade()
    {
        UIShell.PlayUISound(AudioEnum.click1);
        UIShell.ShowStack(UIModelName.CommunicationTrade, _club);
    }

    /// <summary>
    /// Takes the last waiting invitation in the list, so Show and the click handler agree on which
    /// one counts.
    /// </summary>
    private EMCommunication.CommunicationTrain? WaitingOffer() =>
        Career.Communication._trains.LastOrDefault(t => t._club == _club?._data.id && t._state == EMCommunication.CommunicationTrainState.Waiting);

    private void ShowCamp(QuickTrainingData? camp)
    {
        // Reads the panel's present state, so refreshing an expanded row does not shrink it.
        var buttons = _buttonPanel != null && _buttonPanel.GameObject.ActiveSelf;
        var height = buttons ? _expendHeight : _normalHeight;
        if (camp != null && _progressPanel != null)
        {
            if (_progressBg != null)
            {
                // The bar's width is the part of the camp already done: 4 of 10 days left gives 1
                // - 0.4 = 0.6. A total of zero would divide by zero, so it shows a full bar.
                _progressBg.LocalScale = new Vector3(camp.totalTime > 0 ? 1f - (float)camp.time / camp.totalTime : 1f, 1f, 1f);
            }
            if (_progressText != null)
            {
                _progressText.Text = UIText.GetText("word.leftdays").Replace("{0}", camp.time.ToString(CultureInfo.InvariantCulture), StringComparison.Ordinal);
            }
            _progressPanel.GameObject.SetActive(true);
            SetPanelY(_progressButtonPanelY);
            height += _progressPanel.Height;
        }
        else
        {
            Utility.SetActive(_progressPanel?.GameObject, false);
            SetPanelY(_normalButtonPanelY);
        }
        // A row with neither panel, as in a plain grid, keeps the size it was laid out with.
        if (_progressPanel != null || _buttonPanel != null)
        {
            rectTransform.SizeDelta = new Vector2(rectTransform.SizeDelta.X, height);
        }
    }

    private void SetPanelY(float y)
    {
        if (_buttonPanel != null)
        {
            _buttonPanel.AnchoredPosition = new Vector2(_buttonPanel.AnchoredPosition.X, y);
        }
    }

    /// <summary>An empty tip shows nothing; a tip of its own object is hidden, one on the button itself is kept.</summary>
    private static void ShowTip(UIHintCustom? tip, Button button, string text)
    {
        if (tip == null)
        {
            return;
        }
        tip._content = text;
        // Hiding a tip that sits on the button's own object would hide the button too, so only a
        // separate object is switched.
        if (tip.GameObject != button.GameObject)
        {
            tip.GameObject.SetActive(text.Length > 0);
        }
    }

    private void BindOnce()
    {
        // Show runs again at each refresh; without this flag the listeners would pile up and one
        // click would open the window several times.
        if (_bound)
        {
            return;
        }
        _bound = true;
        _trainBtn?.OnClick.AddListener(OpenCommunicationTrain);
        _tradeBtn?.OnClick.AddListener(OpenCommunicationTrade);
    }

    /// <summary>
    /// The rule name completes two text keys: "cup" reads word.noquicktraining_cup and
    /// word.nodiscuss_cup. A new rule needs both texts.
    /// </summary>
    private static (bool, bool, string, string) Both(string rule) =>
        (true, true, UIText.GetText("word.noquicktraining_" + rule), UIText.GetText("word.nodiscuss_" + rule));
}
