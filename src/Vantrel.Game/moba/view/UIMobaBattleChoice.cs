using Vantrel.Engine.Scene;
using Vantrel.Engine.UI;

namespace VantrelGame;

/// <summary>
/// The player's choice in a team fight of a watched game: both sides' fighters and the options of his side; the
/// opponent's option is already fixed and not shown. "Automatic" leaves it to the rule both sides use.
/// </summary>
public sealed class UIMobaBattleChoice : Component
{
    public Image[] _selfHeroes = [];
    public Image[] _opHeroes = [];
    public Button[] _options = [];
    public Button? _auto;

    private UIMobaSimBattle? _battle;
    private Action<int>? _chosen;

    public bool IsOpen => GameObject.ActiveSelf && _chosen != null;

    protected override void OnCreate()
    {
        for (var i = 0; i < _options.Length; i++)
        {
            var index = i;
            UIShell.Bind(_options[i], () => Choose(index));
        }
        UIShell.Bind(_auto, () => Choose(_battle?._selfOptionIndex ?? 0));
    }

    /// <summary>Opens on a prepared fight; the answer goes to the callback once.</summary>
    public void Show(UIMobaSimBattle battle, Action<int> chosen)
    {
        _battle = battle;
        _chosen = chosen;
        ShowHeroes(_selfHeroes, battle._selfPlayers);
        ShowHeroes(_opHeroes, battle._opPlayers);
        var row = battle.SelfRow;
        for (var i = 0; i < _options.Length; i++)
        {
            var shown = i < row.effect.Length;
            _options[i].GameObject.SetActive(shown);
            if (!shown)
            {
                continue;
            }
            // The panel is still hidden here, so its hidden labels are looked up too; the text script keeps the key.
            var key = i < row.option.Length ? row.option[i] : row.effect[i];
            if (_options[i].GetComponentInChildren<TextScript>(includeInactive: true) is { } script)
            {
                script._textKey = key;
            }
            if (_options[i].GetComponentInChildren<Label>(includeInactive: true) is { } label)
            {
                label.Text = UIText.GetText(key);
            }
        }
        GameObject.SetActive(true);
        // The title and the automatic button show their texts now, not a frame later through their text scripts.
        foreach (var script in GameObject.GetComponentsInChildren<TextScript>(includeInactive: true))
        {
            var key = string.IsNullOrEmpty(script._textKey) ? script.TextControl?.Text : script._textKey;
            if (!string.IsNullOrEmpty(key))
            {
                script.ShowText(key);
            }
        }
    }

    private static void ShowHeroes(Image[] images, List<MobaCorePlayer> fighters)
    {
        for (var i = 0; i < images.Length; i++)
        {
            var shown = i < fighters.Count;
            images[i].GameObject.SetActive(shown);
            if (shown)
            {
                images[i].Sprite = UIHeroPoolItem.HeroHead(fighters[i]._mobaPlayerChampion._champion);
                if (images[i].GameObject.FindChild("Name")?.GetComponent<Label>() is { } name)
                {
                    name.Text = fighters[i].GetPlayerName();
                }
            }
        }
    }

    public void Choose(int index)
    {
        var chosen = _chosen;
        _chosen = null;
        GameObject.SetActive(false);
        chosen?.Invoke(index);
    }
}
