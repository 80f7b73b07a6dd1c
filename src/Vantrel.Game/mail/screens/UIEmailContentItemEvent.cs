/*
 * Shows a random event, previews what its options do and passes the choice to the store.
 * ShowContent resolves the event, the seed and the member from the payload before ShowEventDetail
 * and ShowSelections, which rely on them. Preview and the random names start a new generator from
 * the stored seed, so opening the mail again repeats the same draws. A click goes through
 * OnClickBtn to AnswerEvent, after which ShowSelections redraws the buttons from the mail's
 * recorded choice.
 */
using System.Globalization;
using Vantrel.Engine.Randomness;
using Vantrel.Engine.Scene;
using Vantrel.Engine.UI;
using VantrelFramework.Runtime;

namespace VantrelGame;

/// <summary>
/// A random event's mail: its story and its options, each listing what choosing it does, drawn from the mail's
/// seed exactly as the choice applies it. A choice applies once; opening the mail again shows it and applies nothing.
/// </summary>
public sealed class UIEmailContentItemEvent : UIEmailContentItem
{
    public const string NoneKey = "STRINGS.UI.LEAGUE.NONE";

    public Label? _content;
    public GameObject? _cover;
    public Button[] _selections = [];

    [NonSerialized]
    public CFGEvent? _eventData;

    [NonSerialized]
    public EMTeamMember? _member;

    [NonSerialized]
    public int _seed;

    /// <summary>
    /// Read from the mail at each use, so a choice recorded by AnswerEvent is seen by the next
    /// ShowSelections; null for any other kind of payload.
    /// </summary>
    private EmailData.EventMail? Payload => _data?.data as EmailData.EventMail;

    /// <summary>The first option still to choose, for the automatic test player.</summary>
    public Button? FirstOpenOption => _data is { WaitsForAnswer: true } ? _selections.FirstOrDefault(b => b.GameObject.ActiveInHierarchy && b.Interactable) : null;

    public override void Init()
    {
        base.Init();
        foreach (var button in _selections)
        {
            var target = button;
            // Bound once without a click sound, because OnClickBtn plays its own after accepting
            // the choice. The handler gets the object and not an index, since ShowSelections
            // writes the index into its name later.
            UIShell.Bind(button, () => OnClickBtn(target.GameObject), AudioEnum.None);
        }
    }

    public override void ShowContent(UIEmailContent baseContent, EmailData data)
    {
        base.ShowContent(baseContent, data);
        var payload = Payload;
        _eventData = payload == null ? null : CfgManager.Instance.GetCfgEvent(payload._eventId);
        _seed = payload?._seed ?? 0;
        // Only a positive id names a member; otherwise the texts are formatted without one.
        _member = payload is { _member: > 0 } ? UIShell.RunningGame?.GetTeamMember(payload._member) : null;
        if (_eventData == null)
        {
            Utility.LogError("The event mail names the unknown event " + payload?._eventId + ".");
            return;
        }
        ShowEventDetail();
        // The options answer this mail, so the reader's confirm button, which the base may have
        // shown, is hidden.
        baseContent.GetButton(0, UIEmailContent.ButtonColor.Normal)?.GameObject.SetActive(false);
        ShowSelections();
    }

    public void ShowEventDetail()
    {
        if (_content == null || _eventData == null)
        {
            return;
        }
        var text = UIText.GetText(_eventData.content);
        // The order of the arms matters: events that need special names come before the general
        // member case. A quarrel event without a member fails its condition and falls to the last
        // arm, which uses the randomly drawn names.
        _content.Text = _eventData.id switch
        {
            EMEventID.TeamMemberBadRelation or EMEventID.TeamMemberPoorRelation when _member != null =>
                FormatNames(text, [_member._data.nickName, EMEventManager.QuarrelPartner(_eventData, _member)?._data.nickName ?? ""]),
            EMEventID.TeamMemberCupBigTalkerGoodEvent or EMEventID.TeamMemberCupBigTalkerBadEvent => FormatNames(text, [CharacteristicNames()]),
            EMEventID.Team_MediaAskAboutAnESPlayerWorkEvent or EMEventID.Team_MediaShowAnESPlayerEvent =>
                FormatNames(text, [GetRandomMemberTakeEffectName().FirstOrDefault() ?? "", CfgManager.Instance.GetMediaName(_seed)]),
            _ when _member != null => EMEventManager.Format(text, _member._data.nickName),
            _ => FormatNames(text, GetRandomMemberTakeEffectName()),
        };
    }

    /// <summary>The player's members with the characteristic of the event's first condition, in roster order, in one text.</summary>
    private string CharacteristicNames()
    {
        // The characteristic's id is the first parameter of the first condition; if it is missing
        // or no whole number, the name list is empty.
        var first = _eventData!.conditions.FirstOrDefault();
        if (first == null || first.para.Count == 0 || !int.TryParse(first.para[0], NumberStyles.Integer, CultureInfo.InvariantCulture, out var characteristic))
        {
            return "";
        }
        return string.Join(", ", (UIShell.RunningGame?.GetPlayerTeam()?.GetAllTeamMember() ?? [])
            .Where(m => m._data.characteristic.Contains(characteristic)).Select(m => m._data.nickName));
    }

    /// <summary>The members that choosing the option with a RandomMemberTakeEffect will reach, while the roster is unchanged.</summary>
    public string[] GetRandomMemberTakeEffectName()
    {
        // Looks only at the first effect of each option and takes the first option that matches.
        // The generator starts from the seed, so the names agree with those in Preview, which
        // restarts it for the same effect.
        var effect = _eventData?.effects.FirstOrDefault(list => list.Count > 0 && list[0].effect == EMEventEffect.RandomMemberTakeEffect)?[0];
        return effect == null ? [] : EMEventManager.ChosenMembers(effect, new SeededRandom(_seed), null).Select(m => m._data.nickName).ToArray();
    }

    public void ShowSelections()
    {
        // Without a payload the choice is -1, which equals no button index, so no option is
        // marked.
        var chosen = Payload?._choice ?? -1;
        Utility.SetActive(_cover, _data?.Responed == true);
        var options = _eventData?.option ?? [];
        // Runs over the buttons, so leftovers are hidden: with 2 options and 4 buttons, buttons 2
        // and 3 go.
        for (var j = 0; j < _selections.Length; j++)
        {
            var button = _selections[j];
            button.GameObject.SetActive(j < options.Length);
            if (j >= options.Length)
            {
                continue;
            }
            // OnClickBtn parses this name back into the option index, so it must stay a plain
            // number.
            button.GameObject.Name = j.ToString(CultureInfo.InvariantCulture);
            TextExtends.ShowText(Child(button, "Title")?.GetComponent<Label>(), options[j]);
            if (Child(button, "Content")?.GetComponent<Label>() is { } content)
            {
                content.Text = Preview(j);
            }
            Utility.SetActive(Child(button, "Select"), j == chosen);
            Utility.SetActive(Child(button, "ShineBG"), _data?.Responed != true);
            button.Interactable = j != chosen && _data?.Responed != true;
        }
    }

    public void OnClickBtn(GameObject button)
    {
        // Stops a second choice: once the mail is answered, further clicks end here before any
        // effect is applied.
        if (_eventData == null || _data == null || !_data.WaitsForAnswer)
        {
            return;
        }
        var index = int.Parse(button.Name, CultureInfo.InvariantCulture);
        // An option without an entry in the effects list is logged and not applied, and the mail
        // keeps waiting.
        if (index >= _eventData.effects.Count)
        {
            Utility.LogError("事件的效果数量与选项数量不一致!!!");
            return;
        }
        UIShell.PlayUISound(AudioEnum.click1);
        // Must precede the redraw, which reads the recorded choice and the answered state to mark
        // one option and lock the others.
        UIShell.RunningGame!._emailManager.AnswerEvent(_data, _eventData, index);
        ShowSelections();
        UIManager.Instance?.RefreshActiveUI();
    }

    /// <summary>What an option does, each effect on its line, drawn from the seed as choosing it draws.</summary>
    private string Preview(int option)
    {
        var effects = _eventData!.GetEffect(option) ?? new List<CFGEventEffect>();
        // A single option with no effects of its own lists the event's immediate effects instead,
        // so the player still sees what the event does.
        if (_eventData.option.Length == 1 && effects.Count == 0)
        {
            effects = _eventData.immediateEffects;
        }
        Random preview = new SeededRandom(_seed);
        var lines = new List<string>();
        foreach (var effect in effects)
        {
            if (effect.effect == EMEventEffect.RandomMemberTakeEffect)
            {
                // Starts the draws over, so effects listed earlier cannot shift which members are
                // picked.
                preview = new SeededRandom(_seed);
            }
            // A per-member effect ends each member's line itself; no blank line after the last.
            var text = EMEventManager.GetEffectDesc(_eventData, effect, preview, _member, null).TrimEnd('\n');
            if (text.Length > 0)
            {
                // Effects without a description add no line; if none is left, the word for nothing
                // is shown in place of an empty label.
                lines.Add(_member != null ? EMEventManager.Format(text, _member._data.nickName) : text);
            }
        }
        return lines.Count == 0 ? UIText.GetText(NoneKey) : string.Join("\n", lines);
    }

    private static string FormatNames(string text, string[] names)
    {
        try
        {
            // With no names the text is returned with its placeholders untouched. A text asking
            // for {1} when one name is given makes Format throw, and the unformatted text is shown
            // instead.
            return names.Length == 0 ? text : string.Format(CultureInfo.InvariantCulture, text, names.Cast<object>().ToArray());
        }
        catch (FormatException)
        {
            return text;
        }
    }

    private static GameObject? Child(Button button, string name) => button.GameObject.FindChild(name);
}
