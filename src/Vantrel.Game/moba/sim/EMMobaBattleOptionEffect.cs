namespace VantrelGame;

/// <summary>What a team-fight option does; an option buff remembers the option that gave it.</summary>
public enum EMMobaBattleOptionEffect
{
    None = 0,
    Fight = 1,
    Escape = 2,
    GiveUp = 3,
    GrabLane = 4,
    FightAndEscape = 5,
    FullOutput = 6,
    CounterAttack = 7,
}
