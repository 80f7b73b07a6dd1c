using Vantrel.Engine.Scene;
using Vantrel.Engine.UI;

namespace VantrelGame;

/// <summary>
/// The ban list editor of the player's team: six slots filled from a grid of every hero with a character filter.
/// A click fills the first free slot; a slot's click empties it in place. Every change is stored at once.
/// </summary>
public class HeroSelect : Component
{
    public const int Slots = 6;

    public GameObject? _heroTemplate;
    public List<Toggle> _toggle = new();
    public Button? _confirmBtn;
    public List<UITeamBPSettingMobaHeroItem> _select = new();
    public Label? _banTip;

    public List<int> Heros = new();
    public List<int> UseHeros = new();
    public List<int> BanHeros = new();
    public EMCharacter CurrentType = EMCharacter.NONE;

    private readonly List<GameObject> _items = new();
    private EMTeam? _team;
    private Action? _confirmed;

    protected override void OnCreate()
    {
        for (var k = 0; k < _toggle.Count; k++)
        {
            var character = (EMCharacter)k;
            _toggle[k].GameObject.Name = character.ToString();
            _toggle[k].OnValueChanged.AddListener(on =>
            {
                if (on)
                {
                    ChangeType(character);
                }
            });
        }
        foreach (var slot in _select)
        {
            if (slot.GetComponent<Button>() is { } button)
            {
                button.OnClick.AddListener(() => RemoveHero(HeroIcon.HeroOf(slot._hero?.GameObject)));
            }
        }
        Utility.SetActive(_heroTemplate, false);
    }

    /// <summary>Opens on the team's stored list: repeated heroes dropped, empty entries kept, six entries in all.</summary>
    public void Open(EMTeam team, Action confirmed)
    {
        _team = team;
        _confirmed = confirmed;
        _confirmBtn?.OnClick.RemoveAllListeners();
        _confirmBtn?.OnClick.AddListener(Confirm);
        Heros = CfgManager.Instance.AllHeros.Champions.Keys.ToList();
        BanHeros = new List<int>();
        foreach (var hero in team._data.getBanList)
        {
            if (hero == 0 || !BanHeros.Contains(hero))
            {
                BanHeros.Add(hero);
            }
        }
        BanHeros = BanHeros.Take(Slots).Concat(Enumerable.Repeat(0, Math.Max(0, Slots - BanHeros.Count))).ToList();
        ChangeType(CurrentType);
    }

    public void ChangeType(EMCharacter character)
    {
        CurrentType = character;
        var name = character.ToString();
        UseHeros = character == EMCharacter.NONE
            ? Heros.ToList()
            : Heros.Where(h => CfgManager.Instance.AllHeros.Champions.TryGetValue(h, out var row) && row.role.Contains(name)).ToList();
        ShowList();
    }

    /// <summary>The first free slot takes the hero; with no free slot nothing changes.</summary>
    public void OnclickHero(int hero)
    {
        var free = BanHeros.IndexOf(0);
        if (free < 0 || hero == 0 || BanHeros.Contains(hero))
        {
            return;
        }
        BanHeros[free] = hero;
        ShowList();
    }

    /// <summary>Empties the hero's slot where it stands; later entries keep their places.</summary>
    public void RemoveHero(int hero)
    {
        if (hero == 0)
        {
            return;
        }
        for (var i = 0; i < BanHeros.Count; i++)
        {
            if (BanHeros[i] == hero)
            {
                BanHeros[i] = 0;
            }
        }
        ShowList();
    }

    public void Confirm()
    {
        GameObject.SetActive(false);
        _confirmed?.Invoke();
    }

    public bool HasFreeSlot => BanHeros.Contains(0);

    private void ShowList()
    {
        if (_team == null)
        {
            return;
        }
        for (var k = 0; k < _select.Count; k++)
        {
            Utility.SetActive(_select[k].GameObject, k < Slots);
            _select[k].Show(k < BanHeros.Count ? BanHeros[k] : 0);
        }
        TextExtends.ShowText(_banTip, HasFreeSlot ? "STRINGS.UI.MOBA_BP.BANTIP_FREE" : "STRINGS.UI.MOBA_BP.BANTIP_FULL");
        HeroGrid.Fill(_heroTemplate, _items, UseHeros, OnclickHero, (item, hero) =>
        {
            var taken = BanHeros.Contains(hero);
            if (item.GetComponent<HeroIcon>() is { } icon)
            {
                icon._isSelected = taken;
                icon.Show(hero);
            }
            if (item.GetComponent<Button>() is { } button)
            {
                button.Interactable = !taken;
            }
        });
        _team._data.RestBanList(BanHeros);
    }
}
