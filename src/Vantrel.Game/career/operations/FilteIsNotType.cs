namespace VantrelGame;

/// <summary>The operators of a market filter row on a choice: nation, position, league or contract status.</summary>
public enum FilteIsNotType
{
    Is = 0,
    IsNot = 1,
}
