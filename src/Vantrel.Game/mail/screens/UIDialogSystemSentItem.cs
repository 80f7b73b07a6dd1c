/*
 * Shows one sentence in one of three layouts and reports when it has finished. ShowSent picks the
 * hint, member or club layout and hands the text to Type; the end of the text effect runs
 * OnEffectEnd, which calls OnShowMsgEnd so that the dialog can go on. A club sentence with options
 * waits at its buttons instead, until OnMsgSelected stores the choice and types the text.
 */
using Vantrel.Engine.Scene;
using Vantrel.Engine.UI;

namespace VantrelGame;

/// <summary>One sentence of a playing dialog: the member's line beside his head, the club's line or answer buttons beside its logo, or a hint.</summary>
public sealed class UIDialogSystemSentItem : Component
{
    public GameObject? _person1;
    public UITeamMemberHead? _head1;
    public UITextEffect? _msg1;
    public GameObject? _person2;
    public UIClubIcon? _clubIcon;
    public UITextEffect? _msg2;
    public Button[] _msgSelects = [];
    public GameObject? _tip;
    public UITextEffect? _tipMsg;

    [NonSerialized]
    public Action<EMDialogSent>? OnShowMsgEnd;

    [NonSerialized]
    public EMDialogSent? _sentData;

    /// <summary>
    /// OnShowMsgEnd must be set before this call, because Type can report the end within it.
    /// </summary>
    public void ShowSent(EMDialogSent sent)
    {
        GameObject.SetActive(true);
        _sentData = sent;
        // A reused row may still show another layout, so all three are hidden before one is
        // chosen.
        Utility.SetActive(_person1, false);
        Utility.SetActive(_person2, false);
        Utility.SetActive(_tip, false);
        if (sent.isHint)
        {
            Utility.SetActive(_tip, true);
            Type(_tipMsg, sent.GetMsg());
        }
        else if (sent.personId != 0)
        {
            ShowPerson1(sent);
        }
        else
        {
            ShowPerson2(sent);
        }
    }

    public void OnMsgSelected(int index)
    {
        if (_sentData == null)
        {
            return;
        }
        // The choice is stored before GetMsg and before the end is reported, so both work on a
        // sentence that already holds it.
        _sentData.selectOption = index;
        HideButtons();
        Utility.SetActive(_msg2?.GameObject.Parent, true);
        Type(_msg2, _sentData.GetMsg());
    }

    public void OnEffectEnd()
    {
        if (_sentData != null)
        {
            OnShowMsgEnd?.Invoke(_sentData);
        }
    }

    /// <summary>The member's line, under his head.</summary>
    private void ShowPerson1(EMDialogSent sent)
    {
        Utility.SetActive(_person1, true);
        if (UIShell.RunningGame?.GetTeamMember(sent.personId) is { } member)
        {
            _head1?.Show(member);
        }
        Type(_msg1, sent.GetMsg());
    }

    private void ShowPerson2(EMDialogSent sent)
    {
        Utility.SetActive(_person2, true);
        _clubIcon?.ShowIcon(UIShell.RunningGame?.GetPlayerClub());
        HideButtons();
        if (!sent.HasOptions)
        {
            Utility.SetActive(_msg2?.GameObject.Parent, true);
            Type(_msg2, sent.GetMsg());
            return;
        }
        Utility.SetActive(_msg2?.GameObject.Parent, false);
        for (var i = 0; i < sent.option.Count && i < _msgSelects.Length; i++)
        {
            var button = _msgSelects[i];
            // Each listener needs its own copy: the loop variable is shared, and a later click
            // would pass its final value.
            var index = i;
            button.GameObject.SetActive(true);
            button.GameObject.Name = i.ToString(System.Globalization.CultureInfo.InvariantCulture);
            if (button.GameObject.FindChild("Text")?.GetComponent<Label>() is { } label)
            {
                label.Text = UIText.GetText(sent.option[i]);
            }
            // A reused row keeps its old listeners, and one click would then select twice.
            button.OnClick.RemoveAllListeners();
            UIShell.Bind(button, () => OnMsgSelected(index));
        }
    }

    private void HideButtons()
    {
        foreach (var button in _msgSelects)
        {
            button.GameObject.SetActive(false);
        }
    }

    private void Type(UITextEffect? effect, string text)
    {
        // With no effect to wait for, the end is reported at once; otherwise the dialog would
        // stall here.
        if (effect == null)
        {
            OnEffectEnd();
            return;
        }
        effect._textStr = text;
        effect.OnEffectEnd = OnEffectEnd;
        effect.StartEffect();
    }
}
