namespace VantrelGame;

/// <summary>Takes a ready team event, has the fight resolved and marks the event finished before the match plays on.</summary>
public interface IMobaBattleHost
{
    void ShowBattle(MobaCoreGame game, MobaEvent mobaEvent);
}
