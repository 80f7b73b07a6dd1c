namespace VantrelFramework.Runtime;

/// <summary>The game's sounds; <see cref="AudioAsset.AssetPath"/> gives each its resource path.</summary>
public enum AudioEnum
{
    None = 0,
    AddFinance = 1,
    MatchBG = 2,
    UI_Click = 3,
    UI_MouseIn = 4,
    UI_BattleHint = 5,
    click1 = 6,
    pelliwick = 7,
    gamelogo = 8,
    mobaBg = 9,
    nextdaymove = 10,
    reduceFinance = 11,
}
