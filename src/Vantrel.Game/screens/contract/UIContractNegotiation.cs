using System.Collections;
using System.Numerics;
using Vantrel.Engine.Rendering;
using Vantrel.Engine.Scene;
using Vantrel.Engine.UI;

namespace VantrelGame;

/// <summary>
/// What the member and the staff negotiation share: clause drop-downs with the faces of earlier offers, the patience
/// hearts, the team claims, the reply, and the talk itself (a short animation, then the satisfaction of the chosen
/// options decides: more than zero is a yes). A refusal costs its patience point and is recorded once the player
/// leaves it, whether he acknowledges it or closes the screen.
/// </summary>
public abstract class UIContractNegotiation : UIBase
{
    public const string NegotiatingKey = "STRINGS.UI.CONTRACTPLAYER.NEGOTIATING";
    public const string RefuseKey = "STRINGS.UI.CONTRACTPLAYER.REFUSEOFFER";
    public const string AcceptKey = "STRINGS.UI.CONTRACTPLAYER.ACCEPTOFFER";
    public const string AdsTitleKey = "STRINGS.ADS.HEART";
    public const string AdsTextKey = "STRINGS.ADS.HEARTDES";
    public const float MarkerX = 230f;
    public const float MarkerTop = -17f;
    public const float MarkerRow = 32f;
    private const int AnimationSteps = 6;

    public Button? _closeBtn;
    public Button? _btnOffer;
    public Button? _btnAds;
    public Button? _refuseBtn;
    public Button? _agreeBtn;
    public Dropdown[] _dropDown = [];
    public Label[] _playerAttitude = [];
    public Image[] _smileSelect = [];
    public RectTransform[] _smilePosition = [];
    public UIContractPlayerSmileSelect? imageSmile;
    public Image[] _nigotiatePatience = [];
    public RectTransform? _chancePosition;
    public UIClubIcon? _club;
    public Label? _value;
    public Label? _salary;
    public UITextEffect? _talkMessage;
    public Image? _attitudeIcon;
    public GameObject? _warning;
    public UIContractPlayerItem? _playerRequire;
    public RectTransform? _requireMask;
    public GameObject? _negotiatePanel;
    public GameObject? _agreePanel;
    public GameObject? _refusePanel;
    public Label? _negotiateText;
    public Label? _agreeText;
    public Label? _refuseText;
    public float _deltaTime = 0.4f;
    public Color _heartWaiting = new(134 / 255f, 135 / 255f, 142 / 255f);
    public Color _heartSpent = new(216 / 255f, 0f, 0f);

    [NonSerialized]
    public NegotatiationType _negotatiationType;

    [NonSerialized]
    public List<CFGTeamMemberClaim> _cfgTeamMemberClaim = new();

    [NonSerialized]
    public List<bool> _isNegotiateList = new();

    [NonSerialized]
    public CFGTeamMemberContractAttitude? _cfgTeamMemberContractAttitude;

    [NonSerialized]
    public int _attitudeValue;

    [NonSerialized]
    public bool _isShowSmile;

    [NonSerialized]
    public NegotiateContractResponseType _response;

    [NonSerialized]
    public List<UIContractPlayerItem> _items = new();

    [NonSerialized]
    public List<UIContractPlayerSmileSelect> _smileList = new();

    /// <summary>The options of the clauses both talks have: salary, seasons and release clause.</summary>
    [NonSerialized]
    public long[] _salaryNum = [];

    [NonSerialized]
    public int[] _seasonCount = [];

    [NonSerialized]
    public long[] _liquidatedDamage = [];

    /// <summary>How the chosen options would be received, read before the offer is made; shown while the attitudes are known.</summary>
    public Label? _forecast;

    public const string ForecastAcceptKey = "STRINGS.UI.CONTRACTPLAYER.FORECASTACCEPT";
    public const string ForecastRefuseKey = "STRINGS.UI.CONTRACTPLAYER.FORECASTREFUSE";

    private bool _negotiating;
    private bool _refusalPending;
    private bool _attitudesKnown;
    private int _markedOffers = -1;

    /// <summary>True from the offer until the reply panel shows.</summary>
    public bool Negotiating => _negotiating;

    protected abstract string NegotiatorName { get; }

    protected abstract int FullPatience { get; }

    protected abstract int PatienceLeft { get; }

    /// <summary>The earlier offers, one list of option indices per clause, kept by the model.</summary>
    protected abstract List<List<int>> EarlierOffers { get; }

    protected abstract void ConsumePatience();

    protected abstract NegotiateContractResponseType AskResponse();

    /// <summary>The first day a renewal of the running contract can be talked about; null when no date applies.</summary>
    protected virtual DateTime? RenewalOpensOn() => null;

    protected abstract bool ClaimMet(CFGTeamMemberClaim claim);

    protected abstract string ClaimText(CFGTeamMemberClaim claim);

    /// <summary>The chosen options as the offer's contract.</summary>
    protected abstract void BuildOffer();

    /// <summary>Runs as the agreement panel shows, before the controls lock.</summary>
    protected virtual void OnAgreed()
    {
    }

    /// <summary>The reply decides whether the controls are usable; the member screen also resets the offer caption.</summary>
    protected virtual void OnReply(bool willing)
    {
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        UIShell.Bind(_closeBtn, BtnClose);
        UIShell.Bind(_btnOffer, OnClickOffer);
        UIShell.Bind(_btnAds, RefreshPatience);
        UIShell.Bind(_refuseBtn, ConfirmRefuse);
        UIShell.Bind(_agreeBtn, Transfer);
        HideFaces();
        Utility.SetActive(imageSmile?.GameObject, false);
        Utility.SetActive(_playerRequire?.GameObject, false);
    }

    protected override void OnFrame()
    {
        base.OnFrame();
        ShowSmilePosition();
        UpdateShowSmile();
    }

    /// <summary>Leaving by any way settles a refusal still on screen, so it cannot be retried for free.</summary>
    public override void Close(List<object?>? argument)
    {
        SettleRefusal();
        StopTalk();
        base.Close(argument);
    }

    public void BtnClose() => UIShell.HideStack(_modleName);

    public void OnClickOffer()
    {
        if (_negotiating || _refusalPending)
        {
            return;
        }
        BuildOffer();
        _negotiating = true;
        StartRoutine(Negotiate());
    }

    /// <summary>The refusal panel's button: the point is spent and the offer recorded.</summary>
    public void ConfirmRefuse()
    {
        SettleRefusal();
        Utility.SetActive(_refusePanel, false);
    }

    public abstract void Transfer();

    /// <summary>The advert refill: a message box, then the rewarded video; a watched one refills and reopens.</summary>
    public void RefreshPatience() => MailAdvert.Offer(AdsTitleKey, AdsTextKey, adsCallCB);

    /// <summary>A watched advert: patience full, earlier offers forgotten, and the screen opened afresh.</summary>
    public void adsCallCB()
    {
        Refill();
        Restart();
    }

    protected abstract void Refill();

    /// <summary>Runs the screen's open again with its present arguments.</summary>
    protected abstract void Restart();

    /// <summary>
    /// Fills the drop-downs, restores the last offered options and shows the state of the talks. With the
    /// negotiator's attitudes known, every clause's face shows from the start how he likes the option chosen.
    /// </summary>
    protected void ShowClauses(IReadOnlyList<IEnumerable<string>> options, IReadOnlyList<string> attitudeTexts, bool attitudesKnown)
    {
        _attitudesKnown = attitudesKnown;
        StopTalk();
        for (var i = 0; i < _dropDown.Length; i++)
        {
            var dropDown = _dropDown[i];
            dropDown.ClearOptions();
            if (i < options.Count)
            {
                dropDown.AddOptions(options[i]);
            }
            var offers = Offers(i);
            dropDown.SetValueWithoutNotify(offers.Count == 0 ? 0 : offers[^1]);
            dropDown.RefreshShownValue();
            if (i < _playerAttitude.Length)
            {
                _playerAttitude[i].Text = i < attitudeTexts.Count ? attitudeTexts[i] : string.Empty;
            }
        }
        Utility.SetActive(_negotiatePanel, false);
        Utility.SetActive(_agreePanel, false);
        Utility.SetActive(_refusePanel, false);
        ChancePosition();
        ColourHearts();
        _attitudeValue = 0;
        IsNegotiate(NegotiateContractResponseType.NONE);
        CreatRequireItem();
        HideFaces();
        _isShowSmile = attitudesKnown || Offers(0).Count > 0;
        if (Offers(0).Count > 0)
        {
            ShowSmile();
        }
        _markedOffers = -1;
    }

    /// <summary>Claims met, then the reply (asked of the negotiator when none is given) and the controls it allows.</summary>
    public void IsNegotiate(NegotiateContractResponseType type)
    {
        _isNegotiateList = _cfgTeamMemberClaim.Select(ClaimMet).ToList();
        if (type == NegotiateContractResponseType.NONE)
        {
            type = AskResponse();
        }
        _response = type;
        var willing = EMTeamMember.IsContractInterested(type);
        foreach (var dropDown in _dropDown)
        {
            dropDown.Interactable = willing;
        }
        if (_btnOffer != null)
        {
            _btnOffer.Interactable = willing;
        }
        if (willing)
        {
            AdvertControls.Show(_btnAds?.GameObject);
        }
        OnReply(willing);
        ContractReply.Show(type, _attitudeIcon, _talkMessage, RenewalOpensOn());
    }

    /// <summary>One row per team claim, in the claim list's order, with the face of whether the player's team meets it.</summary>
    public void CreatRequireItem()
    {
        for (var i = _items.Count - 1; i >= 0; i--)
        {
            GameObject.Destroy(_items[i].GameObject);
        }
        _items.Clear();
        if (_playerRequire == null || _requireMask == null)
        {
            return;
        }
        for (var i = 0; i < _cfgTeamMemberClaim.Count; i++)
        {
            var row = GameObject.Instantiate(_playerRequire.GameObject, _requireMask.GameObject);
            row.Transform.LocalPosition = Vector3.Zero;
            row.Transform.LocalScale = Vector3.One;
            row.SetActive(true);
            var item = row.GetComponent<UIContractPlayerItem>()!;
            item.Show(ClaimText(_cfgTeamMemberClaim[i]), _isNegotiateList[i]);
            _items.Add(item);
        }
    }

    /// <summary>
    /// One marker per earlier offer of each clause beside the option it used, inside the option list the drop-down
    /// opens; rebuilt when the recorded offers change.
    /// </summary>
    public void ShowSmilePosition()
    {
        var recorded = Offers(0).Count;
        if (recorded == _markedOffers || imageSmile == null)
        {
            return;
        }
        _markedOffers = recorded;
        foreach (var marker in _smileList)
        {
            GameObject.Destroy(marker.GameObject);
        }
        _smileList.Clear();
        for (var i = 0; i < _smilePosition.Length; i++)
        {
            foreach (var option in Offers(i))
            {
                var copy = GameObject.Instantiate(imageSmile.GameObject, _smilePosition[i].GameObject);
                var rect = (RectTransform)copy.Transform;
                rect.AnchoredPosition = new Vector2(MarkerX, MarkerTop - MarkerRow * option);
                rect.LocalScale = Vector3.One;
                copy.SetActive(true);
                var marker = copy.GetComponent<UIContractPlayerSmileSelect>()!;
                marker.Show(Satisfaction(i, option));
                _smileList.Add(marker);
            }
        }
    }

    /// <summary>
    /// A clause's face follows its drop-down: shown while the chosen option was offered before, or always while the
    /// negotiator's attitudes are known.
    /// </summary>
    public void UpdateShowSmile()
    {
        ShowForecast();
        if (!_isShowSmile)
        {
            return;
        }
        for (var i = 0; i < _smileSelect.Length && i < _dropDown.Length; i++)
        {
            var offers = Offers(i);
            if (offers.Count == 0 && !_attitudesKnown)
            {
                continue;
            }
            var chosen = _dropDown[i].Value;
            var offered = _attitudesKnown || offers.Contains(chosen);
            if (offered)
            {
                UIContractPlayerSmileSelect.ShowFace(_smileSelect[i], Satisfaction(i, chosen));
            }
            Utility.SetActive(_smileSelect[i].GameObject, offered);
        }
    }

    /// <summary>Every clause's face shows how its option in the latest offer was liked.</summary>
    public void ShowSmile()
    {
        for (var i = 0; i < _smileSelect.Length; i++)
        {
            var offers = Offers(i);
            if (offers.Count > 0)
            {
                UIContractPlayerSmileSelect.ShowFace(_smileSelect[i], Satisfaction(i, offers[^1]));
            }
            Utility.SetActive(_smileSelect[i].GameObject, true);
        }
    }

    /// <summary>
    /// Faces of indifference alone add up to a refusal: the line says whether the chosen options, taken together,
    /// would be accepted.
    /// </summary>
    private void ShowForecast()
    {
        Utility.SetActive(_forecast?.GameObject, _attitudesKnown);
        if (!_attitudesKnown || _forecast == null)
        {
            return;
        }
        var text = UIText.GetText(OfferSatisfaction() > 0 ? ForecastAcceptKey : ForecastRefuseKey);
        if (_forecast.Text != text)
        {
            _forecast.Text = text;
        }
    }

    /// <summary>The configured satisfaction of an option; an option the table lacks counts as nothing.</summary>
    public int Satisfaction(int clause, int option) =>
        _cfgTeamMemberContractAttitude?.satisfaction.ElementAtOrDefault(clause) is { } values && option >= 0 && option < values.Count ? values[option] : 0;

    /// <summary>The sum over the clauses of the chosen options' satisfaction.</summary>
    public int OfferSatisfaction()
    {
        var sum = 0;
        for (var i = 0; i < _dropDown.Length; i++)
        {
            sum += Satisfaction(i, _dropDown[i].Value);
        }
        return sum;
    }

    /// <summary>The offer is spent: one patience point, the hearts, and the chosen options recorded with their faces.</summary>
    protected void SpendOffer()
    {
        ChanceColor();
        SelectValue();
    }

    /// <summary>One patience point spent and the hearts coloured to match.</summary>
    public void ChanceColor()
    {
        ConsumePatience();
        ColourHearts();
    }

    /// <summary>Every clause's chosen option joins the earlier offers, and the faces show how each was liked.</summary>
    public void SelectValue()
    {
        var offers = EarlierOffers;
        for (var i = 0; i < _dropDown.Length; i++)
        {
            while (offers.Count <= i)
            {
                offers.Add(new List<int>());
            }
            offers[i].Add(_dropDown[i].Value);
        }
        ShowSmile();
        _isShowSmile = true;
    }

    /// <summary>Salary and release clause options as the selection rows' factors of the amount, seasons as row 1's counts.</summary>
    protected void FillSharedOptions(double amount)
    {
        _salaryNum = OptionAmounts(0, amount);
        _seasonCount = CfgManager.Instance.GetContractSelection(1).Select(v => (int)v).ToArray();
        _liquidatedDamage = OptionAmounts(2, amount);
    }

    /// <summary>The selection row's factors times the amount, each to the nearest whole amount.</summary>
    protected static long[] OptionAmounts(int row, double amount) =>
        CfgManager.Instance.GetContractSelection(row).Select(f => (long)Math.Round(f * amount)).ToArray();

    protected static void SetText(Label? label, string text)
    {
        if (label != null)
        {
            label.Text = text;
        }
    }

    protected List<int> Offers(int clause) => EarlierOffers.ElementAtOrDefault(clause) ?? new List<int>();

    private IEnumerator Negotiate()
    {
        Utility.SetActive(_negotiatePanel, true);
        var text = string.Format(UIText.GetText(NegotiatingKey), NegotiatorName);
        for (var step = 1; step <= AnimationSteps; step++)
        {
            SetText(_negotiateText, text + new string('.', step));
            yield return new WaitForSeconds(_deltaTime);
        }
        _attitudeValue = OfferSatisfaction();
        Utility.SetActive(_negotiatePanel, false);
        _negotiating = false;
        if (_attitudeValue <= 0)
        {
            Utility.SetActive(_refusePanel, true);
            SetText(_refuseText, string.Format(UIText.GetText(RefuseKey), NegotiatorName));
            _refusalPending = true;
            IsNegotiate(PatienceLeft - 1 <= 0 ? NegotiateContractResponseType.NoPatience : NegotiateContractResponseType.Failed);
            yield break;
        }
        Utility.SetActive(_agreePanel, true);
        SetText(_agreeText, string.Format(UIText.GetText(AcceptKey), NegotiatorName));
        OnAgreed();
        IsNegotiate(NegotiateContractResponseType.Success);
    }

    private void SettleRefusal()
    {
        if (!_refusalPending)
        {
            return;
        }
        _refusalPending = false;
        SpendOffer();
    }

    private void StopTalk()
    {
        StopAllRoutines();
        _negotiating = false;
    }

    /// <summary>As many hearts as the full patience, the row shifted so one to three stay centred.</summary>
    private void ChancePosition()
    {
        var full = FullPatience;
        for (var i = 0; i < _nigotiatePatience.Length; i++)
        {
            Utility.SetActive(_nigotiatePatience[i].GameObject, i < full);
        }
        if (_chancePosition != null)
        {
            _chancePosition.AnchoredPosition = new Vector2(full switch { >= 3 => 0f, 2 => 23f, _ => 50f }, 0f);
        }
    }

    /// <summary>Hearts already spent are red, the rest grey.</summary>
    private void ColourHearts()
    {
        var spent = FullPatience - PatienceLeft;
        for (var i = 0; i < _nigotiatePatience.Length; i++)
        {
            _nigotiatePatience[i].Color = i < spent ? _heartSpent : _heartWaiting;
        }
    }

    private void HideFaces()
    {
        foreach (var face in _smileSelect)
        {
            Utility.SetActive(face.GameObject, false);
        }
    }
}
