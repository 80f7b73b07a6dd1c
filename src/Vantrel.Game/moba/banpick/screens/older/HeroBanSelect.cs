using Vantrel.Engine.Scene;
using Vantrel.Engine.UI;

namespace VantrelGame;

/// <summary>
/// The older ban/pick's choice dialog: every hero of the table by character; a click on a hero shows its details,
/// dragging a free hero onto a slot chooses it (<see cref="HeroBanMove"/>), a click on a filled slot empties it;
/// confirm hands a complete choice to the ban/pick screen, an incomplete one flashes the slots' tips for 2 seconds.
/// </summary>
public sealed class HeroBanSelect : UIBase
{
    public const float TipSeconds = 2f;

    public GameObject? _heroTemplate;
    public List<Toggle> _toggle = new();
    public Button? _confirmBtn;
    public Button? _cancelBtn;
    public List<HeroPickItem> _select = new();
    public Label? _banSelectTitel;
    public UIHeroMember? _heroMember;

    public bool IsBan;
    public int chooseNum;
    public List<int> thisTimeChoose = new();
    public List<int> Heros = new();
    public List<int> UseHeros = new();
    public EMCharacter CurrentType = EMCharacter.NONE;
    public int SelectHeroID;
    public GameObject? lastSelect;
    public bool fristOpen;

    private readonly List<GameObject> _items = new();
    private HeroBanPick? _banPick;
    private float _tipLeft;

    public static bool IsVisible =>
        UIManager.Instance is { } ui && ui.UIExists(UIModelName.HeroBanSelect)
        && ui.GetUI(UIModelName.HeroBanSelect, UIManager.CanvasType.top) is { GameObject.ActiveSelf: true };

    /// <summary>The grid items drawn now, in grid order.</summary>
    public IEnumerable<GameObject> Items => _items.Take(UseHeros.Count);

    protected override void OnCreate()
    {
        base.OnCreate();
        UIShell.Bind(_confirmBtn, Confirm);
        UIShell.Bind(_cancelBtn, Cancel);
        for (var k = 0; k < _toggle.Count; k++)
        {
            _toggle[k].GameObject.Name = ((EMCharacter)k).ToString();
            _toggle[k].OnValueChanged.AddListener(ChangeType);
        }
        for (var k = 0; k < _select.Count; k++)
        {
            var slot = k;
            UIShell.Bind(_select[k]._addBTN, () => RemoveHero(slot));
        }
        Utility.SetActive(_heroTemplate, false);
    }

    /// <summary>Arguments: [ban or not, how many heroes, the roster slots of a pick group, the ban/pick screen].</summary>
    public override void Open(List<object?>? argument)
    {
        base.Open(argument);
        IsBan = argument?.ElementAtOrDefault(0) is true;
        chooseNum = argument?.ElementAtOrDefault(1) is int count ? Math.Clamp(count, 1, _select.Count) : 1;
        _banPick = argument?.OfType<HeroBanPick>().FirstOrDefault();
        thisTimeChoose = new List<int>();
        Heros = CfgManager.Instance.AllHeros.Champions.Keys.Where(id => id > 0).ToList();
        TextExtends.ShowText(_banSelectTitel, IsBan ? "word.herobanlink" : "word.heroselectlink");
        for (var k = 0; k < _select.Count; k++)
        {
            Utility.SetActive(_select[k].GameObject, k < chooseNum);
        }
        _tipLeft = 0f;
        Utility.SetActive(_heroMember?.GameObject, false);
        fristOpen = true;
        ChangeType(true);
        fristOpen = false;
    }

    protected override void OnFrame()
    {
        if (_tipLeft <= 0f)
        {
            return;
        }
        _tipLeft -= Time.DeltaTime;
        if (_tipLeft <= 0f)
        {
            ShowTips(false);
        }
    }

    /// <summary>A filter change: the first toggle that is on names the character.</summary>
    public void ChangeType(bool on)
    {
        if (_toggle.FirstOrDefault(t => t.IsOn) is { } first && Enum.TryParse<EMCharacter>(first.GameObject.Name, out var character))
        {
            CurrentType = character;
        }
        var name = CurrentType.ToString();
        UseHeros = CurrentType == EMCharacter.NONE
            ? Heros.ToList()
            : Heros.Where(h => CfgManager.Instance.CfgGetHeroData(h)?.role.Contains(name) == true).ToList();
        ShowList();
    }

    public void ShowList()
    {
        for (var k = 0; k < _select.Count; k++)
        {
            _select[k].ShowHero(thisTimeChoose.ElementAtOrDefault(k));
        }
        HeroGrid.Fill(_heroTemplate, _items, UseHeros, hero => OnclickHero(_items.FirstOrDefault(i => HeroIcon.HeroOf(i) == hero)), (item, hero) =>
        {
            if (item.GetComponent<HeroIcon>() is { } icon)
            {
                icon._isSelected = IsTaken(hero);
                icon.Show(hero);
            }
            if (item.GetComponent<Button>() is { } button)
            {
                button.Interactable = !IsTaken(hero);
            }
        });
        SelectHeroID = 0;
        if (fristOpen && UseHeros.Count > 0)
        {
            OnclickHero(_items[0]);
        }
    }

    /// <summary>Shows the details of the item's hero and moves the selection frame onto it.</summary>
    public void OnclickHero(GameObject? item)
    {
        var hero = HeroIcon.HeroOf(item);
        if (hero <= 0)
        {
            return;
        }
        Utility.SetActive(_heroMember?.GameObject, true);
        SelectHeroID = hero;
        Utility.SetActive(lastSelect?.FindChild("select"), false);
        Utility.SetActive(item!.FindChild("select"), true);
        lastSelect = item;
        _heroMember?.ShowHero(SelectHeroID);
    }

    /// <summary>
    /// A hero dropped onto a slot: onto a filled slot it replaces that slot's hero; onto an empty one it takes the
    /// slot's entry when the choice reaches that far, else it is added after the others.
    /// </summary>
    public void Drop(int slot, int hero)
    {
        if (hero <= 0 || IsTaken(hero) || slot < 0 || slot >= chooseNum)
        {
            return;
        }
        var shown = thisTimeChoose.ElementAtOrDefault(slot);
        if (shown > 0)
        {
            for (var k = 0; k < thisTimeChoose.Count; k++)
            {
                if (thisTimeChoose[k] == shown)
                {
                    thisTimeChoose[k] = hero;
                }
            }
        }
        else if (slot < thisTimeChoose.Count)
        {
            thisTimeChoose[slot] = hero;
        }
        else
        {
            thisTimeChoose.Add(hero);
        }
        ShowList();
    }

    /// <summary>Empties a slot: every entry of its hero becomes 0, so the choice cannot be confirmed until it is filled again.</summary>
    public void RemoveHero(int slot)
    {
        var hero = thisTimeChoose.ElementAtOrDefault(slot);
        if (hero <= 0)
        {
            return;
        }
        for (var k = 0; k < thisTimeChoose.Count; k++)
        {
            if (thisTimeChoose[k] == hero)
            {
                thisTimeChoose[k] = 0;
            }
        }
        ShowList();
    }

    public void Cancel()
    {
        thisTimeChoose.Clear();
        UIShell.Hide(UIModelName.HeroBanSelect, UIManager.CanvasType.top);
    }

    public void Confirm()
    {
        if (thisTimeChoose.Count < chooseNum || thisTimeChoose.Contains(0) || _banPick?.ChooseByHand(thisTimeChoose) != true)
        {
            ShowTips(true);
            _tipLeft = TipSeconds;
            return;
        }
        Cancel();
    }

    /// <summary>Where a slot sits on the screen: the centre of its frame.</summary>
    public static System.Numerics.Vector2 SlotCentre(HeroPickItem slot) =>
        ((RectTransform)(slot._addBTN?.Transform ?? slot.Transform)).ScreenRect.Center;

    private bool IsTaken(int hero) => thisTimeChoose.Contains(hero) || _banPick?.IsTaken(hero) == true;

    private void ShowTips(bool on)
    {
        foreach (var slot in _select.Take(chooseNum))
        {
            Utility.SetActive(slot._tip, on);
        }
    }
}
