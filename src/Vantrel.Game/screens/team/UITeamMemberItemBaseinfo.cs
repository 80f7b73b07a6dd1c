/*
 * Fills a member's identity block from top to bottom and opens the screens and dialogs reached
 * from it. Show stores the member and then runs ShowBaseInfo, ShowStatus and ShowEdit, the first
 * two of which read the stored member and rely on it being set. Knowledge decides how much
 * appears: the stars need any at all, the value needs full knowledge. InvestigateDone, PlayAds and
 * adsCallCB form a second path, in which a watched advert raises the knowledge to full and
 * refreshes the open screens. Unknown markers and the hover helpers are created on first use and
 * then kept.
 */
using System.Globalization;
using Vantrel.Engine.Rendering;
using Vantrel.Engine.Scene;
using Vantrel.Engine.UI;
using VantrelFramework.Runtime;

namespace VantrelGame;

/// <summary>
/// A member's identity block: portrait, names, age, nation, fans, value, stars, role, positions, league, club,
/// knowledge, emotion and morale with their hover windows, condition and the edit button. Every part is optional.
/// </summary>
public class UITeamMemberItemBaseinfo : Component
{
    /// <summary>
    /// Text shown as the league name of a member whose team id is 0.
    /// </summary>
    public const string FreeAgentKey = "WORD.FREEAGENT";

    /// <summary>
    /// The reward number that AdsManager checks before full knowledge is granted.
    /// </summary>
    public const int FullKnowledgeReward = 3;

    public UITeamMemberHead? _head;
    public Label? _nickname;
    public Label? _name;
    public bool _nationAndRegion;
    public Label? _nationName;
    public Image? _nationFlag;
    public Label? _region;
    public Label? _age;
    public Label? _birth;
    public bool _fansText;
    public Label? _fans;
    public Label? _value;
    public Button? _investigateBtn;
    public UIOverallStar? _overall;
    public UIOverallStar? _potential;
    public Label? _lineupType;
    public UIHintCustom? _lineUpTypeHint;
    public Label? _mobaPosition;
    public UIMultilayerTag? _position;
    public UIMultilayerTag? _style;
    public Image? _gameType;
    public Label? _cpName;
    public RichTextLabel? _cpNameText;
    public Image? _mental;
    public Label? _mentalName;
    public Label? _mentalAdvise;
    public Image? _physical;
    public Label? _physicalName;
    public Label? _physicalAdvise;
    public UIMultilayerTag? _mentalTag;
    public UIMultilayerTag? _physicalTag;
    public UIStatusProgress? _status;
    public UIClubIcon? _clubIcon;
    public Label? _clubName;
    public Label? _knownledge;
    public Image? _emotion;
    public UITeamMemberStatus? _endurance;
    public Image? _morale;
    public Button? _editBtn;
    public Button? _btnAds;

    [NonSerialized]
    public UIEmotionHint? _emotionHint;

    [NonSerialized]
    public UIMoraleHint? _moraleHint;

    [NonSerialized]
    public EMTeamMember? _member;

    /// <summary>
    /// Kept between shows so that each star row gets a single unknown marker.
    /// </summary>
    [NonSerialized]
    public RectTransform? _overallUnknown;

    [NonSerialized]
    public RectTransform? _potentialUnknown;

    /// <summary>
    /// The visible copy of the morale image, made by ShowMorale.
    /// </summary>
    [NonSerialized]
    public Image? _moraleHintImage;

    /// <summary>
    /// A null member only clears the stored one: the labels keep their last content, and the
    /// handlers that test _member do nothing.
    /// </summary>
    public void Show(EMTeamMember? member)
    {
        _member = member;
        if (member == null)
        {
            return;
        }
        // Only the first position is named here. For other games, or without a position, the label
        // is left untouched.
        if (member._data.game == EMGameType.MOBA && member._data.position.Length > 0)
        {
            SetText(_mobaPosition, UIText.GetText("STRINGS.CONFIG.POSITION_MOBA." + member._data.position[0].ToUpperInvariant()));
        }
        ShowBaseInfo();
        ShowStatus();
        ShowEdit();
    }

    /// <summary>
    /// Needs _member to be set; Show guarantees that by returning early on null.
    /// </summary>
    public void ShowBaseInfo()
    {
        var member = _member!;
        var knowledge = member.Knowledge;
        // The advert offers knowledge, so its button goes once the knowledge is complete.
        AdvertControls.Show(_btnAds?.GameObject, knowledge < 1f);
        _head?.Show(member);
        SetText(_name, member._data.name);
        SetText(_nickname, member._data.nickName);
        SetText(_age, member.Age.ToString(CultureInfo.InvariantCulture));
        SetText(_birth, member._data.birth);
        ShowRole(member);
        if (_fans != null)
        {
            // "N0" with the invariant culture groups thousands by commas, so 12345 reads "12,345"
            // in every language.
            _fans.Text = member.Followers.ToString("N0", CultureInfo.InvariantCulture)
                + (_fansText ? " " + UIText.GetText("STRINGS.UI.TEAM.FOLLOWERS") : string.Empty);
        }
        ShowValue(member, knowledge);
        ShowNation(member);
        ShowStars(member, knowledge);
        if (_position != null)
        {
            var prefix = "STRINGS.CONFIG.POSITION_" + member._data.game + ".";
            _position._bShowHint = true;
            // Both lists hold text keys in the same order as the positions. For a MOBA member at
            // "mid" the tag is STRINGS.CONFIG.POSITION_MOBA.MID and its hint is the same key with
            // DES added.
            _position.hint = member._data.position.Select(p => (prefix + p).ToUpperInvariant() + "DES").ToList();
            _position.text = member._data.position.Select(p => (prefix + p).ToUpperInvariant()).ToList();
        }
        ShowLeague(member);
        ShowClub(member);
        if (_gameType != null)
        {
            _gameType.Sprite = ResourceManager.FindSprite("UI/common", member._data.game.ToString());
        }
        ShowEmotion(member);
        _endurance?.Show(member);
        // The cast drops the fraction, so 100% appears only at full knowledge.
        SetText(_knownledge, ((int)(knowledge * 100f)).ToString(CultureInfo.InvariantCulture) + "%");
        ShowMorale(member);
    }

    /// <summary>
    /// The two fitness values are each looked up as a configuration row, which supplies the colour,
    /// name and advice. Like ShowBaseInfo, this needs a stored member.
    /// </summary>
    public void ShowStatus()
    {
        var member = _member!;
        var mental = CfgManager.Instance.GetMentalCfg(member.mentalFitness);
        ShowCondition(mental, member, _mental, _mentalName, _mentalAdvise, _mentalTag);
        var physical = CfgManager.Instance.GetPhysicalCfg(member.bodyFitness);
        ShowCondition(physical, member, _physical, _physicalName, _physicalAdvise, _physicalTag);
        _status?.Show(member);
    }

    public void ShowEdit() => _editBtn?.OnClickWithAudio(null, null, ShowEditPanel);

    public void OnClickEmotion()
    {
        // The relation screen opens on the member's own team, so for a free agent the click does
        // nothing.
        if (_member?.GetTeam() is not { } team)
        {
            return;
        }
        UIManager.Instance!.Command(UIOperation.ShowStack, UIModelName.TeamRelationManager, UIManager.CanvasType.normal, [team._data.id, _member]);
    }

    public void ShowEditPanel()
    {
        if (_member != null)
        {
            UIManager.Instance!.Command(UIOperation.ShowStack, UIModelName.UITeamMemberEdit, UIManager.CanvasType.top, [_member._data.id]);
        }
    }

    public void Investigate()
    {
        ButtonSound.Click?.Invoke(AudioEnum.click1);
        if (_member != null)
        {
            // The leading 1 is the same task number as UITeamMemberInvestigate.InvestigateTask and
            // must stay in step with it.
            UIManager.Instance!.Command(UIOperation.ShowStack, UIModelName.ObserverTaskPanel, UIManager.CanvasType.normal, [1, _member._data.id]);
        }
    }

    public void ShowMemberInfo()
    {
        if (_member != null)
        {
            UIManager.Instance!.Command(UIOperation.ShowStack, UIModelName.TeamMember, UIManager.CanvasType.normal, [_member._data.id]);
        }
    }

    /// <summary>
    /// Only opens the question; PlayAds receives the button that was pressed.
    /// </summary>
    public void InvestigateDone() =>
        UIManager.Instance!.Command(UIOperation.Show, UIModelName.Dialog, UIManager.CanvasType.top,
            ["STRINGS.ADS.RESEACHFINISH", "STRINGS.ADS.RESEACHFINISHDES", UIDialogBtnStat.ok_cancel, new UIDialog.UIDialogCallBack(PlayAds)]);

    public void PlayAds(UIDialogBtnStat stat)
    {
        if (stat == UIDialogBtnStat.ok)
        {
            // The reward hangs on the callback's success flag, so a video that does not report
            // success grants nothing.
            Game.Ads?.ShowRewardVideo(success =>
            {
                if (success)
                {
                    adsCallCB();
                }
            });
        }
    }

    public void adsCallCB()
    {
        // The member is tested first, so the precondition is not consulted when there is nobody to
        // reward.
        if (_member == null || !AdsManager.Instance!.CheckPrecondition(FullKnowledgeReward, out _))
        {
            return;
        }
        _member.AddKnowledge(1f, 1f);
        // The knowledge has just changed, so open screens must be redrawn to show the value and
        // stars it unlocks.
        UIManager.Instance!.RefreshActiveUI();
    }

    private void ShowRole(EMTeamMember member)
    {
        // The label's parent is taken as its row, so that the whole row is hidden for a member
        // without a team and shown again for the next one who has one.
        var row = _lineupType?.GameObject.Parent;
        if (member.GetTeam() == null)
        {
            Utility.SetActive(row, false);
            return;
        }
        Utility.SetActive(row, true);
        // Line-up type 0 is a starter; every other value is shown as the bench.
        var role = member.GetLineupType() == 0 ? "STARTING" : "BENCH";
        SetText(_lineupType, UIText.GetText("STRINGS.UI.MOBA_BP." + role));
        if (_lineUpTypeHint != null)
        {
            // One hint line each for the expected, current month and last month appearance rates.
            // The two measured rates are cut to whole percents, 0.456 giving 45%, while the
            // expected rate keeps its decimals.
            _lineUpTypeHint._content = string.Join("\n",
                UIText.GetText("STRINGS.CONFIG.EMOTION.REQUESTAPPEARANCERATE").Replace("{0}", (member.ExpectAppearanceRate * 100f).ToString(CultureInfo.InvariantCulture) + " % "),
                UIText.GetText("STRINGS.CONFIG.EMOTION.CURRENTAPPEARANCERATE").Replace("{0}", ((int)(member.CurrentMonthAppearanceRate * 100f)).ToString(CultureInfo.InvariantCulture) + "%"),
                UIText.GetText("STRINGS.CONFIG.EMOTION.LASTAPPEARANCERATE").Replace("{0}", ((int)(member.LastMonthAppearanceRate * 100f)).ToString(CultureInfo.InvariantCulture) + "%"));
        }
    }

    private void ShowValue(EMTeamMember member, float knowledge)
    {
        // Only complete knowledge reveals the value. Below it the investigate button takes the
        // value's place, or the unknown text does where the template has no such button.
        if (knowledge >= 1f)
        {
            _value?.SetMarkup(Utility.GetMoneyWithSymbol(member.PlayerValue, (CurrencyType)GameConst.CurrencyType(), withSign: false));
            Utility.SetActive(_investigateBtn?.GameObject, false);
            return;
        }
        if (_investigateBtn == null)
        {
            SetText(_value, UIText.GetText("STRINGS.UI.STAFF_DETAIL.UNKNOWN"));
            return;
        }
        // Clears a value left over from a fully known member, since the button now stands in its
        // place.
        SetText(_value, string.Empty);
        _investigateBtn.GameObject.SetActive(true);
        // The button is off only while an investigation of this member is running. Missing game
        // data yields null, which leaves it enabled.
        _investigateBtn.Interactable = GameManager.Instance?._gameData?._staffManager.MemberIsInvestigating(member._data.id) != true;
    }

    private void ShowNation(EMTeamMember member)
    {
        var nation = CfgManager.Instance.GetNationData(member._data.nation.ToString());
        if (_nationName != null)
        {
            // A nation without a configuration row is shown by its raw identifier.
            var name = nation?.Nation ?? member._data.nation.ToString();
            _nationName.Text = _nationAndRegion ? TextJoin.List([name, RegionName.Of(member._data.region)]) : name;
        }
        if (_nationFlag != null)
        {
            // The flag sprites are looked up by the nation's identifier in lower case.
            _nationFlag.Sprite = ResourceManager.FindSprite("UI/nation", member._data.nation.ToString().ToLowerInvariant());
        }
        SetText(_region, RegionName.Of(member._data.region));
    }

    private void ShowStars(EMTeamMember member, float knowledge)
    {
        // Both star rows follow the same steps; isOverall only picks which marker field belongs to
        // the row.
        foreach (var (stars, isOverall) in new[] { (_overall, true), (_potential, false) })
        {
            if (stars == null)
            {
                continue;
            }
            var marker = isOverall ? _overallUnknown : _potentialUnknown;
            if (marker == null)
            {
                // marker is a local copy, so a new one must be written back to its field or the
                // next show would create another.
                marker = UIManager.Instance?.GenerateTextUnknown((RectTransform)stars.Transform);
                if (isOverall)
                {
                    _overallUnknown = marker;
                }
                else
                {
                    _potentialUnknown = marker;
                }
            }
            var known = knowledge != 0f;
            Utility.SetActive(marker?.GameObject, !known);
            stars.GameObject.SetActive(known);
            if (known)
            {
                // Each row receives both numbers, potential before overall, scaled from 100 to 1.
                stars.Show(member.Potential / 100f, member.Overall / 100f, 5);
            }
        }
    }

    private void ShowLeague(EMTeamMember member)
    {
        // A free agent waits in his level's pool but plays in no league: the card says he is free.
        var free = member._data.teamId == 0;
        // A free agent's competition is not looked up at all. A member with a team but no
        // competition gets an empty name instead of the free agent text.
        var competition = free ? null : member.GetCompetition();
        // Stays 0 without a competition or a last season.
        var seasonId = competition?.LastSeason?.EMSeasonId ?? 0;
        var name = competition == null ? (free ? UIText.GetText(FreeAgentKey) : string.Empty) : UIText.GetText(competition.Const.name);
        SetText(_cpName, name);
        if (_cpName?.GetComponent<Button>() is { } click)
        {
            // Show runs repeatedly on the same label. Without clearing first, one click would also
            // open the leagues of members shown earlier, and a free agent would keep the last
            // one's link.
            click.OnClick.RemoveAllListeners();
            if (competition != null)
            {
                // The lambda captures the season id of this draw, so the click opens the league
                // that is on display.
                click.OnClick.AddListener(() =>
                    UIManager.Instance!.Command(UIOperation.ShowStack, UIModelName.CompetitionDetail, UIManager.CanvasType.normal, [seasonId]));
            }
        }
        if (_cpNameText != null)
        {
            // The link carries the season id. The name is escaped in both cases so that its
            // characters are not read as markup.
            _cpNameText.Text = competition == null
                ? RichTextMarkup.Escape(name)
                : "<link=\"league:" + seasonId.ToString(CultureInfo.InvariantCulture) + "\">" + RichTextMarkup.Escape(name) + "</link>";
        }
    }

    private void ShowClub(EMTeamMember member)
    {
        var team = member.GetTeam();
        if (_clubIcon != null)
        {
            // The icon is switched on before it is filled, and off again when there is no team.
            _clubIcon.GameObject.SetActive(true);
            if (team != null)
            {
                _clubIcon.ShowIcon(team.GetClub());
            }
            else
            {
                _clubIcon.GameObject.SetActive(false);
            }
            // A parent is hidden along with the icon only if it is named "name", so renaming that
            // object in the template ends this behaviour.
            if (_clubIcon.GameObject.Parent is { Name: "name" } holder)
            {
                holder.SetActive(team != null);
            }
        }
        if (_clubName != null)
        {
            _clubName.GameObject.SetActive(team != null);
            // Emptied without a team, so no earlier club name remains in the hidden label.
            _clubName.Text = team?.GetClub()?._data.name ?? string.Empty;
        }
    }

    private void ShowEmotion(EMTeamMember member)
    {
        if (_emotion == null)
        {
            return;
        }
        // Uses the hint component the template may already have and adds one only if it is
        // missing, so repeated shows share one.
        _emotionHint ??= _emotion.GameObject.GetComponent<UIEmotionHint>() ?? _emotion.GameObject.AddComponent<UIEmotionHint>();
        // One call yields both the text key for the hover window and, through the out parameter,
        // the name of the icon.
        var key = EMTeamMember.GetMemberEmotionIconAndName(member, out var sprite);
        _emotion.Sprite = ResourceManager.FindSprite("UI/common", sprite);
        _emotionHint.Init(member, (RectTransform)_emotion.Transform, _emotion.Sprite, key);
        var button = _emotion.GameObject.GetComponent<Button>() ?? _emotion.GameObject.AddComponent<Button>();
        // The icon doubles as a button that opens the team's relation screen; a Button is added
        // where the template has none.
        button.OnClickWithAudio(ButtonSound.Click, AudioEnum.click1, OnClickEmotion);
    }

    private void ShowMorale(EMTeamMember member)
    {
        if (_morale == null)
        {
            return;
        }
        // Runs once per component, guarded by the stored hint. The original image becomes an
        // invisible hover area and the copy is what the player sees.
        if (_moraleHint == null)
        {
            // The copy is taken before the original is made transparent, so it keeps the visible
            // colour, and before a hint component is added here.
            var needle = GameObject.Instantiate(_morale.GameObject, _morale.GameObject.Parent);
            needle.Name = "MoraleNeedle";
            needle.Transform.LocalScale = System.Numerics.Vector3.One;
            needle.Transform.LocalPosition = _morale.Transform.LocalPosition;
            // The scale, position and rotation are set explicitly so that the needle starts
            // upright at the original's place.
            needle.Transform.LocalRotation = 0f;
            _moraleHint = _morale.GameObject.GetComponent<UIMoraleHint>() ?? _morale.GameObject.AddComponent<UIMoraleHint>();
            _moraleHintImage = needle.GetComponent<Image>();
            // The needle shares the original's place, so it must let the pointer through for the
            // hover to reach the hint on the original.
            _moraleHintImage!.RaycastTarget = false;
            // Only the alpha is cleared; the object stays active because it carries the hint.
            _morale.Color = _morale.Color.WithAlpha(0f);
        }
        _moraleHint.Init(member, (RectTransform)_morale.Transform);
        if (_moraleHintImage != null)
        {
            _moraleHintImage.Sprite = ResourceManager.FindSprite("UI/common", "morale");
        }
        // The state is drawn on the needle, not on the transparent original.
        UITeamMemberStatus.ShowMorale(_moraleHintImage, member.moraleState);
    }

    /// <summary>
    /// Shared by mental and physical condition. The name and colour come from the row alone, while
    /// the advice is chosen by the member's id.
    /// </summary>
    private static void ShowCondition(CFGMentalPhysical row, EMTeamMember member, Image? colour, Label? name, Label? advise, UIMultilayerTag? tag)
    {
        if (colour != null)
        {
            colour.Color = row.GetColor();
        }
        SetText(name, UIText.GetText(row.name));
        var advice = UIText.GetText(row.GetAdvise(member._data.id));
        SetText(advise, advice);
        // Replaces only the first hint of a tag that already has one; a tag with no hints is left
        // as it is.
        if (tag?.hint is { Count: > 0 } hints)
        {
            hints[0] = advice;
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
