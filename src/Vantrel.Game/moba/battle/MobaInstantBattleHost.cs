namespace VantrelGame;

/// <summary>The battle host of a match without screens: the fight is resolved at once and the match plays on.</summary>
public sealed class MobaInstantBattleHost : IMobaBattleHost
{
    private readonly MobaTeamFight _resolver = new();

    public void ShowBattle(MobaCoreGame game, MobaEvent mobaEvent)
    {
        _resolver.SimBattle(game, mobaEvent);
        mobaEvent._state = MobaEvent.State.Finish;
    }
}
