/*
 * Edits the running career's mail settings through tabs that hold UIGameSettingEmailPanel
 * components. Open forgets the seen tabs and shows tab 0; OnSelectTab fills a tab's panels from
 * the settings when it is first shown in that opening. BtnApply writes back the seen tabs alone,
 * because the others were not filled in this opening. BtnReset changes toggles and no settings, so
 * a reset takes effect through OK.
 */
using Vantrel.Engine.Scene;
using Vantrel.Engine.UI;

namespace VantrelGame;

/// <summary>
/// The career's own settings: per mail type, whether it is sent and whether it confirms itself, in tabs. Every
/// opening shows the running career's values; OK writes the tabs the player looked at, Reset clears the shown tab.
/// </summary>
public sealed class UIGameSetting : UIBase
{
    public Toggle[] _btnTab = [];
    public GameObject[] _tabContent = [];
    public Button? _btnOK;
    public Button? _btnReset;

    private readonly HashSet<int> _seenTabs = new();

    protected override void OnCreate()
    {
        base.OnCreate();
        UIShell.Bind(_btnOK, BtnApply);
        UIShell.Bind(_btnReset, BtnReset);
        for (var i = 0; i < _btnTab.Length; i++)
        {
            _btnTab[i].GameObject.Name = i.ToString(System.Globalization.CultureInfo.InvariantCulture);
            _btnTab[i].OnValueChanged.RemoveAllListeners();
            _btnTab[i].OnValueChanged.AddListener(OnSelectTabChanged);
        }
    }

    public override void Open(List<object?>? argument)
    {
        base.Open(argument);
        _seenTabs.Clear();
        for (var i = 0; i < _btnTab.Length; i++)
        {
            _btnTab[i].SetIsOnWithoutNotify(i == 0);
        }
        OnSelectTab(0);
    }

    public void OnSelectTabChanged(bool on)
    {
        // The argument is ignored: the first toggle that is on decides the tab. With none on,
        // FindIndex gives -1 and tab 0 is shown.
        var index = Array.FindIndex(_btnTab, t => t.IsOn);
        OnSelectTab(index < 0 ? 0 : index);
    }

    public void OnSelectTab(int index)
    {
        for (var i = 0; i < _tabContent.Length; i++)
        {
            _tabContent[i].SetActive(i == index);
        }
        if (index < 0 || index >= _tabContent.Length || GameManager.Instance?._gameData is not { } game)
        {
            return;
        }
        // Add returns false for a tab already seen, so coming back to it keeps the player's
        // unsaved toggles instead of reloading them.
        if (_seenTabs.Add(index))
        {
            foreach (var panel in _tabContent[index].GetComponentsInChildren<UIGameSettingEmailPanel>(true))
            {
                panel.Fill(game.GameSetting);
            }
        }
    }

    public void BtnApply()
    {
        // ToList collects the panels before the screen is hidden. Tabs are taken in ascending
        // order, so if two of them write the same setting, the higher tab wins.
        var panels = _seenTabs.Order().SelectMany(i => _tabContent[i].GetComponentsInChildren<UIGameSettingEmailPanel>(true)).ToList();
        UIShell.Hide(_modleName, _canvasType);
        UIManager.Instance?.RefreshActiveUI();
        if (GameManager.Instance?._gameData is not { } game)
        {
            return;
        }
        foreach (var panel in panels)
        {
            panel.Apply(game.GameSetting);
        }
    }

    public void BtnReset()
    {
        foreach (var tab in _tabContent.Where(t => t.ActiveSelf))
        {
            foreach (var panel in tab.GetComponentsInChildren<UIGameSettingEmailPanel>(true))
            {
                panel.BtnReset();
            }
        }
    }
}
