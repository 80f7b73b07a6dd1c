using Vantrel.Engine.Randomness;

namespace VantrelGame;

public partial class EMEmail
{
    /// <summary>A random event's mail, waiting for the player's choice; switched off, it is dropped and the event has still fired.</summary>
    public void SendEventMail(CFGEvent eventData, int seed, EMTeamMember? member) =>
        Send(EmailType.Event, EmailCategory.Team, EmailData.SecretarySender, eventData.name, "", true,
            new EmailData.EventMail { _eventId = eventData.id, _seed = seed, _member = member?._data.id ?? 0 });

    /// <summary>An event with a single option or none asks nothing: going on with the days takes its one answer.</summary>
    private static CFGEvent? WithoutChoice(EmailData mail) =>
        mail is { tpye: EmailType.Event, data: EmailData.EventMail payload } && CfgManager.Instance.GetCfgEvent(payload._eventId) is { option.Length: <= 1 } cfg
            ? cfg
            : null;

    /// <summary>Applies the chosen option's effects once, drawn from the mail's seed exactly as its preview drew them.</summary>
    public bool AnswerEvent(EmailData mail, CFGEvent eventData, int option)
    {
        if (!mail.WaitsForAnswer || mail.data is not EmailData.EventMail payload)
        {
            return false;
        }
        if (option < eventData.effects.Count)
        {
            var game = GameManager.Instance!._gameData!;
            var member = payload._member > 0 ? game.GetTeamMember(payload._member) : null;
            var world = game._worldEventManager ??= new EMEventManager();
            Random draw = new SeededRandom(payload._seed);
            foreach (var effect in eventData.effects[option])
            {
                if (effect.effect == EMEventEffect.RandomMemberTakeEffect)
                {
                    draw = new SeededRandom(payload._seed);
                }
                world.TakeEffect(eventData, effect, draw, member);
            }
            payload._choice = option;
        }
        mail.Responed = true;
        EmailChangeDelegte?.Invoke();
        return true;
    }
}
