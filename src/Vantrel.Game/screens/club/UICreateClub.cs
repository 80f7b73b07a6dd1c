/*
 * Runs the two-step form that founds a club. OnCreate binds the buttons and fills the continent
 * list, which fills nations, which in turn fills regions; Open resets the form each time it is
 * shown. The field step decides what the OK button does in BtnStartGame, and OnNameChanged decides
 * whether that button can be pressed. On the second step the choices are gathered into a
 * NewGameData, the loading screen is shown and the NewGame routine creates the game and hides this
 * form.
 */
using System.Collections;
using Vantrel.Engine.Scene;
using Vantrel.Engine.UI;
using VantrelFramework.Runtime;

namespace VantrelGame;

/// <summary>
/// The first screen of a new game. Step 1 takes the club's name, place and finance level; step 2 is the logo
/// editor; confirming step 2 fills the new-game data and starts the new-game routine behind the loading screen.
/// </summary>
public class UICreateClub : UIBase
{
    public const string CreateGameCountKey = "CreateGameCount";
    public const string NextKey = "STRINGS.UI.LEAGUESELECT.NEXT";
    public const string BeginKey = "STRINGS.UI.CREATECLUB.BEGINGAME";
    public const string NameEmptyKey = "STRINGS.UI.CREATECLUB.NAMEEMPTY";
    public const string NameTooLongKey = "STRINGS.UI.CREATECLUB.NAMETOOLONG";
    public const string NoSpacesKey = "STRINGS.UI.CREATECLUB.NOSPACES";
    public const int LatinNameLimit = 16;
    public const int IdeographNameLimit = 10;
    /// <summary>
    /// Indexed by financeIndex, so the number of entries must match the modulus in
    /// ChangeNextFinanceIndex.
    /// </summary>
    private static readonly string[] FinanceKeys =
        ["STRINGS.UI.CREATECLUB.FINANCE_POOR", "STRINGS.UI.CREATECLUB.FINANCE_NORMAL", "STRINGS.UI.CREATECLUB.FINANCE_RICH"];

    public UICreateClubIcon? _createClubIcon;
    public GameObject? _infoPanel;
    public InputField? _name;
    public GameObject? _nameOK;
    public GameObject? _nameError;
    public Dropdown? _Continent;
    public Dropdown? _Nation;
    public Dropdown? _Region;

    /// <summary>
    /// Kept in the same order as the nation dropdown's options, because the dropdown's value is
    /// used as an index into it; _regions is paired with its dropdown in the same way.
    /// </summary>
    [NonSerialized]
    public List<CFGNationData> _nations = new();

    [NonSerialized]
    public List<string> _regions = new();

    public int financeIndex = 1;
    public Label? financeText;
    public Button? _btnFinanceLast;
    public Button? _btnFinanceNext;
    public Button? _btnOK;
    public Button? _btnCancel;
    public Label? _btnOKText;
    public int step = 1;

    /// <summary>The cap of a club name: shorter when it holds a common ideograph.</summary>
    public static int NameLimit(string name) =>
        name.Any(c => c >= '\u4E00' && c <= '\u9FBB') ? IdeographNameLimit : LatinNameLimit;

    protected override void OnCreate()
    {
        base.OnCreate();
        _btnOK?.OnClickWithAudio(ButtonSound.Click, AudioEnum.click1, BtnStartGame);
        _btnCancel?.OnClickWithAudio(ButtonSound.Click, AudioEnum.click1, BtnUpLevel);
        _name?.OnValueChanged.AddListener(OnNameChanged);
        _btnFinanceLast?.OnClickWithAudio(ButtonSound.Click, AudioEnum.click1, () => ChangeNextFinanceIndex(false));
        _btnFinanceNext?.OnClickWithAudio(ButtonSound.Click, AudioEnum.click1, () => ChangeNextFinanceIndex(true));
        Utility.SetActive(_nameOK, false);
        ShowNameError(NameEmptyKey);
        // The field starts empty, so OK stays disabled until OnNameChanged accepts a name.
        SetOkEnabled(false);
        Utility.SetActive(_infoPanel, true);
        FillContinents();
        financeIndex = 1;
        ShowFinance();
        ShowOkText(NextKey);
        step = 1;
        Utility.SetActive(_btnCancel?.GameObject, false);
        Utility.SetActive(_createClubIcon?.GameObject, false);
    }

    /// <summary>Every founding starts afresh on the first step with an empty name; the name field takes the input focus.</summary>
    public override void Open(List<object?>? argument)
    {
        base.Open(argument);
        // Returns to step 1 without touching the name, which is why the name is cleared separately
        // below.
        BtnUpLevel();
        SetName(string.Empty);
        OnNameChanged(string.Empty);
        _name?.ActivateInputField();
    }

    /// <summary>
    /// The name as typed is kept to the name rule, without blanks and within its limit; a blank name disables going on,
    /// and a blank left out says why under the field.
    /// </summary>
    public void OnNameChanged(string name)
    {
        var clean = NameText.Clean(name);
        var compact = clean.Replace(" ", "").Replace("\u3000", "").Replace("\u00A0", "");
        // The limit is taken after the blanks are removed, and a single ideograph lowers it from
        // 16 to 10 for the whole name.
        var cut = NameText.Cut(compact, NameLimit(compact));
        // The field is corrected before the messages are chosen, so a change event raised by this
        // write runs first and cannot hide the message set below.
        if (cut != name)
        {
            SetName(cut);
        }
        var blank = cut.Length == 0;
        Utility.SetActive(_nameOK, !blank);
        SetOkEnabled(!blank);
        if (blank)
        {
            ShowNameError(NameEmptyKey);
        }
        else if (cut.Length < compact.Length)
        {
            ShowNameError(NameTooLongKey);
        }
        else if (compact.Length < clean.Length)
        {
            ShowNameError(NoSpacesKey);
        }
        else if (cut == name)
        {
            Utility.SetActive(_nameError, false);
        }
    }

    public void onContinentChanged(int index)
    {
        var continents = CfgManager.Instance._continents;
        _nations = CfgManager.Instance.GetContinentNations(continents[index]);
        if (_Nation == null)
        {
            return;
        }
        // Listeners come off before the options are rebuilt, so no change event reaches
        // onNationChanged with an index from the old list, and repeated continent changes do not
        // stack up listeners.
        _Nation.OnValueChanged.RemoveAllListeners();
        _Nation.ClearOptions();
        _Nation.AddOptions(_nations.Select(n => n.Nation));
        _Nation.OnValueChanged.AddListener(onNationChanged);
        var china = _nations.FindIndex(n => n.nation.ToString() == "CHN");
        // FindIndex gives -1 when the nation is not on this continent, and Max turns that into the
        // first entry.
        _Nation.SetValueWithoutNotify(Math.Max(0, china));
        if (_nations.Count > 0)
        {
            // The value was set without notifying, so the regions are loaded by this direct call;
            // an empty nation list skips it because there is nothing to index.
            onNationChanged(_Nation.Value);
        }
    }

    /// <summary>
    /// The index must lie within _nations, so that list has to be loaded before this is called.
    /// </summary>
    public void onNationChanged(int index)
    {
        _regions = CfgManager.Instance.GetNationRegions(_nations[index].nation);
        if (_Region == null)
        {
            return;
        }
        _Region.ClearOptions();
        _Region.AddOptions(_regions);
        _Region.SetValueWithoutNotify(Math.Max(0, _regions.IndexOf("Zhejiang")));
    }

    public void ChangeNextFinanceIndex(bool bAdd)
    {
        // Adding 2 modulo 3 is a step back that never goes negative: 0 becomes 2, 1 becomes 0 and
        // 2 becomes 1.
        financeIndex = (financeIndex + (bAdd ? 1 : 2)) % 3;
        ShowFinance();
    }

    /// <summary>
    /// Serves OK on both steps. The name checks run on each press, so they apply again before the
    /// game is created.
    /// </summary>
    public void BtnStartGame()
    {
        var name = NameText.Clean(_name?.Text);
        if (name.Length == 0)
        {
            return;
        }
        if (Zelqa.Game.Language.Language.Instance.ContainSensitiveWords(name))
        {
            SetName(UIText.GetText(Zelqa.Game.Language.Language.RefusalKey));
            return;
        }
        if (step == 1)
        {
            // The first press only swaps the panels and the button text; returning here keeps the
            // game from starting until the second press.
            Utility.SetActive(_createClubIcon?.GameObject, true);
            Utility.SetActive(_infoPanel, false);
            Utility.SetActive(_btnCancel?.GameObject, true);
            ShowOkText(BeginKey);
            step = 2;
            return;
        }
        var continents = CfgManager.Instance._continents;
        // Each dropdown value is used as an index only when the dropdown exists and its list has
        // entries; otherwise an empty string or the default nation is stored.
        var data = new NewGameData
        {
            clubName = name,
            clubIconFigure = _createClubIcon?.GetFiugre() ?? string.Empty,
            continent = _Continent != null && continents.Count > 0 ? continents[_Continent.Value] : string.Empty,
            nation = _Nation != null && _nations.Count > 0 ? _nations[_Nation.Value].nation : default,
            region = _Region != null && _regions.Count > 0 ? _regions[_Region.Value] : string.Empty,
            gameType = EMGameType.MOBA,
            financeLevel = financeIndex,
            tutorial = GameConst.TutorialAvaliable(),
        };
        UIManager.Instance!.Command(UIOperation.Show, UIModelName.LoginLoading, UIManager.CanvasType.normal, [true]);
        StartRoutine(NewGame(data));
    }

    /// <summary>
    /// Doubles as the cancel action and as the reset used by Open. The chosen logo and the name are
    /// left as they were.
    /// </summary>
    public void BtnUpLevel()
    {
        Utility.SetActive(_createClubIcon?.GameObject, false);
        Utility.SetActive(_infoPanel, true);
        Utility.SetActive(_btnCancel?.GameObject, false);
        ShowOkText(NextKey);
        step = 1;
    }

    public IEnumerator NewGame(NewGameData newData)
    {
        // Waiting for the end of the frame gives the loading screen a chance to be drawn before
        // GameManager.NewGame runs.
        yield return new WaitForEndOfFrame();
        var preferences = World.Preferences;
        // The counter defaults to 0, so the first founding stores 1; it is raised before the game
        // is created.
        preferences.SetInt(CreateGameCountKey, preferences.GetInt(CreateGameCountKey, 0) + 1);
        GameManager.Instance!.NewGame(newData);
        UIManager.Instance!.Command(UIOperation.Hide, UIModelName.CreateClub, UIManager.CanvasType.normal, UIManager.EmptyArgument);
    }

    private void FillContinents()
    {
        if (_Continent == null)
        {
            return;
        }
        var continents = CfgManager.Instance._continents;
        _Continent.OnValueChanged.RemoveAllListeners();
        _Continent.ClearOptions();
        // Options show translated names while the list keeps the raw keys, so selections go by
        // position and the two must stay in the same order.
        _Continent.AddOptions(continents.Select(key => UIText.GetText("STRINGS.CONFIG.CONTINENT." + key)));
        _Continent.OnValueChanged.AddListener(onContinentChanged);
        _Continent.SetValueWithoutNotify(Math.Max(0, continents.IndexOf("Asia")));
        if (continents.Count > 0)
        {
            // Starts the chain that fills nations and then regions, as the silent selection above
            // raises no event.
            onContinentChanged(_Continent.Value);
        }
    }

    private void SetName(string name)
    {
        if (_name != null)
        {
            _name.Text = name;
        }
    }

    private void ShowNameError(string key)
    {
        Utility.SetActive(_nameError, true);
        _nameError?.GetComponent<TextScript>()?.ShowText(key);
    }

    private void SetOkEnabled(bool enabled)
    {
        if (_btnOK != null)
        {
            _btnOK.Interactable = enabled;
        }
    }

    private void ShowFinance()
    {
        if (financeText != null)
        {
            financeText.Text = UIText.GetText(FinanceKeys[financeIndex]);
        }
    }

    private void ShowOkText(string key)
    {
        if (_btnOKText != null)
        {
            _btnOKText.Text = UIText.GetText(key);
        }
    }
}
