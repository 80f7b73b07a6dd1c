/*
 * Takes one room from its figures to a running construction. Show picks the room and its top
 * level, and Refresh loads the level rows that the drawing and the buttons share. A click leads
 * through Build or UpLevel to Pay, and the payment window's answer reaches Start, which asks the
 * game to build and books the cost. While the shown room is under construction, Progress swaps the
 * button for a bar and the advert button, whose watched adverts are counted in clickAdsCB. Show
 * has to come first: without the rows the build and upgrade handlers return early.
 */
using System.Globalization;
using Vantrel.Engine.Rendering;
using Vantrel.Engine.Scene;
using Vantrel.Engine.UI;
using VantrelFramework.Runtime;

namespace VantrelGame;

/// <summary>
/// The room panel: the chosen room's picture, level, upkeep and effects, the price and days of its next level, the
/// button that builds or upgrades it through the payment window, and the advert speed-up of a running construction.
/// </summary>
public class UIFacilityInfoBase : Component
{
    /// <summary>
    /// Home pictures lie directly in this folder; RoomPicture looks for the other rooms' in its
    /// icon/LevelN subfolders.
    /// </summary>
    public const string HomeIconFolder = "Build/Facility/Icon";
    public const int SpeedUpReward = AdsManager.CountedReward;

    public UIFacility? _facility;
    public Sprite? lvSprite;
    public Sprite? buildSprite;
    public GameObject? HomePanel;
    public GameObject? OtherPanel;
    public Image? _icon;
    public Label? _desc;
    public Button? _levelUpHome;
    public Label? _homeUpText;
    public Label? _homeUnlock;
    public Label? _homeUpFee;
    public Label? _homeUpTime;
    public Label? _homeUpRequirement;
    public Label? _homeSliderText;
    public Slider? HomeUpSlider;
    public Button? _lvBuildRoom;
    public Label? _otherCurLevel;
    public Label? _otherCurFee;
    public Label? _otherCurEffect;
    public Label? _otherUpRequirement;
    public Label? _otherUpText;
    public Label? _otherNextEffect;
    public Label? _otherUpFee;
    public Label? _otherUpTime;
    public Label? _otherUpCost;
    public Label? _otherSliderText;
    public Slider? _otherUpSlider;
    public Button? _adsSpeedUp;

    /// <summary>
    /// The room chosen by Show, 0 until the first call; UIFacility.Reopen falls back to the home on
    /// 0.
    /// </summary>
    [NonSerialized]
    public int _type;

    [NonSerialized]
    public int _maxLevel;

    /// <summary>
    /// The current level's row, or the level 1 row while the room is unbuilt, so its costs must not
    /// be read as already running at level 0.
    /// </summary>
    [NonSerialized]
    public CFGRoomData? _data;

    /// <summary>
    /// The row of the level to build next. At the top level it repeats the top row, so a non-null
    /// value does not mean that an upgrade exists.
    /// </summary>
    [NonSerialized]
    public CFGRoomData? _dataNext;

    /// <summary>
    /// Copied from _type by Refresh, so without a running game it stays at the room drawn before.
    /// </summary>
    public int _id { get; private set; }

    /// <summary>
    /// The level as of the last Refresh; 0 means not built.
    /// </summary>
    public int _level { get; private set; }

    /// <summary>The top level of a room: the screen's limit, or the highest level the configuration has rows for.</summary>
    public static int TopLevel(int room)
    {
        var limit = room == (int)EMRoomType.Home ? UIFacility.MaxHomeLevel : UIFacility.MaxLevel;
        // A room without configured rows keeps the screen's limit. With a limit of 5 and rows for
        // levels 1 to 3, the result is 3.
        var configured = CfgManager.Instance.AllFacilityDatas.CfgRoomData.TryGetValue(room, out var rows) ? rows.Keys.Max() : limit;
        return Math.Min(limit, configured);
    }

    /// <summary>
    /// Debug mode opens every room; otherwise the home level decides. A missing GameManager counts
    /// as debug mode off.
    /// </summary>
    public static bool IsAvailable(EMGame game, int room) =>
        (GameManager.Instance?._debugMode ?? false) || CfgManager.Instance.GetRoomIsAvailable(room, game._facilityLevel);

    /// <summary>
    /// Passes GetRoomLevel as a delegate, so the configuration can look up room levels itself while
    /// it checks the requirements.
    /// </summary>
    public static bool CanHomeLevelUp(EMGame game) =>
        CfgManager.Instance.CanHomeLevelUp(game._facilityLevel, game.GetRoomLevel, GameManager.Instance?._debugMode ?? false);

    protected override void OnCreate()
    {
        // Every language except simplified Chinese takes these two captions from the text atlas; a
        // sprite the atlas lacks leaves the assigned one in place.
        if (UIText.LanguageIndex != (int)Language.ChineseSimplified)
        {
            lvSprite = ImageLocalization.TextAtlas?.GetSprite("升级_繁体") ?? lvSprite;
            buildSprite = ImageLocalization.TextAtlas?.GetSprite("建造_繁体") ?? buildSprite;
        }
        UIShell.Bind(_levelUpHome, UpLevel);
        UIShell.Bind(_lvBuildRoom, BtnClicked);
        UIShell.Bind(_adsSpeedUp, BtnSpeedUp);
    }

    public void Show(int eMRoomType)
    {
        _type = eMRoomType;
        _maxLevel = TopLevel(eMRoomType);
        _facility ??= GameObject.GetComponentInParent<UIFacility>();
        var home = eMRoomType == (int)EMRoomType.Home;
        Utility.SetActive(HomePanel, home);
        Utility.SetActive(OtherPanel, !home);
        // Has to follow the panel switches: at the top level Refresh hides the panel just shown,
        // and the reverse order would bring the upgrade offer back.
        Refresh();
    }

    public virtual void Refresh()
    {
        if (Game is not { } game)
        {
            return;
        }
        _id = _type;
        _level = game.GetRoomLevel(_id);
        // With a top level of 5, level 0 reads row 1 for both, level 2 reads rows 2 and 3, and
        // level 5 reads row 5 twice.
        _data = CfgManager.Instance.GetFacilityRoomData(_id, _level == 0 ? 1 : _level);
        _dataNext = CfgManager.Instance.GetFacilityRoomData(_id, _level < _maxLevel ? _level + 1 : _maxLevel);
        if (_id == (int)EMRoomType.Home)
        {
            RefreshHome(game);
        }
        else
        {
            RefreshOther(game);
        }
        if (_desc != null)
        {
            _desc.Text = UIText.GetText(_data.description);
        }
    }

    /// <summary>
    /// Bound to the other rooms' single button, which serves for building and upgrading alike; the
    /// home's button goes straight to UpLevel.
    /// </summary>
    public void BtnClicked()
    {
        if (_level != 0)
        {
            UpLevel();
        }
        else
        {
            Build();
        }
    }

    public virtual void UpLevel()
    {
        if (Game is not { } game || _data == null || _dataNext == null)
        {
            return;
        }
        // _roomBuilding holds the id of the one room under construction, so any value above 0
        // blocks this room, whichever room it names.
        if (game._roomBuilding > 0)
        {
            Refusal("STRINGS.UI.FACILITY.UPGRADEERROR");
            return;
        }
        Pay(UIText.GetText("STRINGS.UI.FACILITY.UPGRADE") + " " + UIText.GetText(_data.name), LevelUp);
    }

    /// <summary>
    /// Receives the payment window's answer. The title is put together as in UpLevel, so the booked
    /// expense carries the same text as the payment.
    /// </summary>
    public virtual void LevelUp(int stat) => Start(stat, UIText.GetText("STRINGS.UI.FACILITY.UPGRADE") + " " + UIText.GetText(_data?.name));

    public virtual void Build()
    {
        if (Game is not { } game || _dataNext == null)
        {
            return;
        }
        // Tested before the running construction, so a locked room names the level it needs even
        // while another room is being built.
        if (!IsAvailable(game, _id))
        {
            Refusal(BuildError(_id));
            return;
        }
        if (game._roomBuilding > 0)
        {
            Refusal("STRINGS.UI.FACILITY.UPGRADEERROR");
            return;
        }
        Pay(UIText.GetText("STRINGS.UI.FACILITY.BUILD") + " " + UIText.GetText(_dataNext.name), BuildOk);
    }

    /// <summary>
    /// At level 0 both _data and _dataNext hold the level 1 row, so the booked name matches the one
    /// in the payment window.
    /// </summary>
    public virtual void BuildOk(int stat) => Start(stat, UIText.GetText("STRINGS.UI.FACILITY.BUILD") + " " + UIText.GetText(_data?.name));

    /// <summary>
    /// Asks before any advert plays; the dialog's answer goes to PlayAds, which goes on only for
    /// ok.
    /// </summary>
    public void BtnSpeedUp() =>
        UIShell.Show(UIModelName.Dialog, UIManager.CanvasType.top, "STRINGS.ADS.BUILDPLUS", "STRINGS.ADS.BUILDPLUSDES", UIDialogBtnStat.ok_cancel,
            new UIDialog.UIDialogCallBack(stat => PlayAds((int)stat)));

    public void PlayAds(int stat)
    {
        if (stat == (int)UIDialogBtnStat.ok)
        {
            // The namespace is needed because plain Game in this class means the running-game
            // property. The advert counts only when its callback reports success.
            VantrelGame.Game.Ads?.ShowRewardVideo(success =>
            {
                if (success)
                {
                    clickAdsCB();
                }
            });
        }
    }

    /// <summary>
    /// One advert watched: a construction towards level L takes L adverts. The counter of an earlier construction's
    /// last advert (-1) counts as a fresh one, so every construction starts from 0.
    /// </summary>
    public void clickAdsCB()
    {
        // The advert ends some time after the click, so the state is tested again here; with no
        // construction running, nothing is counted.
        if (AdsManager.Instance is not { } ads || Game is not { } game || _dataNext == null || game._roomBuilding <= 0)
        {
            return;
        }
        var watched = Math.Max(0L, ads.GetStateValue(SpeedUpReward));
        // For a next level of 3, the first two adverts store 1 and 2; the third finds 2 + 1 = 3,
        // skips this branch and finishes the construction.
        if (watched + 1 < _dataNext.level)
        {
            ads.SetStateValue(SpeedUpReward, watched + 1);
            refreshSpeedUpBtn(_dataNext.level, false);
            return;
        }
        game.BuildDone();
        ads.SetStateValue(SpeedUpReward, -1);
        // Comes last, so that the redraw reads the state after the construction has ended and the
        // counter has been closed.
        UIManager.Instance?.RefreshActiveUI();
    }

    /// <summary>
    /// adsCount is the number of adverts the construction takes, not the number watched. When the
    /// precondition fails, the button is disabled and its caption gives the reason instead of the
    /// count.
    /// </summary>
    public void refreshSpeedUpBtn(int adsCount, bool bResetState)
    {
        AdvertControls.Show(_adsSpeedUp?.GameObject);
        if (_adsSpeedUp == null || AdsManager.Instance is not { } ads)
        {
            return;
        }
        var caption = _adsSpeedUp.GameObject.GetComponentInChildren<Label>();
        if (ads.CheckPrecondition(SpeedUpReward, out var reason))
        {
            _adsSpeedUp.Interactable = true;
            if (bResetState)
            {
                // Only Start asks for this reset. Redraws pass false, or each refresh would throw
                // away the adverts already watched.
                ads.SetStateValue(SpeedUpReward, 0);
            }
            var watched = Math.Max(0L, ads.GetStateValue(SpeedUpReward));
            // The text's {0} is the number needed and its {1} the number watched.
            caption?.SetMarkup(string.Format(UIText.GetText("STRINGS.ADS.BUILDING"), adsCount, watched));
        }
        else
        {
            _adsSpeedUp.Interactable = false;
            caption?.SetMarkup(UIText.GetText(reason));
        }
    }

    /// <summary>The effect of a level: the room's function row, else the publicity platforms that level opens.</summary>
    public string EffectText(int level)
    {
        var row = CfgManager.Instance.GetFacilityRoomFuncData(_id, level);
        return row == null ? UIText.GetText(getMediaEffect(level)) : FunctionText(row);
    }

    /// <summary>What a function row brings: its kind's text with the value and the chance.</summary>
    public static string FunctionText(CFGRoomFuncData row) =>
        string.Format(UIText.GetText("STRINGS.UI.FACILITY." + row.func.ToString().ToUpperInvariant()), row.value, row.chance);

    /// <summary>
    /// Levels 1 to 5 have a key each, so 3 gives the key ending in MEDIAEFFECT3; 0 or 6 gives the
    /// unknown text.
    /// </summary>
    public static string getMediaEffect(int lv) => lv is >= 1 and <= 5
        ? "STRINGS.UI.FACILITY.MEDIAEFFECT" + lv.ToString(CultureInfo.InvariantCulture)
        : "STRINGS.UI.FACILITY.MEDIAEFFECTUNKNOWN";

    /// <summary>
    /// Looked up on each use, so methods take it into a local once and test that for null.
    /// </summary>
    protected static EMGame? Game => UIShell.RunningGame;

    protected static string Money(long value) => Utility.GetMoneyWithSymbol(value, (CurrencyType)GameConst.CurrencyType(), false);

    protected static string BuildError(int room) =>
        string.Format(UIText.GetText("STRINGS.UI.FACILITY.BUILDERROR"), CfgManager.Instance.GetLevelWhereRoomAvailable(room));

    protected static void Refusal(string text) =>
        UIShell.Show(UIModelName.Dialog, UIManager.CanvasType.normal, "", text, UIDialogBtnStat.ok, null);

    /// <summary>
    /// The price goes in negated, as an expense. _dataNext is not tested here, so callers check it
    /// before they call.
    /// </summary>
    protected void Pay(string title, Action<int> answer) =>
        UIShell.Show(UIModelName.FinanceExpense, UIManager.CanvasType.top, new TransactionItem(title, -_dataNext!.cost2),
            new UIFinanceExpense.UIFinanceExpenseCallBack(stat => answer(stat)));

    /// <summary>A confirmed payment starts the construction and books its price, only when the construction really started.</summary>
    private void Start(int stat, string title)
    {
        // An answer of 0 is the confirmed payment; any other value leaves the game untouched.
        if (stat != 0 || Game is not { } game || _dataNext == null)
        {
            return;
        }
        // Has to be read before BuildRoom, because afterwards a construction started here could
        // not be told from one already running.
        var running = game._roomBuilding > 0;
        game.BuildRoom(_type);
        if (!running)
        {
            // Starts the new construction's advert count at 0; the amount booked below is the same
            // negated cost2 that the payment window showed.
            refreshSpeedUpBtn(_dataNext.level, true);
            game._finance.Expense(game.CurrentDate, title, -_dataNext.cost2, TransactionItem.ExpensesType.BuildCosts);
        }
        UIManager.Instance?.RefreshActiveUI();
    }

    private void RefreshHome(EMGame game)
    {
        // Home and other rooms share this component, so a bar left on by a room under construction
        // is switched off here.
        Utility.SetActive(_otherUpSlider?.GameObject, false);
        SetIcon(HomePicture(_data!.icon, _level));
        // At the top level only the upgrade panel is hidden; the labels below are still written,
        // from the repeated top row.
        if (_level >= _maxLevel)
        {
            Utility.SetActive(HomePanel, false);
        }
        else if (_homeUnlock != null)
        {
            _homeUnlock.Text = RoomsOpenedAt(_level + 1);
        }
        // The home's requirements rank above a running construction: when they are not met, that
        // reason is shown even if another room is being built.
        if (CanHomeLevelUp(game))
        {
            Gate(_levelUpHome, _homeUpRequirement, game._roomBuilding < 1, "STRINGS.UI.FACILITY.UPGRADEERROR");
        }
        else
        {
            Gate(_levelUpHome, _homeUpRequirement, false, "STRINGS.UI.FACILITY.UPGRADEHOMEERROR");
        }
        SetText(_homeUpText, UIText.GetText("STRINGS.UI.FACILITY.UPGRADETO") + " " + (_level + 1).ToString(CultureInfo.InvariantCulture));
        SetText(_homeUpTime, UIFacilityProgress.DaysText(_dataNext!.cost1));
        _homeUpFee?.SetMarkup(Money(_dataNext.cost2));
        // Runs after the Gate calls, since for a home under construction it clears the refusal
        // they have just written.
        Progress(game, _levelUpHome, HomeUpSlider, _homeSliderText, _homeUpRequirement);
    }

    private void RefreshOther(EMGame game)
    {
        SetIcon(RoomPicture(game));
        SetText(_otherCurLevel, _level == 0 ? UIText.GetText("STRINGS.UI.FACILITY.NOBUILD") : _level.ToString(CultureInfo.InvariantCulture));
        // An unbuilt room has no upkeep, so 0 is shown instead of the level 1 row's cost3.
        _otherCurFee?.SetMarkup(Money(_level == 0 ? 0 : _data!.cost3));
        // The caption picture is the button's child named "Image"; if it is missing, SetSprite
        // skips the null.
        var picture = _lvBuildRoom?.GameObject.FindChild("Image")?.GetComponent<Image>();
        if (_level > 0)
        {
            SetText(_otherCurEffect, EffectText(_level));
            SetSprite(picture, lvSprite);
            Gate(_lvBuildRoom, _otherUpRequirement, game._roomBuilding < 1, "STRINGS.UI.FACILITY.UPGRADEERROR");
        }
        else
        {
            SetText(_otherCurEffect, "-");
            SetSprite(picture, buildSprite);
            // For the label a running construction outranks the lock, so the level a locked room
            // needs appears only when nothing is being built.
            if (game._roomBuilding > 0)
            {
                Gate(_lvBuildRoom, _otherUpRequirement, false, "STRINGS.UI.FACILITY.UPGRADEERROR");
            }
            else
            {
                Gate(_lvBuildRoom, _otherUpRequirement, IsAvailable(game, _id), BuildError(_id));
            }
        }
        // There is no next level to describe from here on: _level + 1 would name one past the top,
        // so the offer is hidden and its labels are skipped.
        if (_level >= _maxLevel)
        {
            Utility.SetActive(OtherPanel, false);
            return;
        }
        SetText(_otherUpText, UIText.GetText(_level == 0 ? "STRINGS.UI.FACILITY.BUILD" : "STRINGS.UI.FACILITY.UPGRADETO") + " " + (_level + 1).ToString(CultureInfo.InvariantCulture));
        SetText(_otherUpTime, UIFacilityProgress.DaysText(_dataNext!.cost1));
        _otherUpFee?.SetMarkup(Money(_dataNext.cost2));
        _otherUpCost?.SetMarkup(Money(_dataNext.cost3));
        SetText(_otherNextEffect, EffectText(_level + 1));
        Progress(game, _lvBuildRoom, _otherUpSlider, _otherSliderText, _otherUpRequirement);
    }

    private Sprite? RoomPicture(EMGame game) => RoomPicture(_data!.icon, _level, game._facilityLevel);

    /// <summary>The home's picture of its level (the first level's before it is built).</summary>
    public static Sprite? HomePicture(string icon, int level) =>
        ResourceManager.FindSprite(HomeIconFolder, icon + Math.Clamp(level, 1, UIFacility.MaxHomeLevel).ToString(CultureInfo.InvariantCulture));

    /// <summary>A room's picture of its level, from the home level's folder, up to the third, that has one.</summary>
    public static Sprite? RoomPicture(string icon, int level, int homeLevel)
    {
        Sprite? sprite = null;
        // A room at level 0 borrows the level 1 picture.
        var name = icon + Math.Max(level, 1).ToString(CultureInfo.InvariantCulture);
        // Home level 2 tries the folder Level2 first, then higher ones until a sprite turns up.
        // With none found the result is null.
        for (var folder = homeLevel; folder <= UIFacility.MaxHomeLevel && sprite == null; folder++)
        {
            sprite = ResourceManager.FindSprite(HomeIconFolder + "/" + icon + "/Level" + folder.ToString(CultureInfo.InvariantCulture), name);
        }
        return sprite;
    }

    /// <summary>The names of the rooms a home level opens, one per line; nothing past the last level.</summary>
    public static string RoomsOpenedAt(int homeLevel)
    {
        var rows = CfgManager.Instance.AllFacilityDatas.CfgFacilityData;
        // Rows go by position, so home level 1 is rows[0]. A level out of range gives null, the
        // loop never runs and the text is empty.
        var row = homeLevel >= 1 && homeLevel <= rows.Count ? rows[homeLevel - 1] : null;
        // A level's row lists every room available by then: only those the level below lacks are new.
        var before = homeLevel >= 2 && homeLevel - 2 < rows.Count ? rows[homeLevel - 2].room : [];
        var names = new System.Text.StringBuilder();
        // The two arrays are paired by index, so the shorter one sets the end.
        for (var i = 0; row != null && i < row.room.Length && i < row.roomLevel.Length; i++)
        {
            // If level 1 lists A and B, and level 2 lists A, B and C with roomLevel 0, only C is
            // named for level 2. Entries with another roomLevel are passed over.
            if (row.roomLevel[i] == 0 && !before.Contains(row.room[i]))
            {
                var room = (int)EnumName.Parse<EMRoomType>(row.room[i]);
                names.Append(UIText.GetText(CfgManager.Instance.GetFacilityRoomData(room, 1).name)).Append('\n');
            }
        }
        return names.ToString();
    }

    /// <summary>While this room is being built, the button gives way to the days bar and the speed-up.</summary>
    /// <summary>The room under construction shows its progress in place of the button, and no refusal of its own build.</summary>
    private void Progress(EMGame game, Button? button, Slider? slider, Label? text, Label? requirement)
    {
        if (game._roomBuilding == _id)
        {
            Utility.SetActive(button?.GameObject, false);
            SetText(requirement, string.Empty);
            Utility.SetActive(slider?.GameObject, true);
            var days = game._roomBuildingDays;
            SetText(text, UIFacilityProgress.DaysText(days));
            if (slider != null)
            {
                // With 10 days in all and 4 left the bar stands at 1 - 4/10 = 0.6. The cast avoids
                // whole-number division, and a construction of no days shows full instead of
                // dividing by zero.
                slider.Value = _dataNext!.cost1 > 0 ? 1f - (float)days / _dataNext.cost1 : 1f;
            }
            refreshSpeedUpBtn(_dataNext!.level, false);
            return;
        }
        Utility.SetActive(button?.GameObject, true);
        Utility.SetActive(slider?.GameObject, false);
        // The days left belong to the bar; beside the button they read as a second construction time.
        SetText(text, string.Empty);
        // The speed-up button is shared by all rooms, so it may still be showing from the room
        // viewed before.
        Utility.SetActive(_adsSpeedUp?.GameObject, false);
    }

    /// <summary>
    /// A null sprite is assigned too, so a room without a picture does not keep the previous
    /// room's.
    /// </summary>
    private void SetIcon(Sprite? sprite)
    {
        if (_icon != null)
        {
            _icon.Sprite = sprite;
        }
    }

    /// <summary>
    /// Sets button and reason together, so a disabled button has its refusal beside it and an open
    /// one loses any old text.
    /// </summary>
    private static void Gate(Button? button, Label? requirement, bool open, string refusal)
    {
        if (button != null)
        {
            button.Interactable = open;
        }
        SetText(requirement, open ? string.Empty : UIText.GetText(refusal));
    }

    /// <summary>
    /// Unlike SetIcon, a null sprite leaves the present picture alone.
    /// </summary>
    private static void SetSprite(Image? image, Sprite? sprite)
    {
        if (image != null && sprite != null)
        {
            image.Sprite = sprite;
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
