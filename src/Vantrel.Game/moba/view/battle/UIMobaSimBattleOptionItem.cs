/*
 * Offers one option as a button and carries out the pick. Show stores the battle, the row and the
 * index, then reveals the one child named after the option's effect. A click, or Invoke in its
 * place, runs the handler of that effect. Handlers first record the choice through Choose; some
 * then start the effect in the battle, using the data Show stored.
 */
using Vantrel.Engine.Scene;
using Vantrel.Engine.UI;
using VantrelFramework.Runtime;

namespace VantrelGame;

/// <summary>
/// One option of the player's side: the button of its effect (the children follow the effects Fight to
/// CounterAttack in order) with its explanation. Picking it records the choice and gives the option's buffs.
/// </summary>
public class UIMobaSimBattleOptionItem : Component
{
    public Button? _btnFight;
    public Button? _btnEscape;
    public Button? _btnGiveUp;
    public Button? _btnGrabLane;
    public Button? _btnFightAndEscape;
    public Button? _btnFullOutput;
    public Button? _btnCounterAttack;

    [NonSerialized]
    public UIMobaSimBattle? _battle;

    [NonSerialized]
    public CFGMobaBattleOption? _optionData;

    [NonSerialized]
    public int _index;

    /// <summary>
    /// Ties each button to its own handler once, so Show only has to decide which button is
    /// visible.
    /// </summary>
    protected override void OnCreate()
    {
        Bind(_btnFight, OnFightClick);
        Bind(_btnEscape, OnEscapeClick);
        Bind(_btnGiveUp, OnGiveUpClick);
        Bind(_btnGrabLane, OnGrabLaneClick);
        Bind(_btnFightAndEscape, OnFightAndEscapeClick);
        Bind(_btnFullOutput, OnFullOutputClick);
        Bind(_btnCounterAttack, OnCounterAttackClick);
    }

    public void Show(UIMobaSimBattle battle, CFGMobaBattleOption optionData, int index)
    {
        _battle = battle;
        _optionData = optionData;
        _index = index;
        // All children are hidden before any check, so an index without an entry or an effect
        // without a button leaves the item blank.
        foreach (var child in GameObject.Children)
        {
            child.SetActive(false);
        }
        if (!UIMobaSimBattleOptionDetail.HasEntry(optionData, index))
        {
            return;
        }
        var name = UIMobaSimBattle.EffectOf(optionData.effect[index]).ToString();
        // The child is looked up by the effect's enum name, so the names in the scene must match
        // the enum members exactly.
        if (GameObject.Children.FirstOrDefault(c => c.Name == name) is not { } button)
        {
            return;
        }
        button.SetActive(true);
        var key = index < optionData.option.Length ? optionData.option[index] : "";
        TextExtends.ShowText(button.FindChild("Text")?.GetComponent<Label>(), key);
        button.GetComponent<UIMobaSimBattleOptionDetail>()?.Show(battle, optionData, index);
    }

    /// <summary>Runs the handler of the shown button, as a click would.</summary>
    public void Invoke()
    {
        // Show finds the button by name, but here its position decides the handler, so children
        // must not be reordered. The handler is called directly, without the button's click sound.
        var shown = -1;
        for (var i = 0; i < GameObject.Children.Count; i++)
        {
            if (GameObject.Children[i].ActiveSelf)
            {
                shown = i;
                break;
            }
        }
        // Position 0 has no arm of its own and falls to the default, as does -1 when no child is
        // active. Calling Invoke with nothing shown therefore still records the stored index as a
        // choice.
        Action handler = shown switch
        {
            1 => OnEscapeClick,
            2 => OnGiveUpClick,
            3 => OnGrabLaneClick,
            4 => OnFightAndEscapeClick,
            5 => OnFullOutputClick,
            6 => OnCounterAttackClick,
            _ => OnFightClick,
        };
        handler();
    }

    public void OnFightClick() => Choose();

    public void OnEscapeClick() => Choose();

    public void OnGiveUpClick() => Choose();

    public void OnGrabLaneClick()
    {
        Choose();
        // Creeps are cleared around the first defender only, with his position and side; without
        // defenders the pick is just recorded.
        if (_battle?._defenders.FirstOrDefault() is { } defender)
        {
            _battle._game._map._creepManager.ClearRangeCreep(defender.Position, 1, defender._sideD);
        }
    }

    public void OnFightAndEscapeClick()
    {
        Choose();
        if (_optionData != null)
        {
            _battle?.FightAndEscape(_optionData);
        }
    }

    public void OnFullOutputClick()
    {
        Choose();
        if (_optionData != null)
        {
            _battle?.FullOutput(true, _optionData);
        }
    }

    public void OnCounterAttackClick()
    {
        Choose();
        if (_optionData != null)
        {
            _battle?.CounterAttack(true, _optionData);
        }
    }

    /// <summary>
    /// Records the index twice: with the director, if the game has one, and in the battle, where
    /// UIMobaSimBattleOptionViewer reads it to explain the choice. Before Show has set a battle it
    /// does nothing.
    /// </summary>
    private void Choose()
    {
        if (_battle == null)
        {
            return;
        }
        _battle._game._director?.AddEventChoice(_index);
        _battle._selfOptionIndex = _index;
    }

    private static void Bind(Button? button, Action handler) => button?.OnClickWithAudio(ButtonSound.Click, AudioEnum.click1, handler);
}
